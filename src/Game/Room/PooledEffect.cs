using Ringside.Engine.Core;
using Ringside.Game.Framework;

namespace Ringside.Game.Room;

/// <summary>Marks an effect that goes back to its pool by itself when it has played (or is simply hidden without one).</summary>
public sealed class PooledEffect : Component
{
    public ObjectPool? pool;

    public void Finish()
    {
        if (pool.IsLive()) pool.Recycle(GameObject);
        else GameObject.SetActive(false);
    }
}
