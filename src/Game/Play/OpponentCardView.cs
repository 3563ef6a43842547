/*
 * Lays out an opponent's card in code and returns its OpponentCard with the picture and text
 * fields set. Build makes the panel, the ringed portrait and the labels, and calls Stat for the
 * health and damage columns. No opponent is read here: the texts hold placeholders until
 * OpponentCard.Fill writes them, called by the battle offer or by the card itself when it follows
 * the battle.
 */
using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Engine.UI;
using Ringside.Game.Economy;
using Ringside.Game.UI;

namespace Ringside.Game.Play;

/// <summary>Builds an opponent's card: a dark panel with a heading, his portrait, name and nickname, and his health and damage.</summary>
public static class OpponentCardView
{
    /// <summary>
    /// The size before scaling: Build scales the holder as a whole, so the offsets below stay in
    /// these units. At scale 1.1 the card covers 374 x 572 of its parent, at 0.75 it covers 255 x
    /// 390.
    /// </summary>
    public static readonly Vector2 Size = new(340f, 520f);
    static readonly Vector2 PortraitSize = new(220f, 220f);

    /// <summary>
    /// The card, its pivot at <paramref name="anchor"/> of its parent, drawn at <paramref name="scale"/>; one that
    /// <paramref name="followsBattle"/> shows the battle being fought and hides in a practice.
    /// </summary>
    public static OpponentCard Build(Component parent, string name, LabelText heading, Vector2 anchor, Vector2 position, float scale, bool followsBattle)
    {
        using var scope = BuildScope.Open();
        var holder = UIFactory.CreateRect(parent, name).Place(anchor, position, Size, anchor);
        holder.Transform.LocalScale = new Vector3(scale);
        UISkin.AddShadow(holder, drop: 10f, spread: 6f);
        var face = UIFactory.CreateImage(holder, "Face", null, UISkin.Night);
        face.RectTransform.Stretch();
        UISkin.Dress(face, "panel_dark.png", UISkin.Night);
        face.RaycastTarget = false;
        var card = holder.GameObject.AddComponent<OpponentCard>();
        // OpponentCard.Awake reads this flag once and returns at once when it is false, so a value
        // set after Awake would neither start the listening nor hide the card.
        card.followsBattle = followsBattle;

        BoosterArt.Label(holder, "TxtHeading", heading, 34f, UISkin.Grey, new Vector2(0f, -40f), new Vector2(300f, 50f), anchorY: 1f);
        // The ring is 16 units larger than the portrait each way, 236 against 220, which leaves a
        // red rim of 8 around a centred portrait.
        var ring = UIFactory.CreateImage(holder, "Ring", ProceduralSprites.Badge(Color.White, ProceduralSprites.Mark.None), UISkin.Red, PortraitSize + new Vector2(16f, 16f));
        ring.RaycastTarget = false;
        ring.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0f, -195f), PortraitSize + new Vector2(16f, 16f), new Vector2(0.5f, 0.5f));
        // Starts grey and without a sprite, the same look Fill falls back to when an opponent has
        // no picture.
        card.imgAvatar = UIFactory.CreateImage(ring, "Avatar", null, UISkin.Grey, PortraitSize);
        card.imgAvatar.PreserveAspect = true;
        card.imgAvatar.RaycastTarget = false;
        card.txtName = BoosterArt.Label(holder, "TxtName", new(""), 40f, Color.White, new Vector2(0f, -335f), new Vector2(320f, 56f), anchorY: 1f);
        card.txtName.Bold = true;
        card.txtNickname = BoosterArt.Label(holder, "TxtNickname", new(""), 32f, UISkin.Gold, new Vector2(0f, -385f), new Vector2(320f, 46f), anchorY: 1f);
        card.txtHealth = Stat(holder, "Health", new("Health", "battle_health"), -80f, UISkin.Green);
        card.txtDamage = Stat(holder, "Damage", new("Damage", "battle_damage"), 80f, UISkin.Red);
        return card;
    }

    /// <summary>
    /// Only the number is returned, since Fill never rewrites the caption above it. The columns
    /// stand at x -80 and 80, 160 apart, so two texts 150 wide leave a gap of 10.
    /// </summary>
    static Text Stat(RectTransform holder, string name, LabelText label, float x, Color color)
    {
        BoosterArt.Label(holder, "Txt" + name + "Label", label, 26f, UISkin.Grey, new Vector2(x, 95f), new Vector2(150f, 36f), anchorY: 0f);
        var value = BoosterArt.Label(holder, "Txt" + name, new("0"), 44f, color, new Vector2(x, 50f), new Vector2(150f, 56f), anchorY: 0f);
        value.Bold = true;
        return value;
    }
}
