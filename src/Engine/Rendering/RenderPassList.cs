using Ringside.Engine.Core;

namespace Ringside.Engine.Rendering;

/// <summary>
/// One engine's draw step: every registered pass in render order (stable for equal orders). It counts the frames in
/// which the world (a camera) and the interface (any other pass) were drawn, for the frame statistics.
/// </summary>
internal sealed class RenderPassList
{
    readonly List<IRenderPass> _passes = new();
    bool _sorted = true;

    internal Color ClearColor { get; set; } = new(0.08f, 0.08f, 0.1f);

    /// <summary>The frames so far in which a camera drew the world.</summary>
    internal long WorldFrames { get; private set; }

    /// <summary>The frames so far in which the interface (a pass other than a camera) was drawn.</summary>
    internal long InterfaceFrames { get; private set; }

    internal void Add(IRenderPass pass)
    {
        if (_passes.Contains(pass)) return;
        _passes.Add(pass);
        _sorted = false;
    }

    /// <summary>
    /// Removing a pass leaves the rest in order, so no new sort is needed.
    /// </summary>
    internal void Remove(IRenderPass pass) => _passes.Remove(pass);

    internal void MarkUnsorted() => _sorted = false;

    internal void Render(IRenderer renderer)
    {
        if (!_sorted)
        {
            var ordered = _passes.OrderBy(p => p.RenderOrder).ToList();
            _passes.Clear();
            _passes.AddRange(ordered);
            _sorted = true;
        }
        renderer.BeginFrame(ClearColor);
        bool world = false, ui = false;
        for (int i = 0; i < _passes.Count; i++)
        {
            var pass = _passes[i];
            if (pass is World.Camera) world = renderer.DrawsFrames;
            else ui = true;
            try { pass.Render(renderer); }
            catch (Exception e) { Log.Exception(e, $"[Render] {pass}"); }
        }
        if (world) WorldFrames++;
        if (ui) InterfaceFrames++;
    }
}
