/*
 * Supplies the GLSL source that RaylibWorldRenderer compiles at start-up, as two vertex and
 * fragment pairs. The depth pair draws casters from the light into the shadow map, and the lit
 * pair then samples that map while drawing for the camera. Names such as vertexPosition, mvp,
 * matModel, matNormal, texture0 and colDiffuse are the ones Raylib looks up by itself, so renaming
 * them breaks the binding; the light, shadow and material uniforms have to be set by the calling
 * code.
 */
namespace Ringside.Engine.RaylibBackend.World;

/// <summary>
/// GLSL 330 for the world: a Lambert light with ambient over vertex colour times material colour times texture,
/// with a directional shadow map (one test, or 3x3 filtered for smooth edges), and a depth-only shader for the map.
/// Our triangles' fronts are clockwise on screen, which OpenGL calls back faces: gl_FrontFacing is read that way.
/// </summary>
static class WorldShaders
{
    /// <summary>
    /// The normal is transformed with w = 0, so translation does not touch it, and normalized
    /// before the shadow offset is applied, so the offset keeps the same world length however the
    /// model is scaled.
    /// </summary>
    public const string LitVertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        uniform mat4 lightViewProjection;
        uniform float shadowNormalOffset;
        out vec3 fragNormal;
        out vec4 fragColor;
        out vec2 fragTexCoord;
        out vec4 fragLightPosition;
        void main()
        {
            vec4 world = matModel * vec4(vertexPosition, 1.0);
            fragNormal = normalize((matNormal * vec4(vertexNormal, 0.0)).xyz);
            fragColor = vertexColor;
            fragTexCoord = vertexTexCoord;
            // Looked up a little off the surface, so a face does not shadow itself in stripes.
            fragLightPosition = lightViewProjection * vec4(world.xyz + fragNormal * shadowNormalOffset, 1.0);
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    /// <summary>
    /// The light position is mapped from -1..1 to 0..1 to index the map; points outside it sideways
    /// or beyond its far end count as unshadowed. The bias grows as a face turns from the light:
    /// facing 0.2 gives 0.0024, while from about 0.67 up it stays at 0.001. In the soft case 3
    /// covered samples of 9 give 0.33, which at strength 0.6 leaves 0.8 of the direct light.
    /// Ambient light is never shadowed.
    /// </summary>
    public const string LitFragment = """
        #version 330
        in vec3 fragNormal;
        in vec4 fragColor;
        in vec2 fragTexCoord;
        in vec4 fragLightPosition;
        uniform sampler2D texture0;
        uniform sampler2D shadowMap;
        uniform vec4 colDiffuse;
        uniform vec3 lightDirection;
        uniform vec3 lightColor;
        uniform vec3 ambientColor;
        uniform vec2 textureOffset;
        uniform int unlit;
        uniform int textured;
        uniform int shadows;
        uniform int softShadows;
        uniform float shadowStrength;
        uniform float shadowTexel;
        out vec4 finalColor;

        float shadowed(float facing)
        {
            vec3 p = fragLightPosition.xyz / fragLightPosition.w * 0.5 + 0.5;
            if (p.x < 0.0 || p.x > 1.0 || p.y < 0.0 || p.y > 1.0 || p.z > 1.0) return 0.0;
            float bias = max(0.003 * (1.0 - facing), 0.001);
            if (softShadows == 0) return p.z - bias > texture(shadowMap, p.xy).r ? 1.0 : 0.0;
            float sum = 0.0;
            for (int x = -1; x <= 1; x++)
                for (int y = -1; y <= 1; y++)
                    sum += p.z - bias > texture(shadowMap, p.xy + vec2(x, y) * shadowTexel).r ? 1.0 : 0.0;
            return sum / 9.0;
        }

        void main()
        {
            // Models give their colours in linear light (as glTF does) and pictures in sRGB: light in linear, show in sRGB.
            // A mesh without a picture (the white default) has nothing to decode.
            vec4 base = colDiffuse * fragColor;
            if (textured == 1)
            {
                vec4 picture = texture(texture0, fragTexCoord + textureOffset);
                base *= vec4(pow(picture.rgb, vec3(2.2)), picture.a);
            }
            if (unlit == 1) { finalColor = vec4(pow(base.rgb, vec3(1.0 / 2.2)), base.a); return; }
            vec3 normal = normalize(gl_FrontFacing ? -fragNormal : fragNormal);
            float facing = max(dot(normal, -lightDirection), 0.0);
            float lit = 1.0;
            if (shadows == 1 && facing > 0.0) lit = 1.0 - shadowStrength * shadowed(facing);
            vec3 light = ambientColor + lightColor * facing * lit;
            finalColor = vec4(pow(base.rgb * light, vec3(1.0 / 2.2)), base.a);
        }
        """;

    /// <summary>
    /// ShadowPass sets the light's matrix as projection and identity as view before drawing, so mvp
    /// takes a vertex straight into the light's clip space.
    /// </summary>
    public const string DepthVertex = """
        #version 330
        in vec3 vertexPosition;
        uniform mat4 mvp;
        void main() { gl_Position = mvp * vec4(vertexPosition, 1.0); }
        """;

    /// <summary>
    /// The colour carries no information: the depth test stage writes the depth, and that is what
    /// the lit shader reads back.
    /// </summary>
    public const string DepthFragment = """
        #version 330
        out vec4 finalColor;
        void main() { finalColor = vec4(1.0); }
        """;
}
