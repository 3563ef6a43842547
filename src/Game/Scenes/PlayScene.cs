using Ringside.Engine.Core;
using Ringside.Engine.UI;
using Ringside.Game.Framework;

namespace Ringside.Game.Scenes;

/// <summary>"Level_2", where workouts and battles are played: for now the gym behind an empty stage.</summary>
public static class PlayScene
{
    public const string Picture = "Sprites/Play/gym_bg.png";
    static readonly Color GymTop = Color.FromBytes(52, 62, 96), GymBottom = Color.FromBytes(24, 26, 44);

    public static void Register() => SceneManager.Register(SceneHelper.DefaultPlayScene, Build);

    static void Build(Scene scene) => Backdrop.Build(UIFactory.CreateCanvas("PlayCanvas"), "Gym", Picture, GymTop, GymBottom);
}
