/*
 * Feeds the lighting, shadow and material values to one shader. The constructor looks up each
 * uniform's location once, and the setters then write through those locations. SetLight comes
 * before SetMaterial, because it stores whether shadows are on and SetMaterial combines that with
 * the material's own wish. The shadow map's location is only handed out here; no method of the
 * class binds a texture to it.
 */
using System.Numerics;
using Raylib_cs;
using Ringside.Engine.Rendering.World;

namespace Ringside.Engine.RaylibBackend.World;

/// <summary>The lit shader and the places of its own uniforms (Raylib binds the standard ones by name).</summary>
sealed unsafe class LitShader
{
    readonly int _lightViewProjection, _lightDirection, _lightColor, _ambient, _textureOffset;
    readonly int _unlit, _textured, _shadows, _softShadows, _shadowStrength, _shadowTexel, _shadowNormalOffset;
    /// <summary>
    /// Stays false until the first SetLight, so a material set before then gets no shadows.
    /// </summary>
    bool _shadowsOn;

    public LitShader(Shader shader)
    {
        Shader = shader;
        _lightViewProjection = Raylib.GetShaderLocation(shader, "lightViewProjection");
        _lightDirection = Raylib.GetShaderLocation(shader, "lightDirection");
        _lightColor = Raylib.GetShaderLocation(shader, "lightColor");
        _ambient = Raylib.GetShaderLocation(shader, "ambientColor");
        _textureOffset = Raylib.GetShaderLocation(shader, "textureOffset");
        _unlit = Raylib.GetShaderLocation(shader, "unlit");
        _textured = Raylib.GetShaderLocation(shader, "textured");
        _shadows = Raylib.GetShaderLocation(shader, "shadows");
        _softShadows = Raylib.GetShaderLocation(shader, "softShadows");
        _shadowStrength = Raylib.GetShaderLocation(shader, "shadowStrength");
        _shadowTexel = Raylib.GetShaderLocation(shader, "shadowTexel");
        _shadowNormalOffset = Raylib.GetShaderLocation(shader, "shadowNormalOffset");
        ShadowMap = Raylib.GetShaderLocation(shader, "shadowMap");
    }

    public Shader Shader { get; }
    public int ShadowMap { get; }

    public void SetLight(in WorldLight light, bool shadows, int shadowMapSize)
    {
        // Numerics multiplies row vectors, so the light's transform comes first and the depth
        // change second; the transpose turns the product into the column-vector form Raylib takes.
        var lightViewProjection = Matrix4x4.Transpose(light.ShadowViewProjection * OpenGlDepth);
        Raylib.SetShaderValueMatrix(Shader, _lightViewProjection, lightViewProjection);
        // Any length of direction will do except zero, which normalises to NaN.
        Set(_lightDirection, Vector3.Normalize(light.Direction), ShaderUniformDataType.Vec3);
        Set(_lightColor, new Vector3(light.Color.R, light.Color.G, light.Color.B), ShaderUniformDataType.Vec3);
        Set(_ambient, new Vector3(light.Ambient.R, light.Ambient.G, light.Ambient.B), ShaderUniformDataType.Vec3);
        Set(_softShadows, light.SoftShadows ? 1 : 0, ShaderUniformDataType.Int);
        Set(_shadowStrength, light.ShadowStrength, ShaderUniformDataType.Float);
        Set(_shadowTexel, 1f / shadowMapSize, ShaderUniformDataType.Float);
        Set(_shadowNormalOffset, 1.5f * TexelInWorld(light.ShadowViewProjection, shadowMapSize), ShaderUniformDataType.Float);
        _shadowsOn = shadows;
    }

    /// <param name="textured">False for the 1x1 white default: the shader then skips the picture and its decoding.</param>
    public void SetMaterial(Rendering.World.Material material, bool receivesShadows, bool textured)
    {
        Set(_unlit, material.Unlit ? 1 : 0, ShaderUniformDataType.Int);
        Set(_textured, textured ? 1 : 0, ShaderUniformDataType.Int);
        Set(_shadows, _shadowsOn && receivesShadows ? 1 : 0, ShaderUniformDataType.Int);
        Set(_textureOffset, material.TextureOffset, ShaderUniformDataType.Vec2);
    }

    /// <summary>The world width of one shadow-map texel: the light box maps its width onto 2 clip units.</summary>
    static float TexelInWorld(in Matrix4x4 lightViewProjection, int size)
    {
        // The first column turns a world position into clip x, so its length is clip units per
        // world unit. A box 20 wide gives 0.1; with 1024 texels, 2 / 0.1 / 1024 is about 0.02
        // world units each.
        float scale = new Vector3(lightViewProjection.M11, lightViewProjection.M21, lightViewProjection.M31).Length();
        return scale > 0f ? 2f / scale / size : 0f;
    }

    /// <summary>Our depth runs 0..1; OpenGL's -1..1.</summary>
    public static Matrix4x4 OpenGlDepth { get; } = new(
        1, 0, 0, 0,
        0, 1, 0, 0,
        0, 0, 2, 0,
        0, 0, -1, 1);

    void Set<T>(int location, T value, ShaderUniformDataType type) where T : unmanaged
    {
        // Raylib gives -1 for a uniform the shader lacks, so its value is skipped.
        if (location >= 0) Raylib.SetShaderValue(Shader, location, value, type);
    }
}
