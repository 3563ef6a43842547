/*
 * Build creates one canvas with a root that holds two hidden things, a KeyboardFocus with its ring
 * image and the dimmed card made by BuildOverlay. The card gets one row per entry of Lines, a key
 * label on the left and its localised meaning on the right. Nothing here reads the keyboard or
 * shows either part; the caller does that through the returned pair.
 */
using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Engine.UI;

namespace Ringside.Game.UI;

/// <summary>Builds the keyboard's canvas above the game: the focus ring and the list of keys that F1 or ? shows.</summary>
public static class KeysOverlayView
{
    public const int SortOrder = 950;
    public const string OverlayName = "KeysOverlay";
    static readonly Vector2 Centre = new(0.5f, 0.5f);
    static readonly Vector2 CardSize = new(920f, 1180f);

    /// <summary>The keys in the order the card lists them: the key's label, then what it does (text key, English until a language loads).</summary>
    static readonly (string keys, string textKey, string english)[] Lines =
    {
        ("1 – 4", "keys_tabs", "Switch the tabs"),
        ("Up  Down", "keys_items", "Move between the items"),
        ("Enter", "keys_press", "Buy, or press the marked button"),
        ("Tab", "keys_next", "Mark the next button"),
        ("A", "keys_amount", "Change how many levels to buy"),
        ("Space", "keys_tap", "Tap the room"),
        ("Esc", "keys_back", "Close the popup, or go back"),
        ("F11", "keys_fullscreen", "Fullscreen on or off"),
        ("F1  ?", "keys_help", "Show or hide these keys"),
    };

    public static (KeyboardFocus focus, GameObject overlay) Build()
    {
        using var scope = BuildScope.Open();
        var canvas = UIFactory.CreateCanvas("KeysCanvas", SortOrder);
        canvas.BackdropColor = Color.Clear;
        var root = UIFactory.CreateRect(canvas, "Keyboard");
        root.Stretch();

        var focus = root.GameObject.AddComponent<KeyboardFocus>();
        focus.ring = UIFactory.CreateImage(root, "FocusRing", UISkin.UI("focus_ring.png"), Color.White);
        // Slicing needs a sprite with a border; a null sprite fails the pattern too and gives
        // Simple.
        focus.ring.Type = focus.ring.Sprite is { HasBorder: true } ? ImageType.Sliced : ImageType.Simple;
        // Keeps the ring from catching clicks meant for the button it surrounds.
        focus.ring.RaycastTarget = false;
        focus.ring.GameObject.SetActive(false);

        return (focus, BuildOverlay(root));
    }

    static GameObject BuildOverlay(RectTransform root)
    {
        var dim = UIFactory.CreatePanel(root, OverlayName, PopupCard.DimColor);
        var card = UIFactory.CreateImage(dim, "Card", size: CardSize);
        UISkin.Dress(card, PopupCard.PanelFile, UISkin.Paper);
        card.RectTransform.Place(Centre, Vector2.Zero, CardSize);
        var title = UIFactory.CreateText(card, "Title", "Keyboard", 64f, TextAnchor.MiddleCenter);
        title.Color = UISkin.Ink;
        title.GameObject.AddComponent<UILocalizedText>().key = "keys_title";
        title.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0f, -90f), new Vector2(800f, 90f));
        for (int i = 0; i < Lines.Length; i++)
        {
            var (keys, textKey, english) = Lines[i];
            // Rows step down from the card's top edge: row 0 sits at -210 and row 8 at -1042, so
            // its 90-high label ends at -1087 on the 1180-high card. A tenth row, at -1146, would
            // run past the bottom, so raise CardSize when adding one.
            float y = -210f - i * 104f;
            var key = UIFactory.CreateText(card, "Key" + i, keys, 44f, TextAnchor.MiddleLeft);
            key.Color = UISkin.Blue;
            key.RectTransform.Place(new Vector2(0f, 1f), new Vector2(70f, y), new Vector2(230f, 90f), new Vector2(0f, 0.5f));
            var what = UIFactory.CreateText(card, "What" + i, english, 40f, TextAnchor.MiddleLeft);
            what.Color = UISkin.Ink;
            // Sets the field, not the Key property, so this write refills nothing; the label is
            // filled when it registers on enable, or at a later language load.
            what.GameObject.AddComponent<UILocalizedText>().key = textKey;
            // Wraps onto a second line in the longer languages, and shrinks only if that is still too long.
            (what.BestFit, what.MinSize) = (true, 28f);
            // Spans 310 to 870 on the 920-wide card, starting 10 after the key column ends at 300.
            what.RectTransform.Place(new Vector2(0f, 1f), new Vector2(310f, y), new Vector2(560f, 90f), new Vector2(0f, 0.5f));
        }
        dim.GameObject.SetActive(false);
        return dim.GameObject;
    }
}
