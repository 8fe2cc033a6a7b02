namespace Shopfront.Platform;

/// <summary>
/// A full garbage collection at a scene switch, between the old scene's teardown and the new one's build.
/// The old scene has just become garbage, and the new one's first frames allocate a great deal (a large saved scene
/// rebuilds tens of thousands of objects within its first fifth of a second); collected here, the old scene
/// costs nothing in those frames and they start with the whole young-generation budget. A switch that follows
/// the last collection with little allocated in between (into a full scene from an empty one) skips it.
/// </summary>
internal sealed class SwitchCollection
{
    /// <summary>Less than this allocated since the last collection is not worth a pause.</summary>
    public const long WorthBytes = 4L << 20;

    private long allocatedAtLast;

    public void AtSwitch()
    {
        if (GC.GetTotalAllocatedBytes() - allocatedAtLast < WorthBytes)
        {
            return;
        }

        GC.Collect();
        allocatedAtLast = GC.GetTotalAllocatedBytes();
    }
}
