namespace Shopfront.Platform;

/// <summary>
/// The camera's up-and-down sway while walking: a sine whose phase advances with distance walked, so running
/// bobs faster. Its strength eases in when the player starts walking and out when it stops or leaves the
/// ground, so the camera never jumps.
/// </summary>
[Serializable]
public sealed class HeadBob
{
    /// <summary>Peak height of the sway in metres.</summary>
    public float amplitude = 0.04f;

    /// <summary>Full sway cycles per metre walked.</summary>
    public float cyclesPerMetre = 0.6f;

    /// <summary>How fast the sway's strength eases in and out, per second.</summary>
    public float easeRate = 4f;

    [NonSerialized]
    private float phase;

    [NonSerialized]
    private float strength;

    /// <summary>The current vertical offset of the camera.</summary>
    public float Offset => strength * amplitude * MathF.Sin(phase * 2f * MathF.PI);

    public float Step(float horizontalSpeed, bool grounded, float dt)
    {
        bool walking = grounded && horizontalSpeed > 0.01f;
        if (walking)
        {
            phase = (phase + (horizontalSpeed * dt * cyclesPerMetre)) % 1f;
        }

        strength = Mathx.MoveTowards(strength, walking ? 1f : 0f, easeRate * dt);
        return Offset;
    }
}
