using System.Numerics;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Shopfront.Platform.Raylib;

/// <summary>
/// The 3D pass is drawn into an off-screen target without multisampling, then copied to the window through a
/// screen-space edge filter: where the brightness jumps across a few pixels it blends along the edge. On a
/// software renderer this costs a fraction of a multisample resolve and keeps edges about as smooth.
/// </summary>
internal sealed class EdgeSmoothing : IDisposable
{
    private const string FragmentSource = """
        #version 330
        in vec2 fragTexCoord;
        uniform sampler2D texture0;
        uniform vec2 texel;
        out vec4 finalColor;
        const vec3 toLuma = vec3(0.299, 0.587, 0.114);
        void main()
        {
            vec3 m = texture(texture0, fragTexCoord).rgb;
            float lm = dot(m, toLuma);
            float nw = dot(texture(texture0, fragTexCoord + vec2(-1.0, -1.0) * texel).rgb, toLuma);
            float ne = dot(texture(texture0, fragTexCoord + vec2(1.0, -1.0) * texel).rgb, toLuma);
            float sw = dot(texture(texture0, fragTexCoord + vec2(-1.0, 1.0) * texel).rgb, toLuma);
            float se = dot(texture(texture0, fragTexCoord + vec2(1.0, 1.0) * texel).rgb, toLuma);
            float lo = min(lm, min(min(nw, ne), min(sw, se)));
            float hi = max(lm, max(max(nw, ne), max(sw, se)));
            // Flat areas, most of the frame, keep their pixel and skip the four extra reads.
            if (hi - lo < max(0.05, hi * 0.125))
            {
                finalColor = vec4(m, 1.0);
                return;
            }

            vec2 dir = vec2(-((nw + ne) - (sw + se)), (nw + sw) - (ne + se));
            float reduce = max((nw + ne + sw + se) * 0.03125, 1.0 / 128.0);
            float scale = 1.0 / (min(abs(dir.x), abs(dir.y)) + reduce);
            dir = clamp(dir * scale, vec2(-8.0), vec2(8.0)) * texel;
            vec3 a = 0.5 * (texture(texture0, fragTexCoord + dir * (1.0 / 3.0 - 0.5)).rgb
                          + texture(texture0, fragTexCoord + dir * (2.0 / 3.0 - 0.5)).rgb);
            vec3 b = a * 0.5 + 0.25 * (texture(texture0, fragTexCoord - dir * 0.5).rgb
                                     + texture(texture0, fragTexCoord + dir * 0.5).rgb);
            float lb = dot(b, toLuma);
            finalColor = vec4((lb < lo || lb > hi) ? a : b, 1.0);
        }
        """;

    private readonly Shader shader;
    private readonly int texelLoc;
    private RenderTexture2D target;
    private bool hasTarget;

    public EdgeSmoothing()
    {
        shader = Rl.LoadShaderFromMemory(null, FragmentSource);
        texelLoc = Rl.GetShaderLocation(shader, "texel");
        if (!Rl.IsShaderValid(shader))
        {
            Log.Error("the edge filter did not compile; edges stay hard");
        }
    }

    /// <summary>Starts drawing the 3D pass into the off-screen target, made again when the window's size changed.</summary>
    public void Begin(int width, int height)
    {
        if (!hasTarget || target.Texture.Width != width || target.Texture.Height != height)
        {
            if (hasTarget)
            {
                Rl.UnloadRenderTexture(target);
            }

            target = Rl.LoadRenderTexture(Math.Max(1, width), Math.Max(1, height));
            Rl.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
            hasTarget = true;
        }

        Rl.BeginTextureMode(target);
    }

    /// <summary>Ends the 3D pass and copies it to the window through the filter.</summary>
    public void End()
    {
        Rl.EndTextureMode();
        var tex = target.Texture;
        bool filtered = Rl.IsShaderValid(shader);
        if (filtered)
        {
            Rl.SetShaderValue(shader, texelLoc, new Vector2(1f / tex.Width, 1f / tex.Height), ShaderUniformDataType.Vec2);
            Rl.BeginShaderMode(shader);
        }

        // Off-screen targets are stored bottom row first: read them upside down.
        Rl.BeginBlendMode(BlendMode.Custom);
        Rlgl.SetBlendFactors(1, 0, 0x8006);
        Rl.DrawTextureRec(tex, new Rectangle(0f, 0f, tex.Width, -tex.Height), Vector2.Zero, Raylib_cs.Color.White);
        Rl.EndBlendMode();
        if (filtered)
        {
            Rl.EndShaderMode();
        }
    }

    public void Dispose()
    {
        if (hasTarget)
        {
            Rl.UnloadRenderTexture(target);
        }

        Rl.UnloadShader(shader);
    }
}
