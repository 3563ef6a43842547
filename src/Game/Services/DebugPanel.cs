/*
 * Creates the debug canvas in code and hands each control to a DebugMode component through its
 * public fields. Build makes the component first, then the controls, and BuildLogPanel adds the
 * log panel last. Most wiring happens in DebugMode.Awake, which adds listeners to the controls
 * found in those fields; only auto play and the close button get their handlers here.
 */
using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Engine.UI;

namespace Ringside.Game.Services;

/// <summary>
/// Builds the debug tools on their own canvas above the game: the hidden button in the top-left corner, the debug
/// switch, the debug-only tool row (log panel switch, send log, auto play, streaks), the screenshot button and the
/// full-screen log panel. The component's object is named "DebugMode", which is also its preference key.
/// </summary>
public static class DebugPanel
{
    public const int SortOrder = 900;
    /// <summary>
    /// The y axis points up from this corner, so offsets with negative y go down the screen.
    /// </summary>
    static readonly Vector2 TopLeft = new(0f, 1f);
    static readonly Color PanelColor = new(0.04f, 0.04f, 0.07f, 0.93f);
    static readonly Color RowColor = new(0f, 0f, 0f, 0.55f);

    public static DebugMode Build()
    {
        // Stays open until the method returns. DebugMode.Awake reads the fields assigned below and
        // only warns about null buttons, so they must be filled before it runs.
        using var scope = BuildScope.Open();
        var canvas = UIFactory.CreateCanvas("DebugCanvas", SortOrder);
        var root = UIFactory.CreateRect(canvas, "DebugMode");
        root.Stretch();
        var debug = root.GameObject.AddComponent<DebugMode>();

        // Invisible but still tappable; DebugMode counts its taps, and with tapsBeforeOpening at 5
        // the sixth one opens debug mode.
        var hidden = UIFactory.CreateImage(root, "BtnDebugMode", null, Color.Clear);
        hidden.RectTransform.Place(TopLeft, Vector2.Zero, new Vector2(140f, 140f));
        debug.buttonDebugModeButton = hidden.GameObject.AddComponent<Button>();

        var tools = UIFactory.CreateImage(root, "DebugTools", null, RowColor);
        tools.RectTransform.Place(TopLeft, new Vector2(0f, -150f), new Vector2(1080f, 260f));
        // Hiding this row hides its children too, so they need no entries of their own.
        debug.debugGroup.Add(tools.GameObject);

        // A child of root, not of the row, so ShowDebugObjects switches it separately.
        debug.debugModeToggle = UIFactory.CreateToggle(root, "DebugModeToggle", "Debug");
        debug.debugModeToggle.RectTransform.Place(TopLeft, new Vector2(30f, -170f), new Vector2(70f, 70f));

        debug.showLogPanelToggle = UIFactory.CreateToggle(tools, "ShowLogToggle", "Log");
        debug.showLogPanelToggle.RectTransform.Place(TopLeft, new Vector2(330f, -20f), new Vector2(70f, 70f));
        // No handler here, because Awake attaches SendLog through the field.
        debug.sendDebugButton = ToolButton(tools, "BtnSendLog", "Send log", new Vector2(560f, -15f), null);
        ToolButton(tools, "BtnAutoPlay", "Auto play", new Vector2(810f, -15f), debug.SwitchAutoPlay);
        debug.textWinLose = UIFactory.CreateText(tools, "TextWinLose", "WS:0  LS:0", 40f, TextAnchor.MiddleLeft);
        debug.textWinLose.RectTransform.Place(TopLeft, new Vector2(30f, -130f), new Vector2(500f, 60f));

        // The row ends at -150 - 260 = -410, so -430 leaves a gap of 20. The button is not in
        // debugGroup, so ShowDebugObjects leaves it alone.
        var screenshot = ToolButton(root, "BtnScreenshot", "Screenshot", new Vector2(810f, -430f), null);
        screenshot.GameObject.AddComponent<ScreenshotButton>();

        BuildLogPanel(root, debug);
        return debug;
    }

    static Button ToolButton(Component parent, string name, string label, Vector2 topLeft, Action? onClick)
    {
        var button = UIFactory.CreateButton(parent, name, label, new Vector2(240f, 80f), null, onClick);
        button.RectTransform.Place(TopLeft, topLeft, new Vector2(240f, 80f));
        button.GetComponentInChildren<Text>()!.FontSize = 34f;
        return button;
    }

    static void BuildLogPanel(RectTransform root, DebugMode debug)
    {
        var panel = UIFactory.CreatePanel(root, "LogPanel", PanelColor);
        debug.logPanel = panel.GameObject;

        var title = UIFactory.CreateText(panel, "Title", "Log", 52f, TextAnchor.MiddleLeft);
        title.RectTransform.Place(TopLeft, new Vector2(40f, -40f), new Vector2(600f, 90f));
        var close = UIFactory.CreateButton(panel, "BtnCloseLog", "Close", new Vector2(220f, 90f), null, () => CloseLog(debug));
        close.RectTransform.Place(new Vector2(1f, 1f), new Vector2(-40f, -40f), new Vector2(220f, 90f));

        var scroll = UIFactory.CreateScrollView(panel, "LogScroll");
        var area = scroll.GetComponent<RectTransform>()!;
        area.Stretch();
        area.OffsetMin = new Vector2(40f, 40f);
        // Title and close button end 40 + 90 = 130 below the top, so an inset of 160 keeps the log
        // 30 clear of them.
        area.OffsetMax = new Vector2(-40f, -160f);
        scroll.Content!.GetComponent<VerticalLayoutGroup>()!.ChildControlHeight = true;

        debug.textLog = UIFactory.CreateText(scroll.Content, "TextLog", "", 34f, TextAnchor.UpperLeft);
        debug.textLog.Wrap = true;
        panel.GameObject.SetActive(false);
    }

    // The close button turns the panel's switch off, which hides the panel and starts the log afresh.
    static void CloseLog(DebugMode debug)
    {
        if (debug.showLogPanelToggle is { } toggle) toggle.IsOn = false;
        else
        {
            // Without a switch no listener runs, so both steps of ShowLogPanel(false) are done by
            // hand.
            debug.logPanel?.SetActive(false);
            debug.SetLog(clear: true);
        }
    }
}
