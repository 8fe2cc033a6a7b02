namespace Shopfront.Platform;

/// <summary>The rigs an animator or animation poses after it has moved on, in the order they were shown.</summary>
internal sealed class RigSet
{
    private readonly List<AnimationRig> rigs = new();

    public void Add(AnimationRig rig)
    {
        if (!rigs.Contains(rig))
        {
            rigs.Add(rig);
        }
    }

    public void Remove(AnimationRig rig) => rigs.Remove(rig);

    public void PoseAll(IAnimationSource source)
    {
        foreach (var rig in rigs.ToArray())
        {
            if (rig.Exists() && rig.isActiveAndEnabled)
            {
                Guard.Call(rig, () => rig.Pose(source), "rig pose");
            }
        }
    }
}
