using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Engine.Rendering.World;

namespace Ringside.Game.Play;

/// <summary>
/// The gym picture hung on a workout's camera: the portrait picture for a tall view, the landscape one for a wide
/// view (the portrait one where the landscape picture is missing), sized every frame to cover the whole view without
/// stretching, so a resize never shows the dark behind it.
/// </summary>
public sealed class GymPicture : Component
{
    public const string Tall = "Sprites/Play/gym_bg.png", Wide = "Sprites/Play/gym_bg_wide.png";
    const float TallAspect = 9f / 16f, WideAspect = 16f / 9f;

    public Camera? view;
    public MeshRenderer? plane;

    /// <summary>How far in front of the camera the picture hangs.</summary>
    public float depth = 1f;

    bool? _wideThere;

    protected override void LateUpdate() => Fit();

    public void Fit()
    {
        if (view is null || plane?.Material is not { } material) return;
        float aspect = view.Aspect;
        bool wide = aspect > 1f && (_wideThere ??= File.Exists(Path.Combine(Application.ContentPath, Wide)));
        material.TexturePath = wide ? Wide : Tall;
        float pictureAspect = wide ? WideAspect : TallAspect;
        float viewHeight = 2f * depth * MathF.Tan(view.FieldOfView * 0.5f * MathF.PI / 180f);
        float height = Math.Max(viewHeight, viewHeight * aspect / pictureAspect);
        // The plane's picture runs across its z and up its x (see WorkoutSet).
        Transform.LocalScale = new Vector3(height, 1f, height * pictureAspect);
    }
}
