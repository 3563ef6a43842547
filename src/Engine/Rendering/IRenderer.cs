using System.Numerics;
using Ringside.Engine.Core;

namespace Ringside.Engine.Rendering;

/// <summary>
/// Draws in window pixels (origin top-left, y down). The loop brackets a frame with <see cref="BeginFrame"/> and
/// <see cref="EndFrame"/>; between them the render passes draw.
/// </summary>
public interface IRenderer
{
    int Width { get; }
    int Height { get; }

    void BeginFrame(Color clear);
    void EndFrame();

    void FillRect(Rect rect, Color color);
    void DrawTexture(ITexture texture, Rect source, Rect destination, Color tint, float rotationDegrees = 0f, Vector2 origin = default);
    void DrawText(IFont font, ReadOnlySpan<char> text, Vector2 position, float size, Color color);
    Vector2 MeasureText(IFont font, ReadOnlySpan<char> text, float size);

    void PushClip(Rect rect);
    void PopClip();

    ITexture? LoadTexture(string path);
    ITexture CreateTexture(int width, int height, ReadOnlySpan<byte> rgba);

    /// <summary>
    /// A picture the UI draws in code: unlike <see cref="CreateTexture"/> (downloads, screenshots, which stay
    /// textures of their own), a renderer may put it on an atlas page with the other pictures.
    /// </summary>
    ITexture CreatePicture(int width, int height, ReadOnlySpan<byte> rgba) => CreateTexture(width, height, rgba);
    IFont? LoadFont(string path, int baseSize, IReadOnlyCollection<int> codepoints);

    /// <summary>
    /// False when nobody sees the frames (a headless run): cameras then skip their pass (no mesh is skinned or sent)
    /// and canvases only lay out, because layout is what the game reads. Animators still pose the bones.
    /// </summary>
    bool DrawsFrames => true;

    /// <summary>The 3D half of this renderer, which cameras draw through; null when it draws no world.</summary>
    IWorldRenderer? World => null;

    /// <summary>Texture switches per frame, for the frame statistics; null when this renderer does not count them.</summary>
    TextureSwitches? TextureSwitches => null;
}
