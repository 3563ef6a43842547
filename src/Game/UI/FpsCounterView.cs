using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Engine.UI;

namespace Ringside.Game.UI;

/// <summary>
/// Builds the frame counter on a canvas of its own, over every screen and popup: a small dark pill in the top left
/// corner, under the settings button, hidden until its switch is on.
/// </summary>
public static class FpsCounterView
{
    public const string Name = "FpsCounter";
    /// <summary>Over the interface and the debug panel, under the list of keys.</summary>
    public const int SortOrder = 940;
    static readonly Vector2 Size = new(170f, 60f);

    public static GameObject Build()
    {
        using var scope = BuildScope.Open();
        var canvas = UIFactory.CreateCanvas("FpsCanvas", SortOrder);
        var pill = UIFactory.CreateImage(canvas, Name, ProceduralSprites.RoundedPanel(), UISkin.Night, Size);
        if (pill.Sprite is { HasBorder: true }) pill.Type = ImageType.Sliced;
        pill.RectTransform.Place(new Vector2(0f, 1f), new Vector2(24f + Size.X / 2f, -(380f + Size.Y / 2f)), Size, new Vector2(0.5f, 0.5f));
        pill.RaycastTarget = false;
        var text = UIFactory.CreateText(pill, "Text", "", 38f, TextAnchor.MiddleCenter, Color.White);
        text.RectTransform.Stretch();
        text.BestFit = true;
        text.MinSize = 20f;
        text.Wrap = false;
        text.RaycastTarget = false;
        var label = text.GameObject.AddComponent<UILocalizedText>();
        label.key = "fps_counter";
        label.formatArgs = ["--"];
        var counter = pill.GameObject.AddComponent<FpsCounter>();
        counter.label = label;
        pill.GameObject.SetActive(false);
        return pill.GameObject;
    }
}
