namespace Ringside.Engine.Rendering.World;

/// <summary>A picture of one camera's world at <see cref="UpScale"/> times its size on screen, asked for a drawn frame.</summary>
public sealed record CameraShot(Camera Camera, int UpScale, bool TransparentBackground, string Path, Action<bool>? OnDone);
