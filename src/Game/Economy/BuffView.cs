using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Engine.UI;
using Ringside.Game.Framework;

namespace Ringside.Game.Economy;

/// <summary>
/// Builds one room buff at a place on the left edge: the offer button (its icon, "x2" and a ring that fills as
/// the offer runs out) and the remaining-time panel shown while the effect runs.
/// </summary>
public static class BuffView
{
    static readonly Vector2 Size = new(180f, 180f);

    public static UIBuff Build(Component parent, EventID eventId, Vector2 position)
    {
        bool income = eventId == EventID.OnIdleX2Income;
        var panel = UIFactory.CreateRect(parent, income ? "BuffX2Income" : "BuffX2Speed", Size);
        panel.Place(new Vector2(0f, 0.5f), position, Size);
        var buff = panel.GameObject.AddComponent<UIBuff>();
        buff.eventId = eventId;

        var holder = UIFactory.CreateRect(panel, "Anim", Size);
        buff.anim = holder.GameObject;
        var tint = income ? EconomySkin.Gold : EconomySkin.GemPurple;
        var icon = EconomySkin.Icon(income ? "x2_income" : "x2_speed");

        var offer = UIFactory.CreateButton(holder, "BtnActive", "", Size, icon, buff.Ins_BtnActiveClick);
        if (icon is null) offer.GetComponent<Image>()!.Color = tint;
        buff.btnActiveGo = offer.GameObject;
        buff.imgProcess = BoosterArt.Image(offer, "Process", null, new Color(1f, 1f, 1f, 0.35f), Size);
        buff.imgProcess.Type = ImageType.Filled;
        buff.imgProcess.FillMethod = FillMethod.Radial360;
        buff.imgProcess.RaycastTarget = false;
        var label = UIFactory.CreateText(offer, "TxtX2", "x2", 56f, TextAnchor.LowerCenter, size: Size);
        label.Bold = true;

        var time = BoosterArt.Image(holder, "PanelTime", EconomySkin.Ui("panel_dark"), BoosterArt.PanelColor, Size);
        buff.panelTimeGo = time.GameObject;
        BoosterArt.Image(time, "Icon", icon, tint, new Vector2(110f, 110f))
            .RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0f, -10f), new Vector2(110f, 110f));
        buff.txtTime = UIFactory.CreateText(time, "TxtTime", "00:00", 44f, TextAnchor.LowerCenter, size: Size);

        time.GameObject.SetActive(false);
        offer.GameObject.SetActive(false);
        holder.GameObject.SetActive(false);
        return buff;
    }
}
