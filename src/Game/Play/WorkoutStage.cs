using Ringside.Game.Simulation;
using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Engine.Rendering.World;
using Ringside.Game.Content;
using Ringside.Game.Room;

namespace Ringside.Game.Play;

/// <summary>
/// Builds the 3D half of the play content: a set for every practice of the current character (his fighter doing it
/// with its equipment, its own camera and the gym picture behind him), of which the practice selector shows the
/// current practice's, and the light.
/// </summary>
public static class WorkoutStage
{
    public const string SetsName = "Practices";

    public static GameObject Build(RoomSimulation room)
    {
        var stage = new GameObject("Workout");
        stage.AddComponent<PracticeManager>();
        BuildLight(stage);
        BuildSets(stage, room);
        return stage;
    }

    /// <summary>The model of the fighter who works out: the current character's.</summary>
    public static string FighterModel(PlayerData? player) => CharacterRoomView.FighterModel(player?.id ?? "vega");

    static void BuildLight(GameObject stage)
    {
        var light = new GameObject("Light", stage.Transform).AddComponent<DirectionalLight>();
        light.Transform.LocalEulerAngles = new Vector3(40f, 150f, 0f);
        light.Ambient = new Color(0.45f, 0.45f, 0.5f);
    }

    static void BuildSets(GameObject stage, RoomSimulation room)
    {
        var player = room.Data.CurrentPlayer;
        var sets = new GameObject(SetsName, stage.Transform);
        sets.SetActive(false);
        var selector = sets.AddComponent<CharacterInPractice>();
        selector.UseRoom(room);
        var clips = player?.PracticesAsset?.list.Select(practice => practice.animId).Distinct() ?? [];
        foreach (var clip in clips)
        {
            var set = new GameObject(clip, sets.Transform);
            set.SetActive(false);
            var corner = set.AddComponent<WorkoutSet>();
            (corner.clip, corner.fighterModel, corner.setup) = (clip, FighterModel(player), WorkoutSetup.For(clip));
            selector.allModels.Add(set);
        }
        // Shown once filled: the selector picks the current practice's set as it is enabled.
        sets.SetActive(true);
    }
}
