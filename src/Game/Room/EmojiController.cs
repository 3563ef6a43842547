using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Engine.Tweening;
using Ringside.Engine.UI;
using Ringside.Game.Economy;
using Ringside.Game.Framework;

namespace Ringside.Game.Room;

/// <summary>
/// The emote bubble over the fighter's head: a new picture pops up every few seconds of simulation time and, when
/// so set, on taps while the Living or Career tab is open. A negative scale mirrors the picture.
/// </summary>
public sealed class EmojiController : RoomPart
{
    public Transform? tf;
    public Image? spriteRenderer;
    public List<Sprite> emojis = new();
    public float appearTime = 0.25f, disappearTime = 0.25f, activeTime = 2f, delayTime = 4f;
    public bool isInterval = true;
    public bool changeByTap;
    public float scale = 1.5f;
    public int emojiIndex = -1;
    public float elapsed;

    protected override void OnEnable()
    {
        emojiIndex = -1;
        elapsed = 0f;
        if (tf is not null) tf.LocalScale = Vector3.Zero;
        this.Listen<RoomTapped>(OnTap);
    }

    public void ChangeEmoji(bool isRandom = true)
    {
        if (emojis.Count == 0) return;
        emojiIndex = isRandom ? GameRandom.Range(0, emojis.Count) : (emojiIndex + 1) % emojis.Count;
        if (spriteRenderer is not null) spriteRenderer.Sprite = emojis[emojiIndex];
        if (tf is null) return;
        Tweens.Kill(tf);
        tf.LocalScale = Vector3.Zero;
        float size = Math.Abs(scale);
        tf.DOScale(new Vector3(scale, size, size), appearTime).SetRecyclable();
        tf.DOScale(Vector3.Zero, disappearTime).SetDelay(activeTime).SetRecyclable();
    }

    protected override void LateUpdate()
    {
        if (!isInterval) return;
        if (elapsed >= delayTime)
        {
            ChangeEmoji(true);
            elapsed = 0f;
        }
        elapsed += Time.DeltaTime;
    }

    void OnTap(RoomTapped tap)
    {
        if (!changeByTap || Room.OpenTab is not (UIUpgrade.TabLiving or UIUpgrade.TabCareer)) return;
        ChangeEmoji(false);
        elapsed = 0f;
    }
}
