using Shopfront.Platform;

namespace Shopfront.Game.Tests.Core;

/// <summary>
/// Every instant a kill could leave on disk: just before each commit the store makes, the save files are copied
/// as they stand and opened as the next launch would, and the check is run on what that launch reads.
/// </summary>
public sealed class KillPoints : IDisposable
{
    private readonly ScratchFolder scratch = new("kill");
    private readonly SaveStore live;
    private readonly Action<SaveStore> check;

    public KillPoints(SaveStore live, Action<SaveStore> check)
    {
        this.live = live;
        this.check = check;
        live.DiskFull = _ =>
        {
            Inspect();
            return false;
        };
    }

    public int Seen { get; private set; }

    /// <summary>The state now, as a kill between two frames would leave it.</summary>
    public void Inspect()
    {
        string copy = Path.Combine(scratch.Path, "k" + Seen++);
        Directory.CreateDirectory(copy);
        foreach (string file in Directory.GetFiles(live.Folder))
        {
            if (!file.EndsWith("-shm", StringComparison.Ordinal))
            {
                File.Copy(file, Path.Combine(copy, Path.GetFileName(file)));
            }
        }

        using (var relaunch = new SaveStore(copy))
        {
            check(relaunch);
            relaunch.DiskFull = _ => true;
        }

        Directory.Delete(copy, true);
    }

    public void Dispose()
    {
        live.DiskFull = null;
        scratch.Dispose();
    }
}
