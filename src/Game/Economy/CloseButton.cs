using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Engine.UI;

namespace Ringside.Game.Economy;

/// <summary>The round close button in the top-right corner of a popup frame.</summary>
internal static class CloseButton
{
    static readonly Vector2 Size = new(110f, 110f);

    public static GameObject Build(RectTransform frame, Action onClick)
    {
        var icon = EconomySkin.Icon("close");
        var button = UIFactory.CreateButton(frame, "BtnBack", icon is null ? "X" : "", Size, icon, onClick);
        if (icon is null) button.GetComponent<Image>()!.Color = BoosterArt.Grey;
        button.RectTransform().Place(new Vector2(1f, 1f), new Vector2(-20f, -20f), Size);
        return button.GameObject;
    }

    static RectTransform RectTransform(this Button button) => button.GetComponent<RectTransform>()!;
}
