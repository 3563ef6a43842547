using Ringside.Engine.Backends;
using Ringside.Engine.Core;
using Ringside.Engine.Rendering;
using Ringside.Engine.Rendering.World;
using Ringside.Engine.Tests.Core;

namespace Ringside.Engine.Tests.Rendering;

/// <summary>The frame statistics count the frames that drew the world and the frames that drew the interface.</summary>
public class LayerRedrawTests : EngineTest
{
    sealed class InterfacePass : IRenderPass
    {
        public int RenderOrder => 100;
        public void Render(IRenderer renderer) { }
    }

    // a camera, an interface pass, whether the renderer draws frames -> world frames, interface frames (of 5)
    [Theory]
    [InlineData(true, true, true, 5, 5)]
    [InlineData(false, true, true, 0, 5)]
    [InlineData(true, false, true, 5, 0)]
    [InlineData(true, true, false, 0, 5)]
    public void Each_layer_counts_the_frames_that_drew_it(bool camera, bool ui, bool drawsFrames, long world, long interfaceFrames)
    {
        Loop = new GameLoop(new HeadlessBackend { DrawsFrames = drawsFrames });
        if (camera) new GameObject("Camera").AddComponent<Camera>();
        if (ui) RenderPipeline.Add(new InterfacePass());
        RunFrames(1);
        (long worldBefore, long interfaceBefore) = (RenderPipeline.WorldFrames, RenderPipeline.InterfaceFrames);

        RunFrames(5);

        Assert.Equal((world, interfaceFrames), (RenderPipeline.WorldFrames - worldBefore, RenderPipeline.InterfaceFrames - interfaceBefore));
    }
}
