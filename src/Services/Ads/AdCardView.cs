/*
 * Builds the ad card's fixed objects once, then keeps only the two parts that change, the
 * countdown line and the close button. AdCard.Open calls Build, adds the AdCard component to the
 * returned root and refreshes the view at once; AdCard.Update then refreshes it on each update.
 * All timing and reward state stays in AdCard, and Refresh only copies it to the screen. A tap on
 * the close button goes back through the onClose callback, and AdCard.Close decides whether it
 * counts.
 */
using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Engine.UI;

namespace Ringside.Services;

/// <summary>
/// The ad card's picture: a dark overlay over the whole window that takes every tap, a house-ad panel for the game
/// (title, tagline, a boxing-ring artwork), the countdown line and the close "X" in the panel's corner.
/// </summary>
internal sealed class AdCardView
{
    public const int SortOrder = 30000;

    static readonly Color Overlay = new(0f, 0f, 0f, 0.85f);
    static readonly Color PanelColor = Color.FromBytes(28, 24, 44);
    static readonly Color Sky = Color.FromBytes(232, 122, 58);
    static readonly Color RingCanvas = Color.FromBytes(226, 214, 196);
    static readonly Color[] Ropes = { Color.FromBytes(214, 40, 48), Color.FromBytes(244, 240, 232), Color.FromBytes(40, 92, 204) };
    static readonly Color CloseColor = Color.FromBytes(70, 66, 84);

    /// <summary>
    /// Both properties start as null! because Build fills them in its object initializer; a view
    /// made any other way would fail in Refresh.
    /// </summary>
    public Text Countdown { get; private init; } = null!;
    public Button CloseButton { get; private init; } = null!;

    /// <summary>Builds the card on a new canvas of its own and answers the canvas's object with the view.</summary>
    public static (GameObject root, AdCardView view) Build(string name, AdFormat format, AdCardTexts texts, Action onClose)
    {
        var canvas = UIFactory.CreateCanvas(name, SortOrder);
        canvas.BackdropColor = Overlay;
        UIFactory.CreatePanel(canvas, "Overlay", Overlay);

        var panel = UIFactory.CreateImage(canvas, "HouseAd", null, PanelColor);
        panel.RectTransform.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(900f, 1400f));
        UIFactory.CreateText(panel, "Sponsored", format == AdFormat.Rewarded ? texts.RewardedLabel : texts.InterstitialLabel, 36f, color: Color.White.WithAlpha(0.6f))
            .RectTransform.Place(new Vector2(0f, 1f), new Vector2(40f, -30f), new Vector2(400f, 54f), new Vector2(0f, 1f));
        UIFactory.CreateText(panel, "Title", texts.Title, 110f, size: new Vector2(860f, 160f))
            .RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0f, -110f), new Vector2(860f, 160f), new Vector2(0.5f, 1f));
        var tagline = UIFactory.CreateText(panel, "Tagline", texts.Tagline, 48f, color: Color.White.WithAlpha(0.9f));
        tagline.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0f, -290f), new Vector2(780f, 140f), new Vector2(0.5f, 1f));

        var art = UIFactory.CreateImage(panel, "Artwork", null, Sky);
        art.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(0f, -120f), new Vector2(780f, 620f));
        var floor = UIFactory.CreateImage(art, "Canvas", null, RingCanvas);
        floor.RectTransform.Place(new Vector2(0.5f, 0f), Vector2.Zero, new Vector2(780f, 160f), new Vector2(0.5f, 0f));
        // Rope i sits at 230 + 90 * i from the artwork's bottom, so 230, 320 and 410, clear of the
        // 160-high floor. The 620-high artwork has room for five ropes at this spacing; a sixth
        // would start at 680.
        for (int i = 0; i < Ropes.Length; i++)
            UIFactory.CreateImage(art, "Rope" + i, null, Ropes[i]).RectTransform
                .Place(new Vector2(0.5f, 0f), new Vector2(0f, 230f + i * 90f), new Vector2(780f, 18f), new Vector2(0.5f, 0f));

        var countdown = UIFactory.CreateText(panel, "Countdown", "", 60f);
        countdown.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 60f), new Vector2(800f, 90f), new Vector2(0.5f, 0f));

        // The button exists before the AdCard component does, so the callback must cope with a
        // card that is not there yet, as Open's card?.Close() does.
        var close = UIFactory.CreateButton(panel, "Close", "X", new Vector2(110f, 110f), onClick: onClose);
        close.GetComponent<Image>()!.Color = CloseColor;
        close.RectTransform.Place(new Vector2(1f, 1f), new Vector2(-20f, -20f), new Vector2(110f, 110f), new Vector2(1f, 1f));
        // Hidden until Refresh finds CloseVisible true; with CloseButtonSeconds at 0, that is
        // already the refresh inside Open.
        close.GameObject.SetActive(false);

        return (canvas.GameObject, new AdCardView { Countdown = countdown, CloseButton = close });
    }

    public void Refresh(AdCard card)
    {
        // Written only on a change: in a 5-second rewarded ad the text stays at 5 seconds left
        // until Elapsed reaches about 1.
        if (Countdown.Content != card.CountdownText) Countdown.Content = card.CountdownText;
        if (CloseButton.GameObject.ActiveSelf != card.CloseVisible) CloseButton.GameObject.SetActive(card.CloseVisible);
    }
}
