namespace Shopfront.Platform;

/// <summary>
/// The slice of space an agent's body fills above a floor, and how far obstacles are grown for it:
/// colliders wholly below <see cref="Step"/> or above <see cref="Height"/> are walked over or under.
/// </summary>
internal readonly record struct ObstacleBand(float Step, float Height, float Inflate, float SolidDepth, float LowestFloor, float HighestFloor)
{
    public float Bottom => LowestFloor + Step;

    public float Top => HighestFloor + Height;
}
