using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Engine.UI;
using Ringside.Game.Framework;
using Ringside.Game.Play;
using Ringside.Game.UI;

namespace Ringside.Game.Scenes;

/// <summary>
/// "Level_2", where workouts are played: the fighter works out in the gym (the 3D stage) under the in-game screen,
/// the confetti of the workout's end and the result screen. The game UI manager is given the two screens.
/// </summary>
public static class PlayScene
{
    public static void Register(GameSession session) => SceneManager.Register(SceneHelper.DefaultPlayScene, _ => Build(session));

    static void Build(GameSession session)
    {
        var stage = WorkoutStage.Build(session.Room);
        var canvas = UIFactory.CreateCanvas("PlayCanvas");
        var inGame = InGameView.Build(canvas);
        var manager = stage.GetComponent<PracticeManager>()!;
        manager.confettiLeft = ConfettiAt(canvas, "ConfettiLeft", new Vector2(0f, 0.35f), 60f);
        manager.confettiRight = ConfettiAt(canvas, "ConfettiRight", new Vector2(1f, 0.35f), 120f);
        manager.confettiTop = ConfettiAt(canvas, "ConfettiTop", new Vector2(0.5f, 1f), 270f);
        var result = ResultView.Build(canvas, session.Room);
        InputManager.Build(canvas);
        if (session.Running.Get<GameUIManager>() is { } screens)
            (screens.inGameScreen, screens.gameOverScreen) = (inGame, result);
    }

    static Confetti ConfettiAt(Canvas canvas, string name, Vector2 anchor, float direction)
    {
        var point = UIFactory.CreateRect(canvas, name).Place(anchor, Vector2.Zero, Vector2.Zero);
        var confetti = point.GameObject.AddComponent<Confetti>();
        confetti.direction = direction;
        if (direction > 180f) confetti.spread = 70f;
        return confetti;
    }
}
