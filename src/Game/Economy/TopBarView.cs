/*
 * Builds the bar as a tree of UI objects and passes the live ones to a CoinManager through its
 * public fields; no state is kept here. Build lays out the bar, gets the gold and gem counters
 * from Counter, adds the income pill and the hidden double-income badge, and then wires the
 * manager. FlyLayer makes the two particle layers last, beside the bar rather than inside it, so
 * that they cover the whole parent and not just the bar's strip.
 */
using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Engine.UI;
using Ringside.Game.Simulation;
using Ringside.Game.UI;

namespace Ringside.Game.Economy;

/// <summary>
/// Builds the main screen's top bar: the gold and gem counters with their icons, the income rate, the
/// double-income badge and the layers the coins and gems fly on. The counters belong to the coin manager.
/// </summary>
public static class TopBarView
{
    /// <summary>
    /// Leaves room for the lowest row: the income pill and the badge start 150 below the top edge
    /// and are 64 tall, so they end at 214.
    /// </summary>
    const float BarHeight = 230f;

    /// <summary>
    /// Builds the bar at the top of <paramref name="parent"/> (a full-canvas rectangle) and wires it into
    /// <paramref name="coins"/>, or into a coin manager added to the bar when none is given.
    /// </summary>
    public static CoinManager Build(Component parent, CoinManager? coins = null, RoomSimulation? room = null)
    {
        var bar = UIFactory.CreateRect(parent, "TopBar");
        bar.AnchorMin = new Vector2(0f, 1f);
        bar.AnchorMax = Vector2.One;
        bar.Pivot = new Vector2(0.5f, 1f);
        bar.SizeDelta = new Vector2(0f, BarHeight);
        bar.AnchoredPosition = Vector2.Zero;
        bar.InRoom();

        // With these left edges the gold pill spans 90 to 510 and the gem icon starts at 620, a
        // gap of 110.
        var (goldCounter, goldIcon) = Counter(bar, "Gold", "coin", EconomySkin.Gold, 40f);
        var (gemCounter, gemIcon) = Counter(bar, "Gem", "gem", EconomySkin.GemPurple, 620f);

        var incomePill = PanelParts.Box(bar, "Income", "pill", EconomySkin.Pill, new Vector2(300f, 64f));
        incomePill.RectTransform.At(0f, 1f, 130f, -150f);
        incomePill.RectTransform.Pivot = new Vector2(0f, 1f);
        incomePill.RaycastTarget = false;
        var income = PanelParts.Label(incomePill, "TxtIncome", "$0/s", 38f, EconomySkin.Gold, box: new Vector2(280f, 60f));

        var x2 = PanelParts.Box(bar, "X2Income", "badge", EconomySkin.Orange, new Vector2(110f, 64f));
        x2.RectTransform.At(0f, 1f, 445f, -150f);
        x2.RectTransform.Pivot = new Vector2(0f, 1f);
        PanelParts.Label(x2, "Text", "x2", 40f, Color.White, box: new Vector2(100f, 60f));
        x2.GameObject.SetActive(false);

        // A manager passed in is rewired to this bar's objects; otherwise a new one is added to
        // the bar's own object.
        coins ??= bar.GameObject.AddComponent<CoinManager>();
        coins.UseRoom(room);
        coins.number = goldCounter;
        coins.numberGem = gemCounter;
        coins.txtIncome = income;
        coins.goX2Income = x2.GameObject;
        coins.defaultTarget = goldIcon.RectTransform;
        coins.defaultTargetGem = gemIcon.RectTransform;
        coins.particle = FlyLayer(parent, "CoinParticles", EconomySkin.Icon("coin"), EconomySkin.Gold);
        coins.particleGem = FlyLayer(parent, "GemParticles", EconomySkin.Icon("gem"), EconomySkin.GemPurple);
        return coins;
    }

    /// <summary>
    /// The icon is a sibling of the pill and starts 50 units to its left. Being 130 wide, it covers
    /// the pill's first 80 units, so the number starts at 90 inside the pill, 10 clear of the icon.
    /// </summary>
    static (UITextNumber counter, Image icon) Counter(RectTransform bar, string name, string iconName, Color iconColor, float left)
    {
        var pill = PanelParts.Box(bar, name, "pill", EconomySkin.Pill, new Vector2(420f, 100f));
        pill.RectTransform.Place(new Vector2(0f, 1f), new Vector2(left + 50f, -40f), new Vector2(420f, 100f), new Vector2(0f, 1f));
        pill.RaycastTarget = false;
        var label = PanelParts.Label(pill, "Number", "0", 60f, Color.White, TextAnchor.MiddleLeft, new Vector2(300f, 90f));
        label.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(90f, 0f), new Vector2(310f, 90f), new Vector2(0f, 0.5f));
        var counter = label.GameObject.AddComponent<UITextNumber>();
        counter.uiText = label;

        var icon = PanelParts.Picture(bar, name + "Icon", EconomySkin.Icon(iconName), new Vector2(130f, 130f), iconColor);
        icon.RectTransform.Place(new Vector2(0f, 1f), new Vector2(left, -25f), new Vector2(130f, 130f), new Vector2(0f, 1f));
        return (counter, icon);
    }

    static ParticleLockAt FlyLayer(Component parent, string name, Sprite? sprite, Color color)
    {
        var layer = UIFactory.CreateRect(parent, name);
        layer.Stretch();
        var effect = layer.GameObject.AddComponent<ParticleLockAt>();
        effect.sprite = sprite;
        effect.color = color;
        return effect;
    }
}
