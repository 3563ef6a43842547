using Ringside.Engine.Core;
using Ringside.Engine.Rendering.World;

namespace Ringside.Game.Room;

/// <summary>The interface pieces that hang over the fighter: the emote bubble, the money labels and the purchase burst.</summary>
public sealed class RoomOverlay
{
    public required EffectManager effects;
    public required EmojiController emoji;
    public required FollowWorldPoint[] followers;

    /// <summary>Hangs every piece over <paramref name="fighter"/> as <paramref name="camera"/> sees him; the bubble rides above his head.</summary>
    public void Follow(Transform? fighter, Transform? head, Camera? camera)
    {
        foreach (var follower in followers)
        {
            follower.worldCamera = camera;
            follower.target = follower.GameObject == emoji.GameObject ? head ?? fighter : fighter;
        }
        emoji.GameObject.SetActive(fighter is not null);
    }
}
