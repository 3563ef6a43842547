using Ringside.Engine.Rendering;

namespace Ringside.Game.Services;

/// <summary>One capture of the window: its PNG as written by the platform and, when a renderer is up, its texture.</summary>
public sealed record CapturedScreen(byte[] Png, int Width, int Height, ITexture? Texture);
