using System.Numerics;

namespace Shopfront.Platform.Raylib;

/// <summary>
/// Where a burst's particle is at a moment, from the burst's origin, start time and seed alone, so a frame can
/// be drawn without keeping particle state: a puff that spreads, slows, sinks a little and fades.
/// </summary>
public static class ParticleMotion
{
    private const float Drag = 3f;
    private const float Sink = 0.6f;

    /// <summary>False once the particle's life is over (or before the burst began).</summary>
    public static bool TryGet(Vector3 origin, float start, int seed, int index, float now, float lifetime, float speed, float size,
        out Vector3 position, out float particleSize, out float fade)
    {
        float t = now - start;
        if (t < 0f || t >= lifetime || lifetime <= 0f)
        {
            position = origin;
            particleSize = 0f;
            fade = 0f;
            return false;
        }

        uint h = Hash((uint)seed, (uint)index);
        float u1 = Unit(ref h), u2 = Unit(ref h), u3 = Unit(ref h), u4 = Unit(ref h);
        float angle = u1 * MathF.Tau;
        float up = 0.15f + (0.7f * u2);
        float flat = MathF.Sqrt(1f - (up * up));
        var dir = new Vector3(MathF.Cos(angle) * flat, up, MathF.Sin(angle) * flat);
        float travelled = (1f - MathF.Exp(-Drag * t)) / Drag;
        float life = t / lifetime;
        position = origin + (dir * speed * (0.5f + (0.5f * u3)) * travelled) - new Vector3(0f, Sink * t * t * 0.5f, 0f);
        particleSize = size * (0.7f + (0.6f * u4)) * (1f + (0.8f * life));
        fade = 1f - life;
        return true;
    }

    private static uint Hash(uint seed, uint index)
    {
        uint h = (seed * 0x9E3779B1u) ^ ((index + 1u) * 0x85EBCA77u);
        h ^= h >> 15;
        h *= 0x2C1B3C6Du;
        h ^= h >> 12;
        return h;
    }

    private static float Unit(ref uint state)
    {
        // xorshift: cheap and fully determined by the start state.
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (state & 0xFFFFFF) / (float)0x1000000;
    }
}
