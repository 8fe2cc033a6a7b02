using System.Numerics;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Shopfront.Platform.Raylib;

/// <summary>
/// One sun plus ambient, with a little sky-versus-ground fill so that rooms lit from one side have no black
/// corners. Emission adds on top; unlit surfaces show their colour as is.
/// </summary>
internal sealed class LitShader : IDisposable
{
    // Lit per vertex: the world is made of flat faces, whose corners all share one normal, so this gives the
    // same shades as lighting every pixel, at a fraction of the cost on a software renderer.
    private const string VertexSource = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        uniform float texScale;
        uniform float overlay;
        uniform vec4 colDiffuse;
        uniform vec3 sunDirection;
        uniform vec3 sunColor;
        uniform vec3 ambientColor;
        uniform vec3 emission;
        uniform float unlit;
        out vec3 fragColor;
        out vec2 fragTexCoord;
        void main()
        {
            vec3 n = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
            float lambert = max(dot(n, sunDirection), 0.0);
            float skyward = 0.5 + 0.5 * n.y;
            vec3 fill = ambientColor * mix(0.9, 1.3, skyward);
            // Meshes without colours of their own read white here; merged moving parts carry theirs.
            vec3 base = colDiffuse.rgb * vertexColor.rgb;
            vec3 lit = base * (fill + 0.75 * sunColor * lambert) + emission;
            // A soft shoulder instead of a hard clip, so sunlit pale floors keep their tint.
            lit = mix(lit, 0.8 + (lit - 0.8) / (1.0 + (lit - 0.8) * 5.0), step(0.8, lit));
            vec3 plain = base + emission;
            fragColor = mix(lit, plain, unlit);
            // Tiled pictures are laid in world space on the face's own plane, so a merged batch, a stretched
            // wall and a lone box all show the same grain at the same size.
            vec3 world = (matModel * vec4(vertexPosition, 1.0)).xyz;
            vec3 an = abs(n);
            vec2 planar = an.y >= max(an.x, an.z) ? world.xz : (an.x >= an.z ? world.zy : world.xy);
            fragTexCoord = texScale > 0.0 ? planar * texScale : vertexTexCoord;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
            // The player's own layer (hands, a carried box) is squeezed into the nearest sliver of depth: it
            // keeps its own order but always lies in front of the world.
            gl_Position.z = mix(gl_Position.z, -gl_Position.w + (gl_Position.z + gl_Position.w) * 0.002, overlay);
        }
        """;

    private const string FragmentSource = """
        #version 330
        in vec3 fragColor;
        in vec2 fragTexCoord;
        uniform vec4 colDiffuse;
        uniform sampler2D texture0;
        out vec4 finalColor;
        void main()
        {
            // Always sampled (a plain surface has a white pixel bound): a branch on a uniform costs a software
            // renderer both sides, so the plain path was paying for the picture anyway.
            vec4 t = texture(texture0, fragTexCoord);
            finalColor = vec4(fragColor * t.rgb, colDiffuse.a * t.a);
        }
        """;

    private readonly int sunDirectionLoc;
    private readonly int sunColorLoc;
    private readonly int ambientLoc;
    private readonly int emissionLoc;
    private readonly int unlitLoc;
    private readonly int texScaleLoc;
    private readonly int overlayLoc;
    private Vector3 lastEmission = new(float.NaN);
    private float lastUnlit = float.NaN;
    private float lastTexScale = float.NaN;

    public LitShader()
    {
        Shader = Rl.LoadShaderFromMemory(VertexSource, FragmentSource);
        sunDirectionLoc = Rl.GetShaderLocation(Shader, "sunDirection");
        sunColorLoc = Rl.GetShaderLocation(Shader, "sunColor");
        ambientLoc = Rl.GetShaderLocation(Shader, "ambientColor");
        emissionLoc = Rl.GetShaderLocation(Shader, "emission");
        unlitLoc = Rl.GetShaderLocation(Shader, "unlit");
        texScaleLoc = Rl.GetShaderLocation(Shader, "texScale");
        overlayLoc = Rl.GetShaderLocation(Shader, "overlay");
        SetOverlay(false);
    }

    public Shader Shader { get; }

    public bool IsValid => Rl.IsShaderValid(Shader);

    /// <summary>Sets the sun for this frame; <paramref name="towardsSun"/> is in the drawing frame.</summary>
    public void SetSun(Vector3 towardsSun, Vector3 color, Vector3 ambient)
    {
        Rl.SetShaderValue(Shader, sunDirectionLoc, Vector3.Normalize(towardsSun), ShaderUniformDataType.Vec3);
        Rl.SetShaderValue(Shader, sunColorLoc, color, ShaderUniformDataType.Vec3);
        Rl.SetShaderValue(Shader, ambientLoc, ambient, ShaderUniformDataType.Vec3);
    }

    /// <summary>Per-draw surface values; unchanged values are not sent again.</summary>
    public void SetSurface(Vector3 emission, bool unlit)
    {
        if (emission != lastEmission)
        {
            lastEmission = emission;
            Rl.SetShaderValue(Shader, emissionLoc, emission, ShaderUniformDataType.Vec3);
        }

        float u = unlit ? 1f : 0f;
        if (u != lastUnlit)
        {
            lastUnlit = u;
            Rl.SetShaderValue(Shader, unlitLoc, u, ShaderUniformDataType.Float);
        }
    }

    /// <summary>The picture's placement: world-tiled at <paramref name="tileSize"/> metres, stretched over the mesh, or none.</summary>
    public void SetPicture(bool textured, float tileSize)
    {
        float scale = textured && tileSize > 0f ? 1f / tileSize : 0f;
        if (scale != lastTexScale)
        {
            lastTexScale = scale;
            Rl.SetShaderValue(Shader, texScaleLoc, scale, ShaderUniformDataType.Float);
        }
    }

    /// <summary>Switches the player's own pass on or off; see the vertex stage.</summary>
    public void SetOverlay(bool on) => Rl.SetShaderValue(Shader, overlayLoc, on ? 1f : 0f, ShaderUniformDataType.Float);

    public void Dispose() => Rl.UnloadShader(Shader);
}
