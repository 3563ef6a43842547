using Ringside.Engine.Core;

namespace Ringside.Engine.Rendering;

/// <summary>The frame's draw step: every registered pass in render order (stable for equal orders).</summary>
public static class RenderPipeline
{
    static readonly List<IRenderPass> _passes = new();
    static bool _sorted = true;

    public static Color ClearColor { get; set; } = new(0.08f, 0.08f, 0.1f);

    public static void Add(IRenderPass pass)
    {
        if (_passes.Contains(pass)) return;
        _passes.Add(pass);
        _sorted = false;
    }

    public static void Remove(IRenderPass pass) => _passes.Remove(pass);

    /// <summary>Call when a pass changes its order.</summary>
    public static void MarkUnsorted() => _sorted = false;

    internal static void Render(IRenderer renderer)
    {
        if (!_sorted)
        {
            var ordered = _passes.OrderBy(p => p.RenderOrder).ToList();
            _passes.Clear();
            _passes.AddRange(ordered);
            _sorted = true;
        }
        renderer.BeginFrame(ClearColor);
        for (int i = 0; i < _passes.Count; i++)
        {
            var pass = _passes[i];
            try { pass.Render(renderer); }
            catch (Exception e) { Log.Exception(e, $"[Render] {pass}"); }
        }
    }

    internal static void Reset()
    {
        _passes.Clear();
        _sorted = true;
    }
}
