using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Engine.UI;
using Ringside.Game.Framework;

namespace Ringside.Game.UI;

/// <summary>
/// Floats short texts up from a point and takes their labels back for the next one: the labels are made from the
/// template once, when the component is first active, and lent out from its pool after that.
/// </summary>
public sealed class TextMeshEffectManager : Component
{
    /// <summary>Builds one floating label under the given parent.</summary>
    public Func<Transform, GameObject>? textMesh;
    public ObjectPool? pool;
    public float moveYOffset = 1f;
    public float timeAnimation = 0.25f;
    public int initialPoolSize = 10;

    protected override void Start()
    {
        if (textMesh is null) return;
        pool ??= GameObject.AddComponent<ObjectPool>();
        pool.CreatePool(textMesh, initialPoolSize);
    }

    public void DoAnimation(string text, Color colour, Vector3 startPos) => DoAnimation(text, colour, startPos, moveYOffset, timeAnimation);

    /// <summary>Shows <paramref name="text"/> at <paramref name="startPos"/> (this component's local space) and floats it up by <paramref name="offsetY"/> over <paramref name="time"/>.</summary>
    public void DoAnimation(string text, Color colour, Vector3 startPos, float offsetY, float time)
    {
        if (textMesh is null || pool is null) return;
        var label = pool.Spawn(textMesh, Transform);
        label.Transform.LocalPosition = startPos;
        if (label.GetComponentInChildren<Text>() is not { } mesh) return;
        mesh.Color = colour;
        TextMeshExtend.DoMoveY(mesh, text, startPos.Y + offsetY, time, () => pool.Recycle(label));
    }
}
