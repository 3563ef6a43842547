/*
 * Builds the object tree of the bout screen under one root and hands its parts to the components
 * that run it. Build makes the root, then passes it from helper to helper; the touch panel comes
 * first because the meter needs a reference to it. What must be switched, moved or read later is
 * stored in fields of UIInGame, UIMMASpeedo, UIScore and UIPerfectToast, so a part left unassigned
 * here is one they lack. The play, resume, back, leave and keep-playing buttons get empty click
 * handlers here, and only the test buttons are wired on the spot. The class keeps nothing but
 * layout sizes, so each call builds a separate screen.
 */
using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Engine.UI;
using Ringside.Game.Economy;
using Ringside.Game.UI;

namespace Ringside.Game.Play;

/// <summary>
/// Builds the in-game screen of a bout: the touch panel over the gym, the workout panel (calorie bar and countdown)
/// at the top, the power meter with its tap hint and flames at the bottom, the pause button, the paused card with
/// resume and back, the question back asks, the play button, the score display and, in a battle, the opponent's
/// card in the bottom right corner.
/// </summary>
public static class InGameView
{
    /// <summary>
    /// The meter's layers are fractions of this size, so changing it scales them together: at 300
    /// the flames are 435 across, the fill 258, the face 186 and the icon 108.
    /// </summary>
    static readonly Vector2 MeterSize = new(300f, 300f);
    static readonly Vector2 CardSize = new(800f, 620f);
    static readonly Vector2 ButtonSize = new(420f, 140f);
    /// <summary>
    /// The two answers stand 380 apart (-190 and 190) and are 340 wide, which leaves a gap of 40; a
    /// wider answer needs new positions in BuildLeaveQuestion.
    /// </summary>
    static readonly Vector2 QuestionSize = new(860f, 660f), AnswerSize = new(340f, 136f);

