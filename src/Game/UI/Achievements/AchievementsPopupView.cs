/*
 * Puts the page together once, in code: the card and its header first, then a scrolling list with
 * blank rows. The build only lays out and wires; texts, icons and bar lengths stay unset until
 * UIAchievements fills the rows on opening. Header parts hang from the card's top edge by negative
 * offsets, and the list takes the space left below them. Each row is handed over as an
 * AchievementRow, whose references are how the page reaches its parts later.
 */
using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Engine.UI;
using Ringside.Game.Framework;
using Ringside.Game.Simulation;

namespace Ringside.Game.UI;

/// <summary>
/// Builds the achievements page: a popup card with its title, the count earned, a line on what gems buy, a close
/// button and a scrolling list with a line per achievement.
/// </summary>
public static class AchievementsPopupView
{
    public const string PopupName = "PopupAchievements", CloseName = "BtnCloseAchievements", ListName = "AchievementList";
    /// <summary>
    /// ListTop keeps the list clear of the header: the gems note is centred 240 below the top and
    /// 100 high, so it ends at 290, and the list starts at 330. With 40 left at the bottom, the
    /// list is 1500 - 330 - 40 = 1130 high.
    /// </summary>
    const float Width = 920f, Height = 1500f, ListTop = 330f, RowHeight = 176f, BarWidth = 470f;

