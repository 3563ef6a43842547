using Ringside.Engine.Core;
using Ringside.Engine.Rendering.World;
using Ringside.Engine.UI;
using Ringside.Game.UI;

namespace Ringside.Game.Room;

/// <summary>
/// Where the room camera draws: the tall window's strip between the top bar and the upgrade panel, or, while the
/// window is wide, the whole height left of the upgrade column, kept wide enough that the room's walls stay in view
/// with a margin however narrow that part is. Followed every frame, so a resize moves it at once.
/// </summary>
public sealed class RoomViewport : Component
{
    public Camera? roomCamera;

    /// <summary>The strip in a tall window, as a part of the portrait frame.</summary>
    public Rect tall = new(0f, 0f, 1f, 1f);

    // Slightly wider than a 16:9 window's room part, so the walls have some sky round them there.
    const float WideRoomAspect = 1.3f;

    protected override void LateUpdate()
    {
        if (roomCamera is null) return;
        var fit = CanvasFit.Current;
        roomCamera.Viewport = fit.IsWide ? new Rect(0f, 0f, WideLayout.RoomShare(fit), 1f) : tall;
        roomCamera.KeepsWidthOf = fit.IsWide ? WideRoomAspect : 0f;
    }
}