    public static UIInGame Build(Component parent)
    {
        // The scope stays open until Build returns, so all the helpers below run inside it.
        using var scope = BuildScope.Open();
        var (root, anim, screen) = ScreenRoot.Build<UIInGame>(parent, "InGame");
        screen.anim = anim;

        // The clear image shows nothing but gives the touch panel a surface as large as the
        // screen. Its RaycastTarget is left alone, while the meter's images turn theirs off so
        // that they don't catch taps meant for this panel.
        var touch = UIFactory.CreateImage(root, TouchPanel.ObjectName, null, Color.Clear);
        touch.RectTransform.Stretch();
        var panel = touch.GameObject.AddComponent<TouchPanel>();
        screen.touchPanel = touch.GameObject;

        WorkoutPanelView.Build(root);
        BuildMeter(root, panel);
        BuildScore(root);
        OpponentCardView.Build(root, "OpponentCard", new("Opponent", "battle_opponent"), new Vector2(1f, 0f), new Vector2(-24f, 40f), 0.9f, followsBattle: true);
        screen.pauseButton = IconButton(root, "BtnPause", "II", new Vector2(1f, 1f), new Vector2(-90f, -330f));
        screen.playButton = BoosterArt.Button(root, "BtnPlay", new("Play", "ingame_play"), "button_green.png", UISkin.Green, ButtonSize, static () => { });
        screen.playButton.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 0.5f), new Vector2(0f, -120f), ButtonSize);
        BuildPaused(root, screen);
        BuildLeaveQuestion(root, screen);
        BuildTestControls(root, screen);
        return screen;
    }

    static void BuildMeter(RectTransform root, TouchPanel panel)
    {
        // In a wide window the meter waits on the right, the calorie panel on the left, the fighter between them.
        var holder = UIFactory.CreateRect(root, "Speedo").Place(new Vector2(0.5f, 0f), new Vector2(0f, 330f), MeterSize)
            .Wide(Placement.At(new Vector2(1f, 0f), new Vector2(-520f, 330f), MeterSize, new Vector2(0.5f, 0f)));
        var meter = holder.GameObject.AddComponent<UIMMASpeedo>();
        meter.touchPanel = panel;

        // Made before the ring, so it lies behind it; at 1.45 times the meter's size it shows
        // about 67 units beyond the disc on each side. It starts hidden and is handed to the meter
        // as fireEfx.
        var flames = UIFactory.CreateImage(holder, "Fire", ProceduralSprites.Badge(Color.White, ProceduralSprites.Mark.Star), UISkin.Gold.WithAlpha(0.85f), MeterSize * 1.45f);
        flames.RaycastTarget = false;
        flames.GameObject.SetActive(false);
        meter.fireEfx = flames.GameObject;

        // The disc layers are children of this rect, so they follow whatever the meter does to it,
        // while the flames and the hint hang on the holder and stay as they are.
        var ring = UIFactory.CreateRect(holder, "Outside", MeterSize);
        meter.outsideTf = ring;
        var back = UIFactory.CreateImage(ring, "Back", Disc(), UISkin.Night, MeterSize);
        back.RaycastTarget = false;
        var fill = UIFactory.CreateImage(ring, "Inside", Disc(), UISkin.Red, MeterSize * 0.86f);
        // FillAmount only counts for a filled image, so the type is set along with it; at 0 the
        // meter starts empty.
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Radial360;
        fill.FillOrigin = 0;
        fill.FillAmount = 0f;
        fill.RaycastTarget = false;
        meter.imgInside = fill;
        // Covers the middle of the fill, so that the red shows as a band 36 wide: (258 - 186) / 2.
        var face = UIFactory.CreateImage(ring, "Face", Disc(), UISkin.Night, MeterSize * 0.62f);
        face.RaycastTarget = false;
        var icon = UIFactory.CreateImage(ring, "Icon", UISkin.Icon("power.png"), Color.White, MeterSize * 0.36f);
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;

        var hint = BoosterArt.Label(holder, "Tut", new("Tap fast to train harder!", "ingame_tap_hint"), 54f, Color.White, new Vector2(0f, 230f), new Vector2(900f, 90f));
        hint.Bold = true;
        hint.GameObject.SetActive(false);
        meter.goTut = hint.GameObject;
    }

    static void BuildScore(RectTransform root)
    {
        var holder = UIFactory.CreateRect(root, "Score").Place(new Vector2(0.5f, 0.5f), new Vector2(0f, 260f), new Vector2(900f, 300f));
        var score = holder.GameObject.AddComponent<UIScore>();
        // The label starts empty and hidden. The score holds the toast and the toast holds the
        // label as its word, so both links are needed for a text to appear.
        var toast = BoosterArt.Label(holder, "PerfectToast", new(""), 110f, UISkin.Gold, Vector2.Zero, new Vector2(900f, 160f));
        toast.Bold = true;
        var perfect = toast.GameObject.AddComponent<UIPerfectToast>();
        perfect.word = toast;
        toast.GameObject.SetActive(false);
        score.perfectToast = perfect;
    }

    static void BuildPaused(RectTransform root, UIInGame screen)
    {
        // The card is a child of the dimmed panel, so switching this one object shows or hides
        // both.
        var dim = UIFactory.CreatePanel(root, "Paused", PopupCard.DimColor);
        dim.RectTransform.Stretch();
        var card = UIFactory.CreateRect(dim, "Card").Place(new Vector2(0.5f, 0.5f), Vector2.Zero, CardSize);
        UISkin.AddShadow(card, drop: 22f, spread: 16f);
        var face = UIFactory.CreateImage(card, "Face");
        face.RectTransform.Stretch();
        UISkin.Dress(face, PopupCard.PanelFile, UISkin.Paper);
        BoosterArt.Label(card, "Title", new("Paused", "ingame_paused"), 72f, UISkin.Ink, new Vector2(0f, -90f), new Vector2(700f, 110f), anchorY: 1f);
        screen.resumeButton = BoosterArt.Button(card, "BtnResume", new("Resume", "ingame_resume"), "button_green.png", UISkin.Green, ButtonSize, static () => { });
        screen.resumeButton.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 0.5f), new Vector2(0f, 10f), ButtonSize);
        screen.backButton = BoosterArt.Button(card, "BtnBack", new("Back to room", "ingame_back"), "button_blue.png", UISkin.Blue, ButtonSize, static () => { });
        screen.backButton.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 0.5f), new Vector2(0f, -170f), ButtonSize);
        // The back key stands for this button and not for resume, so Escape on the paused card
        // leads to the leave question.
        screen.backButton.GameObject.AddComponent<ClosesOnBackKey>();
        dim.GameObject.SetActive(false);
        screen.pausedPanel = dim.GameObject;
    }

    /// <summary>The question Back to room asks over the paused card: leave (and lose the reward) or keep playing, which Escape answers.</summary>
    static void BuildLeaveQuestion(RectTransform root, UIInGame screen)
    {
        var (anim, card) = BoosterArt.Popup(root, "LeaveQuestion", new("Leave the workout?", "ingame_leave_title"), QuestionSize);
        // The question hangs under the screen's root, which has an animation of its own; the flag
        // keeps the two from starting together.
        anim.dontPlayWithParent = true;
        BoosterArt.Label(card, "Message", new("This workout pays nothing, and the wait for the next free workout has already started.", "ingame_leave_message"),
            46f, UISkin.InkSoft, new Vector2(0f, 60f), new Vector2(740f, 230f));
        screen.leaveButton = BoosterArt.Button(card, "BtnLeave", new("Leave", "ingame_leave"), "button_grey.png", UISkin.Grey, AnswerSize, static () => { });
        screen.leaveButton.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 0f), new Vector2(-190f, 120f), AnswerSize);
        screen.keepPlayingButton = BoosterArt.Button(card, "BtnKeepPlaying", new("Keep playing", "ingame_keep_playing"), "button_green.png", UISkin.Green, AnswerSize, static () => { });
        screen.keepPlayingButton.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 0f), new Vector2(190f, 120f), AnswerSize);
        screen.keepPlayingButton.GameObject.AddComponent<ClosesOnBackKey>();
        // Handed over as its animation, unlike the paused panel, which is handed over as a game
        // object.
        screen.leaveQuestion = anim;
    }

    /// <summary>In debug mode, two small buttons end the bout at once as a win or a loss (the only way to the loss panel).</summary>
    static void BuildTestControls(RectTransform root, UIInGame screen)
    {
        var row = UIFactory.CreateRect(root, "TestControls").Place(new Vector2(0f, 1f), new Vector2(150f, -330f), new Vector2(220f, 100f));
        var win = UIFactory.CreateButton(row, "BtnTestWin", "Win", new Vector2(100f, 90f), onClick: screen.Ins_BtnGameComplete);
        win.GetComponent<RectTransform>()!.Place(new Vector2(0f, 0.5f), new Vector2(50f, 0f), new Vector2(100f, 90f));
        var lose = UIFactory.CreateButton(row, "BtnTestLose", "Lose", new Vector2(100f, 90f), onClick: screen.Ins_BtnGameOver);
        lose.GetComponent<RectTransform>()!.Place(new Vector2(1f, 0.5f), new Vector2(-50f, 0f), new Vector2(100f, 90f));
        // The row is always built, and debug mode is read once here, so a later change of the mode
        // does not reach it through this code.
        row.GameObject.SetActive(Services.DebugMode.IsDebugMode);
    }

    /// <summary>
    /// The offset counts from the anchor: with (1, 1), the pause button's (-90, -330) lies inward
    /// from the top right corner. The mark ignores raycasts, so a press on it still reaches the
    /// button.
    /// </summary>
    static Button IconButton(RectTransform root, string name, string mark, Vector2 anchor, Vector2 position)
    {
        var size = new Vector2(130f, 130f);
        var (button, face) = PopupCard.Button(root, name, size, "button_blue.png", UISkin.Blue);
        button.GetComponent<RectTransform>()!.Place(anchor, position, size);
        var text = UIFactory.CreateText(face, "Text", mark, 70f, TextAnchor.MiddleCenter, Color.White, size);
        text.RectTransform.Stretch();
        text.Bold = true;
        text.RaycastTarget = false;
        return button;
    }

    /// <summary>
    /// White, so that each image's own colour decides how its disc looks.
    /// </summary>
    static Sprite? Disc() => ProceduralSprites.Badge(Color.White, ProceduralSprites.Mark.None);
}
