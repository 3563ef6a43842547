using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Engine.UI;

namespace Ringside.Game.Economy;

/// <summary>Builds the planning pieces of an item widget: the countdown under the gold button, the payback line and the best-buy marker.</summary>
internal static class PlanningViews
{
    static readonly Vector2 CountdownSize = new(220f, 44f), PaybackSize = new(290f, 58f), MarkerSize = new(160f, 38f);

    public static void AddTo(ItemUpgrade item, Image frame, Image goldButton)
    {
        // A pill across the button's lower edge, over the card's border, so it reads at a glance.
        var countdown = goldButton.GameObject.AddComponent<AffordCountdown>();
        countdown.widget = item;
        var pill = PanelParts.Box(goldButton, "AffordIn", "badge", EconomySkin.Header, CountdownSize);
        pill.RaycastTarget = false;
        pill.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 0f), CountdownSize, new Vector2(0.5f, 0.5f));
        countdown.badge = pill.GameObject;
        countdown.label = PanelParts.Label(pill, "TxtAffordIn", "", 30f, Color.White, box: CountdownSize - new Vector2(16f, 4f));
        pill.GameObject.SetActive(false);

        var payback = item.GameObject.AddComponent<PaybackLine>();
        payback.widget = item;
        payback.label = PanelParts.Label(frame, "TxtPayback", "", 25f, EconomySkin.SoftInk, TextAnchor.MiddleLeft, PaybackSize);
        payback.label.Wrap = true;
        payback.label.RectTransform.Place(new Vector2(0f, 1f), new Vector2(410f, -80f), PaybackSize, new Vector2(0f, 1f));
        payback.label.GameObject.SetActive(false);

        var marker = PanelParts.Box(frame, "BestBuy", "badge", EconomySkin.Orange, MarkerSize);
        marker.RaycastTarget = false;
        marker.RectTransform.Place(new Vector2(0f, 1f), new Vector2(16f, -6f), MarkerSize, new Vector2(0f, 1f));
        PanelParts.Label(marker, "Text", "Best buy", 24f, Color.White, box: MarkerSize - new Vector2(12f, 4f), key: "upgrade_best_buy");
        marker.GameObject.SetActive(false);
        payback.marker = marker.GameObject;
    }
}