    /// <summary>The page of <paramref name="achievements"/>, with a line for each of them.</summary>
    public static UIAchievements Build(Component parent, AchievementTracker achievements)
    {
        using var scope = BuildScope.Open();
        var (anim, card) = PopupCard.Build(parent, PopupName, new Vector2(Width, Height));
        var title = UIFactory.CreateText(card, "Title", "Achievements", 64f, TextAnchor.MiddleCenter, UISkin.Ink, new Vector2(Width - 220f, 110f));
        title.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0f, -70f), title.RectTransform.SizeDelta, new Vector2(0.5f, 0.5f));
        title.BestFit = true;
        // Ties the title to its text key; the "Achievements" given above is the wording it is
        // created with.
        title.GameObject.AddComponent<UILocalizedText>().key = "achievements_title";

        var page = card.GameObject.AddComponent<UIAchievements>();
        page.anim = anim;
        // Must be set before the page opens, because Show does nothing without a tracker.
        page.tracker = achievements;
        // Found by the room's trophy button; the card waits inactive, so it is registered here rather than when it wakes.
        page.RegisterRunning();
        page.summary = Line(card, "Summary", 44f, UISkin.Blue, -150f, 60f);
        page.summary.Bold = true;
        page.gemsNote = Line(card, "GemsNote", 32f, UISkin.InkSoft, -240f, 100f);
        page.gemsNote.Wrap = true;

        var scroll = UIFactory.CreateScrollView(card, ListName, null, 14f);
        var area = scroll.GetComponent<RectTransform>()!;
        // Stretched to the card first, then inset by the two offsets. The 36 on either side
        // matches the row width of Width - 72 = 848, so changing one means changing the other.
        area.Stretch();
        area.OffsetMin = new Vector2(36f, 40f);
        area.OffsetMax = new Vector2(-36f, -ListTop);
        page.scroll = scroll;
        // The number of rows is settled here. A row belongs to a position in the list, not to an
        // achievement: the index only names the object, and the page decides at each opening what
        // a row shows.
        for (int i = 0; i < achievements.All.Count; i++) page.rows.Add(Row(scroll.Content!, i));

        // The letter X stands in when the close picture is missing; otherwise the label is empty
        // and the picture shows alone.
        var close = UIFactory.CreateButton(card, CloseName, UISkin.Icon("close.png") is null ? "X" : "", new Vector2(110f, 110f), UISkin.Icon("close.png"), page.Hide);
        close.GetComponent<RectTransform>()!.Place(new Vector2(1f, 1f), new Vector2(-30f, -30f), new Vector2(110f, 110f));
        return page;
    }

    /// <summary>
    /// A centred header line; y is the distance of its middle from the card's top, negative going
    /// down. It starts empty, and text too long for the box shrinks, down to size 22.
    /// </summary>
    static Text Line(RectTransform card, string name, float size, Color color, float y, float height)
    {
        var text = UIFactory.CreateText(card, name, "", size, TextAnchor.MiddleCenter, color, new Vector2(Width - 120f, height));
        text.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0f, y), text.RectTransform.SizeDelta, new Vector2(0.5f, 0.5f));
        text.BestFit = true;
        text.MinSize = 22f;
        return text;
    }

    /// <summary>
    /// Lays out one blank row: icon at the left, texts from x = 170, reward and count at the right,
    /// bar along the bottom. Every graphic in it has RaycastTarget off, so a row takes no taps
    /// itself.
    /// </summary>
    static AchievementRow Row(RectTransform list, int index)
    {
        var root = UIFactory.CreateRect(list, "Achievement" + index, new Vector2(Width - 72f, RowHeight));
        // Gives the list's layout the row's height, the same value as the rectangle's own.
        root.GameObject.AddComponent<LayoutElement>().PreferredHeight = RowHeight;
        var face = UIFactory.CreateImage(root, "Face");
        face.RectTransform.Stretch();
        UISkin.Dress(face, "panel.png", UISkin.Paper);
        face.Color = new Color(0.93f, 0.9f, 0.84f);
        face.RaycastTarget = false;

        var icon = UIFactory.CreateImage(root, "Icon", size: new Vector2(128f, 128f));
        icon.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(22f, 0f), new Vector2(128f, 128f), new Vector2(0f, 0.5f));
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;

        var name = Text(root, "Name", 40f, UISkin.Ink, new Vector2(170f, -18f), new Vector2(500f, 52f), TextAnchor.MiddleLeft);
        name.Bold = true;
        var description = Text(root, "Description", 30f, UISkin.InkSoft, new Vector2(170f, -70f), new Vector2(640f, 42f), TextAnchor.MiddleLeft);

        // Ends 96 from the right edge to leave room for the gem, which covers 30 to 82 from that
        // edge, so 14 stays between them.
        var reward = Text(root, "Reward", 38f, UISkin.Blue, new Vector2(-96f, -18f), new Vector2(130f, 52f), TextAnchor.MiddleRight, right: true);
        reward.Bold = true;
        var gem = UIFactory.CreateImage(root, "Gem", UISkin.Icon("gem.png"), Color.White, new Vector2(52f, 52f));
        gem.RectTransform.Place(new Vector2(1f, 1f), new Vector2(-30f, -18f), new Vector2(52f, 52f), new Vector2(1f, 1f));
        gem.PreserveAspect = true;
        gem.RaycastTarget = false;

        var track = UIFactory.CreateImage(root, "Bar", null, UISkin.Ink, new Vector2(BarWidth, 34f));
        UISkin.Dress(track, "progress_bg.png", UISkin.Ink);
        track.RaycastTarget = false;
        track.RectTransform.Place(new Vector2(0f, 0f), new Vector2(170f, 22f), new Vector2(BarWidth, 34f), Vector2.Zero);
        var fill = UIFactory.CreateImage(track, "Fill", UISkin.UI("progress_fill.png"), UISkin.Green, new Vector2(BarWidth, 34f));
        fill.Color = UISkin.Green;
        // Filled horizontally, the image shows only the FillAmount share of its width: 0.5 covers
        // 235 of the bar's 470. The page changes that share and never resizes the rectangle.
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.RaycastTarget = false;
        fill.RectTransform.Stretch();
        var progress = Text(root, "Progress", 30f, UISkin.Ink, new Vector2(-30f, 18f), new Vector2(220f, 44f), TextAnchor.MiddleRight, right: true, bottom: true);
        return new AchievementRow(root.GameObject, icon, name, description, reward, fill, progress);
    }

    /// <summary>
    /// Places a text by a corner of the row, the top left unless right or bottom is set.
    /// </summary>
    static Text Text(RectTransform row, string name, float size, Color color, Vector2 at, Vector2 box, TextAnchor alignment, bool right = false, bool bottom = false)
    {
        var text = UIFactory.CreateText(row, name, "", size, alignment, color, box);
        // The same corner serves as anchor and pivot, so the offset runs from the row's corner to
        // the box's matching corner. It must point inwards: negative x from the right, negative y
        // from the top, positive y from the bottom.
        var corner = new Vector2(right ? 1f : 0f, bottom ? 0f : 1f);
        text.RectTransform.Place(corner, at, box, corner);
        text.BestFit = true;
        text.MinSize = 20f;
        text.Wrap = false;
        text.RaycastTarget = false;
        return text;
    }
}
