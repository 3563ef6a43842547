/*
 * Keeps each object's local position, rotation and scale, and derives the world values on every
 * read by going up the Parent chain, with nothing cached. World setters run the other way: they
 * turn the given value into the parent's space and store the local one. A link has two halves,
 * Parent here and the entry in the parent's child list, and SetParent changes both; an object
 * without a parent is listed by its scene as a root instead. Link changes are passed up the
 * ancestors through ShapeVersion, while moving, turning or scaling leaves it alone.
 */
using System.Numerics;

namespace Ringside.Engine.Core;

/// <summary>Position, rotation and scale of a game object relative to its parent, plus the parent/child links.</summary>
public class Transform
{
    readonly List<Transform> _children = new();
    Vector3 _localPosition;
    Quaternion _localRotation = Quaternion.Identity;
    Vector3 _localScale = Vector3.One;

    internal Transform(GameObject gameObject) => GameObject = gameObject;

    public GameObject GameObject { get; }
    public Transform? Parent { get; private set; }
    public IReadOnlyList<Transform> Children => _children;
    public int ChildCount => _children.Count;
    public Transform GetChild(int index) => _children[index];

    /// <summary>
    /// Moves on whenever the tree below (this object included) changes shape: a child joins, leaves or moves among
    /// its siblings, an object turns active or inactive in the hierarchy, or gains or loses a component. What a walk
    /// over the tree found (a canvas's layout plan) holds while it stays.
    /// </summary>
    internal int ShapeVersion { get; private set; }

    internal void ShapeChanged()
    {
        // Counts up on this transform and its ancestors, not on siblings or descendants, so a
        // holder of a walk from any higher point sees the change in its own number.
        for (var t = this; t is not null; t = t.Parent) t.ShapeVersion++;
    }

    public Vector3 LocalPosition { get => _localPosition; set => _localPosition = value; }
    public Quaternion LocalRotation { get => _localRotation; set => _localRotation = Quaternion.Normalize(value); }
    public Vector3 LocalScale { get => _localScale; set => _localScale = value; }

    public Vector3 LocalEulerAngles
    {
        get => MathUtil.ToEuler(_localRotation);
        set => LocalRotation = MathUtil.FromEuler(value);
    }

    /// <summary>
    /// Vectors multiply from the left here, so scale applies first, then rotation, then
    /// translation, and WorldMatrix puts the parent's matrix on the right. A child at x = 1 under a
    /// parent at x = 10 with scale 2 lands at 1 * 2 + 10 = 12.
    /// </summary>
    public Matrix4x4 LocalMatrix =>
        Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation) * Matrix4x4.CreateTranslation(_localPosition);

    public Matrix4x4 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    public Vector3 Position
    {
        get => Parent is null ? _localPosition : Vector3.Transform(_localPosition, Parent.WorldMatrix);
        set
        {
            if (Parent is null) { _localPosition = value; return; }
            Matrix4x4.Invert(Parent.WorldMatrix, out var inverse);
            _localPosition = Vector3.Transform(value, inverse);
        }
    }

    public Quaternion Rotation
    {
        // Quaternion products apply the right operand first, the reverse of the matrix order
        // above, so the local rotation stands on the right.
        get => Parent is null ? _localRotation : Quaternion.Normalize(Parent.Rotation * _localRotation);
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => MathUtil.ToEuler(Rotation);
        set => Rotation = MathUtil.FromEuler(value);
    }

    /// <summary>
    /// Multiplies axis by axis and ignores rotation, so it is only an approximation when a turned
    /// child sits under an unevenly scaled parent.
    /// </summary>
    public Vector3 LossyScale => Parent is null ? _localScale : _localScale * Parent.LossyScale;

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    /// <summary>Re-parents this transform; with <paramref name="keepWorld"/> the world position, rotation and scale stay put.</summary>
    public void SetParent(Transform? parent, bool keepWorld = true)
    {
        if (parent == Parent) return;
        // The walk starts at the new parent itself, so parenting to oneself is refused too. A
        // cycle would make the Parent loops and the recursive world getters run without end.
        for (var p = parent; p is not null; p = p.Parent)
            if (p == this) throw new InvalidOperationException($"Cannot parent '{GameObject.Name}' under its own descendant.");

        // Read before the links change, because these getters go through the current Parent.
        var worldPosition = Position;
        var worldRotation = Rotation;
        var worldScale = LossyScale;

        if (Parent is null) GameObject.Scene?.RemoveRoot(GameObject);
        else
        {
            Parent._children.Remove(this);
            Parent.ShapeChanged();
        }

        Parent = parent;
        if (parent is null)
        {
            GameObject.Scene?.AddRoot(GameObject);
        }
        else
        {
            parent._children.Add(this);
            parent.ShapeChanged();
            GameObject.MoveToScene(parent.GameObject.Scene);
        }

        if (keepWorld)
        {
            Position = worldPosition;
            Rotation = worldRotation;
            var parentScale = parent?.LossyScale ?? Vector3.One;
            // Divides out the new parent's scale: a world scale of 6 under a parent of 2 is stored
            // as 3. On an axis where the parent's scale is 0, the world value is stored undivided.
            _localScale = new Vector3(Safe(worldScale.X, parentScale.X), Safe(worldScale.Y, parentScale.Y), Safe(worldScale.Z, parentScale.Z));
        }
        GameObject.RefreshActiveInHierarchy();
    }

    static float Safe(float value, float divisor) => divisor == 0 ? value : value / divisor;

    public int GetSiblingIndex() => Parent?._children.IndexOf(this) ?? GameObject.Scene?.RootIndexOf(GameObject) ?? 0;

    public void SetSiblingIndex(int index)
    {
        if (Parent is null) { GameObject.Scene?.MoveRoot(GameObject, index); return; }
        Parent._children.Remove(this);
        // The index counts among the siblings left after the removal. For A, B, C, moving A to
        // int.MaxValue clamps to 2 and gives B, C, A.
        Parent._children.Insert(Math.Clamp(index, 0, Parent._children.Count), this);
        Parent.ShapeChanged();
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);
    public void SetAsFirstSibling() => SetSiblingIndex(0);

    /// <summary>Finds a descendant by a slash-separated path of child names ("Panel/Button").</summary>
    public Transform? Find(string path)
    {
        var current = this;
        foreach (var part in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            Transform? next = null;
            // The first child with the name wins and there is no backtracking: with two children
            // called "Panel", a "Button" under the second is not found.
            foreach (var child in current._children)
                if (child.GameObject.Name == part) { next = child; break; }
            if (next is null) return null;
            current = next;
        }
        return current;
    }

    /// <summary>
    /// A transform counts as a child of itself.
    /// </summary>
    public bool IsChildOf(Transform other)
    {
        for (var p = this; p is not null; p = p.Parent)
            if (p == other) return true;
        return false;
    }

    /// <summary>Slash-separated names from the scene root down to this object.</summary>
    public string Path => Parent is null ? GameObject.Name : Parent.Path + "/" + GameObject.Name;

    internal void DetachChild(Transform child)
    {
        // Takes out the list entry alone; the child's Parent still points here afterwards.
        _children.Remove(child);
        ShapeChanged();
    }
}
