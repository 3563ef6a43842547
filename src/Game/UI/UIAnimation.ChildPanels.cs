/*
 * Rents a shared array sized for all direct children and packs the panels that follow their parent
 * at its front in child order, so Cascade must hold it in a using until its loop ends.
 */
using System.Buffers;
using Ringside.Engine.Core;

namespace Ringside.Game.UI;

public partial class UIAnimation
{
    /// <summary>A panel's direct child panels that play with it, gathered on a pooled array: a cascade allocates nothing.</summary>
    readonly ref struct ChildPanels
    {
        readonly UIAnimation[] _panels;

        public ChildPanels(Transform parent)
        {
            var children = parent.Children;
            _panels = children.Count == 0 ? [] : ArrayPool<UIAnimation>.Shared.Rent(children.Count);
            for (int i = 0; i < children.Count; i++)
                if (children[i].GameObject.GetComponent<UIAnimation>() is { dontPlayWithParent: false } panel) _panels[Count++] = panel;
        }

        public int Count { get; }

        /// <summary>
        /// A rented array may be longer than asked for, so only indexes below Count hold gathered
        /// panels.
        /// </summary>
        public UIAnimation this[int index] => _panels[index];

        public void Dispose()
        {
            // An empty array means nothing was rented, so nothing goes back.
            if (_panels.Length == 0) return;
            // Clearing the filled slots keeps the shared pool from holding on to panels.
            Array.Clear(_panels, 0, Count);
            ArrayPool<UIAnimation>.Shared.Return(_panels);
        }
    }
}
