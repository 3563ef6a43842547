/*
 * Checks the fighter's skin lookup and the small components that sit beside his animator, each on
 * bare objects in a headless engine. Time moves only when Frames runs the loop, at 60 frames to
 * the second, so delays are checked by counting frames. Skins are compared by material name, with
 * the current player held in the static DataManager that the constructor's new session prepares.
 */
using Ringside.Engine.Animation;
using Ringside.Engine.Backends;
using Ringside.Engine.Core;
using Ringside.Engine.Rendering.World;
using Ringside.Game.Content;
using Ringside.Game.Framework;
using Ringside.Game.Persistence;
using Ringside.Game.Room;
using Ringside.Game.Tests.Content;

namespace Ringside.Game.Tests.Room;

/// <summary>The fighter's skin follows the current character, and the two animation helpers do what their bindings expect.</summary>
public sealed class AppearanceHelperTests
{
    readonly GameLoop _loop;

    public AppearanceHelperTests()
    {
        EngineRuntime.Reset();
        GameSession.Start();
        _loop = new GameLoop(new HeadlessBackend());
    }

    static PlayerData Character(string id, string skin) => new() { id = id, skinMat = skin };

    [Theory]
    [InlineData("vega", "skin_tan")]
    [InlineData("cole", "skin_dark")]
    public void A_characters_skin_material_is_the_one_his_fighter_is_made_with(string id, string skin)
    {
        Assert.Equal(skin, SkinMaterials.Of(Character(id, skin))?.Name);
        // An unknown skin name gives null and no substitute material.
        Assert.Null(SkinMaterials.Of(Character(id, "skin_missing")));
    }

    [Fact]
    public void The_body_wears_the_current_characters_skin_in_its_first_slot_and_changes_with_him()
    {
        var (vega, cole) = (Character("vega", "skin_tan"), Character("cole", "skin_dark"));
        var players = new PlayersAsset();
        players.list.AddRange([vega, cole]);
        GameSession.Current.Data.PlayersAsset = players;
        DataManager.CurrentPlayer = vega;
        var body = new GameObject("Body").AddComponent<SkinnedMeshRenderer>();
        body.Material = new Material { Name = "unpainted" };

        var controller = new GameObject("Fighter").AddComponent<CharacterSkinController>();
        // The controller is switched off while its fields are filled, so that enabling it is what
        // paints the body, with everything it needs in place.
        controller.Enabled = false;
        controller.skin = body;
        // Makes a material named after the skin, so the test can tell which player was asked for
        // without loading assets.
        controller.skinMaterials = player => new Material { Name = player.skinMat! };
        controller.Enabled = true;
        Assert.Equal("skin_tan", body.Material.Name);

        DataManager.CurrentPlayer = cole;
        // The current player is already cole here; the body is checked after SetChanged has
        // announced the change.
        players.SetChanged(cole);
        Assert.Equal("skin_dark", body.Material.Name);
    }

    [Fact]
    public void Of_two_cross_fades_asked_a_tenth_of_a_second_apart_only_the_second_happens_a_fifth_of_a_second_after_it()
    {
        var animator = new GameObject("Fighter").AddComponent<Animator>();
        // The clips are empty because only the names of the states are looked at.
        foreach (var state in new[] { "idle", "jab", "hook" }) animator.AddClip(new AnimationClip(state, [], []));
        animator.Play("idle");
        var helper = animator.GameObject.AddComponent<AnimCrossHelper>();
        helper.animator = animator;

        helper.Cross("jab");
        Frames(6);
        helper.Cross("hook");
        // A cross-fade is due after 12 frames. The jab would have come at frame 12, yet at frame
        // 17 the state is still idle, so the second call has replaced it. The hook, asked at frame
        // 6, is due at 18 and is seen at 19.
        Frames(11);
        Assert.Equal("idle", animator.CurrentState);
        Frames(2);
        Assert.Equal("hook", animator.CurrentState);
        // Another half second shows that the jab does not arrive late either.
        Frames(30);
        Assert.Equal("hook", animator.CurrentState);
    }

    [Fact]
    public void A_disabled_helper_drops_the_cross_fade_it_was_waiting_to_make()
    {
        var animator = new GameObject("Fighter").AddComponent<Animator>();
        foreach (var state in new[] { "idle", "jab" }) animator.AddClip(new AnimationClip(state, [], []));
        animator.Play("idle");
        var helper = animator.GameObject.AddComponent<AnimCrossHelper>();
        helper.animator = animator;

        helper.Cross("jab");
        helper.Enabled = false;
        // Thirty frames are half a second, well past the fifth of a second the cross-fade would
        // have waited.
        Frames(30);
        Assert.Equal("idle", animator.CurrentState);
    }

    [Fact]
    public void A_workout_clips_event_names_the_clip_in_the_log()
    {
        // The capture is created before the event is triggered, so that it is there to receive the
        // line.
        var log = new LogCapture();
        var marker = new GameObject("Rope").AddComponent<WorkoutAnimEvent>();
        marker.animId = "jump_rope";

        marker.OnTrigger();

        Assert.True(log.Has("WorkoutAnimEvent -> OnDone: jump_rope"));
    }

    void Frames(int count)
    {
        for (int i = 0; i < count; i++) _loop.RunFrame();
    }
}
