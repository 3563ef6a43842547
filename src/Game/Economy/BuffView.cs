using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Engine.UI;
using Ringside.Game.Framework;
using Ringside.Game.Simulation;
using Ringside.Game.UI;

namespace Ringside.Game.Economy;

/// <summary>
/// Builds one room buff at a place on the left edge: the offer button (its picture, the video mark, what it gives
/// for how long, and a veil that fills as the offer runs out) and the remaining-time panel shown while the effect
/// runs. The whole buff fades in and out.
/// </summary>
public static class BuffView
{
    static readonly Vector2 Size = new(180f, 180f);

    public static UIBuff Build(Component parent, EventID eventId, Vector2 position, RoomSimulation? room = null)
    {
        using var scope = BuildScope.Open();
        bool income = eventId == EventID.OnIdleX2Income;
        var place = UIFactory.CreateRect(parent, income ? "BuffX2Income" : "BuffX2Speed", Size);
        place.Place(new Vector2(0f, 0.5f), position, Size);
        var buff = place.GameObject.AddComponent<UIBuff>();
        buff.UseRoom(room);
        buff.eventId = eventId;

        var holder = UIFactory.CreateRect(place, "Anim", Size);
        buff.anim = holder.GameObject.AddComponent<UIAnimation>();
        var tint = income ? UISkin.Gold : BoosterArt.GemColor;
        var icon = UISkin.Icon(income ? "x2_income.png" : "x2_speed.png");

        var offer = Tile(holder, "BtnActive", icon, tint);
        offer.GameObject.AddComponent<Button>().OnClick.AddListener(buff.Ins_BtnActiveClick);
        buff.btnActiveGo = offer.GameObject;
        buff.imgProcess = UIFactory.CreateImage(offer, "Process", null, new Color(0f, 0f, 0f, 0.3f), Size - new Vector2(20f, 20f));
        buff.imgProcess.Type = ImageType.Filled;
        buff.imgProcess.FillMethod = FillMethod.Vertical;
        buff.imgProcess.RaycastTarget = false;
        buff.offerText = income ? new LabelText("Double income for {0}", "booster_double_income_for")
            : new LabelText("Double speed for {0}", "booster_double_speed_for");
        buff.txtOffer = BoosterArt.Label(offer, "TxtOffer", new(""), 28f, Color.White, new Vector2(0f, 34f), new Vector2(170f, 64f), anchorY: 0f);
        buff.txtOffer.Wrap = true;
        VideoIcon.AtCorner(offer.RectTransform, 64f);

        var time = Tile(holder, "PanelTime", icon, tint);
        buff.panelTimeGo = time.GameObject;
        buff.txtTime = BoosterArt.Label(time, "TxtTime", new("00:00"), 44f, Color.White, new Vector2(0f, 26f), new Vector2(170f, 50f), anchorY: 0f);

        time.GameObject.SetActive(false);
        offer.GameObject.SetActive(false);
        return buff;
    }

    /// <summary>A dark rounded tile with the buff's picture in its upper part.</summary>
    static Image Tile(RectTransform holder, string name, Sprite? icon, Color tint)
    {
        var tile = UIFactory.CreateImage(holder, name, size: Size);
        UISkin.Dress(tile, "panel_dark.png", UISkin.Night);
        BoosterArt.Picture(tile, "Icon", icon, tint, new Vector2(0f, 22f), new Vector2(120f, 120f));
        return tile;
    }
}
