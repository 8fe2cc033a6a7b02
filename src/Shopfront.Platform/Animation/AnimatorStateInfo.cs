namespace Shopfront.Platform;

/// <summary>Where a layer is: the state, the seconds since it was entered and its shape.</summary>
public readonly record struct AnimatorStateInfo(string Name, float Time, float Length, bool Loop)
{
    public static readonly AnimatorStateInfo None = new(string.Empty, 0f, 0f, false);

    public bool IsValid => Name.Length > 0;

    /// <summary>Passes played so far: goes past 1 for a looping state.</summary>
    public float NormalizedTime => Length > 0f ? Time / Length : 1f;

    /// <summary>Position within the current pass, 0..1; a finished one-shot state stays at 1.</summary>
    public float Phase
    {
        get
        {
            float n = NormalizedTime;
            if (!Loop)
            {
                return Math.Clamp(n, 0f, 1f);
            }

            return n - MathF.Floor(n);
        }
    }

    public bool IsName(string name) => Name == name;
}
