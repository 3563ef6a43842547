using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Game.Framework;

namespace Ringside.Game.Economy;

/// <summary>
/// The burst in the room that plays on every purchase. The effect object replays each time it is switched on,
/// so playing it is switching it off and on again.
/// </summary>
public sealed class EffectUpgrade : Component
{
    const string HipsBone = "mixamorig:Hips";

    public GameObject? efx;

    protected override void OnEnable() => this.Listen<IdleUpgraded>(OnIdleUpgrade);

    void OnIdleUpgrade(IdleUpgraded upgraded)
    {
        if (efx is null) return;
        efx.SetActive(false);
        efx.SetActive(true);
    }

    /// <summary>Stands the effect at the fighter's depth: the z of the hips bone under this object's grandparent.</summary>
    public void ConfigAndApply()
    {
        var root = Transform.Parent?.Parent;
        var hips = root is null ? null : FindDescendant(root, HipsBone);
        if (hips is null) return;
        var position = Transform.Position;
        Transform.Position = new Vector3(position.X, position.Y, hips.Position.Z);
    }

    static Transform? FindDescendant(Transform parent, string name)
    {
        foreach (var child in parent.Children)
        {
            if (child.GameObject.Name == name) return child;
            if (FindDescendant(child, name) is { } found) return found;
        }
        return null;
    }
}
