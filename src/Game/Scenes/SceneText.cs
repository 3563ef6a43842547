using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Engine.UI;
using Ringside.Game.UI;

namespace Ringside.Game.Scenes;

/// <summary>Labels of the scenes: a text that shows its key in the current language (English until a language has loaded).</summary>
static class SceneText
{
    public static Text Label(Component parent, string name, string key, string english, float size, Color color,
        Vector2 box, TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var text = UIFactory.CreateText(parent, name, english, size, alignment, color, box);
        text.BestFit = true;
        text.MinSize = size * 0.5f;
        text.RaycastTarget = false;
        text.GameObject.AddComponent<UILocalizedText>().key = key;
        return text;
    }

    /// <summary>A label with a soft dark copy under it, for text over pictures; the holder of the two is returned.</summary>
    public static RectTransform Shadowed(Component parent, string name, string key, string english, float size, Color color, Vector2 box, float drop)
    {
        var holder = UIFactory.CreateRect(parent, name, box);
        var shadow = Label(holder, "Shadow", key, english, size, new Color(0.05f, 0.04f, 0.12f, 0.55f), box);
        shadow.RectTransform.AnchoredPosition = new Vector2(drop * 0.6f, -drop);
        Label(holder, "Text", key, english, size, color, box);
        return holder;
    }
}
