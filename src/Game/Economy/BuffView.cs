using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Engine.UI;
using Ringside.Game.Framework;
using Ringside.Game.UI;

namespace Ringside.Game.Economy;

/// <summary>
/// Builds one room buff at a place on the left edge: the offer button (its icon, "x2" and a veil that fills as the
/// offer runs out) and the remaining-time panel shown while the effect runs. The whole buff fades in and out.
/// </summary>
public static class BuffView
{
    static readonly Vector2 Size = new(180f, 180f);

    public static UIBuff Build(Component parent, EventID eventId, Vector2 position)
    {
        using var scope = BuildScope.Open();
        bool income = eventId == EventID.OnIdleX2Income;
        var place = UIFactory.CreateRect(parent, income ? "BuffX2Income" : "BuffX2Speed", Size);
        place.Place(new Vector2(0f, 0.5f), position, Size);
        var buff = place.GameObject.AddComponent<UIBuff>();
        buff.eventId = eventId;

        var holder = UIFactory.CreateRect(place, "Anim", Size);
        buff.anim = holder.GameObject.AddComponent<UIAnimation>();
        var tint = income ? UISkin.Gold : BoosterArt.GemColor;
        var icon = UISkin.Icon(income ? "x2_income.png" : "x2_speed.png");

        var offer = UIFactory.CreateButton(holder, "BtnActive", "", Size, icon, buff.Ins_BtnActiveClick);
        if (icon is null) offer.GetComponent<Image>()!.Color = tint;
        buff.btnActiveGo = offer.GameObject;
        buff.imgProcess = UIFactory.CreateImage(offer, "Process", null, new Color(1f, 1f, 1f, 0.35f), Size);
        buff.imgProcess.Type = ImageType.Filled;
        buff.imgProcess.FillMethod = FillMethod.Vertical;
        buff.imgProcess.RaycastTarget = false;
        var x2 = UIFactory.CreateText(offer, "TxtX2", "x2", 56f, TextAnchor.LowerCenter, size: Size);
        x2.Bold = true;

        var time = UIFactory.CreateImage(holder, "PanelTime", size: Size);
        UISkin.Dress(time, "panel_dark.png", UISkin.Night);
        buff.panelTimeGo = time.GameObject;
        BoosterArt.Picture(time, "Icon", icon, tint, new Vector2(0f, 25f), new Vector2(110f, 110f));
        buff.txtTime = UIFactory.CreateText(time, "TxtTime", "00:00", 44f, TextAnchor.LowerCenter, size: Size);

        time.GameObject.SetActive(false);
        offer.GameObject.SetActive(false);
        return buff;
    }
}
