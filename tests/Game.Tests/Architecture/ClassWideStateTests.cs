using Ringside.Game.Framework;

namespace Ringside.Game.Tests.Architecture;

/// <summary>
/// The game's state lives on the session (<see cref="GameSession"/>), so a new session starts it afresh and tests can
/// run side by side. A new class-wide field, field-like event or property with a setter in the game brings back state
/// that outlives its session: put it on the session, or on a class's session-held state, instead.
/// </summary>
public class ClassWideStateTests
{
    // Setters that only write through to state held elsewhere; they keep no value of their own.
    static readonly string[] AllowList =
    [
        // The current item of the current character's collections.
        "DataManager.CurrentPlayer", "DataManager.CurrentHair", "DataManager.CurrentPratice", "DataManager.CurrentHealth", "DataManager.CurrentCareer",
        // Applies and stores the graphics level of the running quality manager.
        "QualityManager.Quality",
        // Writes the loading panel's status line.
        "UILoadGame.Status",
    ];

    // Tables filled once where they are declared and only read afterwards.
    static readonly string[] FixedTables =
    [
        "SystemLanguages._byLanguage",
        "MessageIds._byId",
    ];

    [Fact]
    public void No_class_wide_collection_outside_the_fixed_tables()
    {
        var found = StaticMutableMembers.CollectionsIn(typeof(GameSession).Assembly);

        Assert.Empty(found.Except(FixedTables));
    }

    [Fact]
    public void No_class_wide_mutable_member_outside_the_allow_list()
    {
        var found = StaticMutableMembers.In(typeof(GameSession).Assembly);

        Assert.Empty(found.Except(AllowList));
    }

    [Fact]
    public void The_finder_sees_fields_auto_properties_and_field_like_events_but_not_forwards()
    {
        var found = StaticMutableMembers.In(typeof(ClassWideStateTests).Assembly).Where(name => name.Contains("+Sample.")).ToList();

        Assert.Equal(["ClassWideStateTests+Sample.Changed", "ClassWideStateTests+Sample.Counter", "ClassWideStateTests+Sample.Setting"], found);
        Assert.Equal(["ClassWideStateTests+Sample.Queue"], StaticMutableMembers.CollectionsIn(typeof(ClassWideStateTests).Assembly).Where(name => name.Contains("+Sample.")));
    }

    static class Sample
    {
        public const int Limit = 3;
        public static readonly object Gate = new();
        public static readonly Queue<int> Queue = new();
        public static readonly IReadOnlyList<int> Fixed = [1, 2];
        public static int Counter = Limit;
        public static event Action? Changed;
        public static string Setting { get; set; } = "";
        public static int Forward => Counter;

        public static void Touch() => Changed?.Invoke();

        public static event Action? Forwarded
        {
            add => Changed += value;
            remove => Changed -= value;
        }
    }
}
