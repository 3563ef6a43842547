/*
 * Assembles the layer and returns the RoomOverlay, whose Follow later gives the three anchors
 * their target and camera. Until both are set, FollowWorldPoint leaves an anchor where Anchor put
 * it. Tap bursts and money labels come from templates through the shared pool, while the purchase
 * burst is built once here.
 */
using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Engine.UI;
using Ringside.Game.Economy;
using Ringside.Game.Framework;
using Ringside.Game.UI;

namespace Ringside.Game.Room;

/// <summary>
/// Builds the effects layer over the room: the pool, the tap bursts, the money labels, the emote bubble and the purchase
/// burst. Until a fighter is there the labels and the burst stand in the middle of the room.
/// </summary>
public static class RoomOverlayView
{
    public const int EmoteCount = 8;
    const float BubbleSize = 120f;
    static readonly Vector2 RoomMiddle = new(540f, 1200f);
    /// <summary>
    /// World offsets added to the target's position: for a fighter standing at height 0, the chest
    /// pieces aim at 1.2.
    /// </summary>
    static readonly Vector3 AboveHead = new(0f, 0.45f, 0f), AtChest = new(0f, 1.2f, 0f);

    public static RoomOverlay Build(Component canvas)
    {
        using var scope = BuildScope.Open();
        var layer = UIFactory.CreateRect(canvas, "RoomEffects");
        layer.Stretch();
        var poolRect = UIFactory.CreateRect(layer, "Pool");
        var pool = poolRect.GameObject.AddComponent<ObjectPool>();

        var labels = Anchor(layer, "EfxMoneyAnchor");
        var effects = labels.GameObject.AddComponent<EffectManager>();
        effects.pool = pool;
        effects.tapLayer = layer;
        effects.efxTap = RoomEffectsView.Burst(pool, "EfxTap");
        effects.labelTemplate = RoomEffectsView.MoneyLabel(pool);

        var upgrade = Anchor(layer, "EffectUpgrade");
        var burst = RoomEffectsView.Burst(pool, "EfxUpgrade")(upgrade.Transform);
        burst.SetActive(false);
        // Without a pool, PooledEffect.Finish hides the burst instead of recycling it, so
        // EffectUpgrade keeps the same object for the next purchase.
        burst.GetComponent<PooledEffect>()!.pool = null;
        upgrade.GameObject.AddComponent<EffectUpgrade>().efx = burst;

        var bubble = Anchor(layer, "EmojiBubble");
        var picture = UIFactory.CreateImage(bubble, "Emoji", null, Color.White, new Vector2(BubbleSize, BubbleSize));
        picture.RaycastTarget = false;
        picture.PreserveAspect = true;
        var emoji = bubble.GameObject.AddComponent<EmojiController>();
        // The controller scales the picture, not the bubble, so its pop-up tweens stay apart from
        // the anchor that FollowWorldPoint moves.
        emoji.tf = picture.Transform;
        emoji.spriteRenderer = picture;
        emoji.emojis = Emotes();
        emoji.changeByTap = true;

        var followers = new[] { Follower(labels, AtChest), Follower(upgrade, AtChest), Follower(bubble, AboveHead) };
        return new RoomOverlay { effects = effects, emoji = emoji, followers = followers };
    }

    static RectTransform Anchor(RectTransform layer, string name)
    {
        var rect = UIFactory.CreateRect(layer, name, Vector2.Zero);
        // FollowWorldPoint sets the same zero anchors, so the resting place and the followed
        // position are measured from the same corner.
        rect.AnchorMin = rect.AnchorMax = Vector2.Zero;
        rect.AnchoredPosition = RoomMiddle;
        return rect;
    }

    static FollowWorldPoint Follower(RectTransform rect, Vector3 offset)
    {
        var follower = rect.GameObject.AddComponent<FollowWorldPoint>();
        follower.offset = offset;
        return follower;
    }

    static List<Sprite> Emotes()
    {
        var sprites = new List<Sprite>();
        // Files run from emote_0 to emote_7; one that gives no sprite is skipped, so the list can
        // be shorter than EmoteCount. If it ends up empty, ChangeEmoji does nothing.
        for (int i = 0; i < EmoteCount; i++)
            if (UISkin.Picture($"Sprites/Emotes/emote_{i}.png") is { } sprite) sprites.Add(sprite);
        return sprites;
    }
}
