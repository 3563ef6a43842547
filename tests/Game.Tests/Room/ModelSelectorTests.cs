/*
 * Checks that the room's selectors show the one model whose name equals an animation id and hide
 * the others. The practice selector and a furniture group are called directly with the same ids,
 * while the health selector is reached through the change that the health asset announces.
 */
using Ringside.Engine.Backends;
using Ringside.Engine.Core;
using Ringside.Game.Content;
using Ringside.Game.Framework;
using Ringside.Game.Room;

namespace Ringside.Game.Tests.Room;

public class ModelSelectorTests
{
    /// <summary>
    /// The names differ by one capital or by a suffix, so a match that ignores case or accepts a
    /// prefix would show the wrong models.
    /// </summary>
    static readonly string[] Names = { "jump_rope", "Jump_rope", "jump_rope_fast", "tv_bad" };

    public ModelSelectorTests()
    {
        EngineRuntime.Reset();
        GameSession.Start();
        _ = new GameLoop(new HeadlessBackend());
    }

    static List<GameObject> Models() => Names.Select(name => new GameObject(name)).ToList();

    static string[] Shown(List<GameObject> models) => models.Where(m => m.ActiveSelf).Select(m => m.Name).ToArray();

    [Theory]
    [InlineData("jump_rope", new[] { "jump_rope" })]
    [InlineData("JUMP_ROPE", new string[0])]
    [InlineData("jump", new string[0])]
    [InlineData("", new string[0])]
    [InlineData("tv_bad", new[] { "tv_bad" })]
    public void Exactly_the_model_named_after_the_id_shows(string animId, string[] shown)
    {
        var selector = new GameObject("Selector").AddComponent<CharacterInPractice>();
        selector.allModels = Models();
        // Each selector gets its own set of objects, as both switch the active flag and would
        // otherwise overwrite each other's result.
        var furniture = new LivingGroup(LivingType.TV) { gos = Models() };

        selector.Change(animId);
        furniture.Change(animId);

        Assert.Equal(shown, Shown(selector.allModels));
        Assert.Equal(shown, Shown(furniture.gos));
    }

    [Fact]
    public void The_health_selector_follows_a_career_item_that_becomes_current()
    {
        var selector = new GameObject("Selector").AddComponent<CharacterInHealth>();
        selector.allModels = Models();
        var health = new HealthsAsset();
        // Links the asset to the session's data, through which the selector hears of changes; it
        // has to come before the first SetChanged.
        health.AnnounceThrough(GameSession.Current.Data);
        var career = new IdleData { name = "Debut", idleType = IdleType.Career, rawData = new GGSDataRow { animid = "tv_bad" } };

        health.SetChanged(new IdleData { name = "Rope", rawData = new GGSDataRow { animid = "jump_rope" } });
        Assert.Equal(new[] { "jump_rope" }, Shown(selector.allModels));
        health.SetChanged(career);

        Assert.Equal(new[] { "tv_bad" }, Shown(selector.allModels));
    }
}
