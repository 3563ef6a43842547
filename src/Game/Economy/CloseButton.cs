/*
 * Builds a popup card's button from the close icon, or a grey face with an X when that picture is
 * missing, and returns its object so the caller can show or hide it.
 */
using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Engine.UI;
using Ringside.Game.UI;

namespace Ringside.Game.Economy;

/// <summary>The round close button in the top-right corner of a popup card.</summary>
internal static class CloseButton
{
    static readonly Vector2 Size = new(110f, 110f);

    public static GameObject Build(RectTransform card, Action onClick)
    {
        var icon = UISkin.Icon("close.png");
        var button = UIFactory.CreateButton(card, "BtnBack", icon is null ? "X" : "", Size, icon, onClick);
        button.GameObject.AddComponent<ClosesOnBackKey>();
        if (icon is null) button.GetComponent<Image>()!.Color = UISkin.Grey;
        // Measured from the card's top-right corner, so the negative offsets move the button 30
        // units left and 30 down, into the card.
        button.GetComponent<RectTransform>()!.Place(new Vector2(1f, 1f), new Vector2(-30f, -30f), Size);
        return button.GameObject;
    }
}
