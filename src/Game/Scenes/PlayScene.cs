using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Engine.UI;
using Ringside.Game.Framework;
using Ringside.Game.UI;

namespace Ringside.Game.Scenes;

/// <summary>
/// "Level_2", where workouts and battles are played. The bouts themselves are still to come: for now the gym
/// waits behind a button that takes the fighter back to his room.
/// </summary>
public static class PlayScene
{
    public const string Picture = "Sprites/Play/gym_bg.png";
    static readonly Color GymTop = Color.FromBytes(52, 62, 96), GymBottom = Color.FromBytes(24, 26, 44);
    static readonly Vector2 ButtonSize = new(520f, 150f);

    public static void Register() => SceneManager.Register(SceneHelper.DefaultPlayScene, Build);

    static void Build(Scene scene)
    {
        var canvas = UIFactory.CreateCanvas("PlayCanvas");
        Backdrop.Build(canvas, "Gym", Picture, GymTop, GymBottom);

        var holder = UIFactory.CreateRect(canvas, "BtnBackToRoom").Place(new Vector2(0.5f, 0f), new Vector2(0f, 260f), ButtonSize);
        UISkin.AddShadow(holder, drop: 12f, spread: 8f);
        var face = UIFactory.CreateImage(holder, "Face");
        face.RectTransform.Stretch();
        UISkin.Dress(face, "button_blue.png", UISkin.Blue);
        var button = holder.GameObject.AddComponent<Button>();
        button.TargetGraphic = face;
        button.OnClick.AddListener(() => GameStateManager.Idle(null));
        SceneText.Label(face, "Text", "ingame_back", "Back to room", 56f, Color.White, ButtonSize).RectTransform.Stretch();
    }
}
