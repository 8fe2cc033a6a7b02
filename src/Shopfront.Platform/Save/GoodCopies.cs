using System.Globalization;

namespace Shopfront.Platform;

/// <summary>
/// The last good copies of the save files, taken together at one moment of a launch that found them all sound,
/// and put back together when a launch finds one of them unusable.
/// </summary>
internal static class GoodCopies
{
    public const string FolderName = "lastgood";

    /// <summary>The file in the copies' folder that says when they were taken and which files exist in them.</summary>
    private const string Manifest = "taken.txt";

    private const string StampFormat = "yyyy-MM-dd HH:mm";

    public static void Take(SaveStore store, List<SaveFile> files)
    {
        if (files.Count == 0)
        {
            return;
        }

        string final = Path.Combine(store.Folder, FolderName);
        string fresh = final + ".new";
        string old = final + ".old";
        try
        {
            if (Directory.Exists(fresh))
            {
                Directory.Delete(fresh, true);
            }

            Directory.CreateDirectory(fresh);
            foreach (var file in files)
            {
                file.CopyTo(Path.Combine(fresh, file.Name));
            }

            var lines = new[] { DateTime.Now.ToString(StampFormat, CultureInfo.InvariantCulture) }.Concat(files.Select(f => f.Name));
            File.WriteAllLines(Path.Combine(fresh, Manifest), lines);

            // The older set is dropped only once the new one is whole in its place.
            if (Directory.Exists(old))
            {
                Directory.Delete(old, true);
            }

            if (Directory.Exists(final))
            {
                Directory.Move(final, old);
            }

            Directory.Move(fresh, final);
            if (Directory.Exists(old))
            {
                Directory.Delete(old, true);
            }
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or Microsoft.Data.Sqlite.SqliteException)
        {
            Log.Error($"the save files' good copies could not be taken: {ex.Message}");
        }
    }

    public static void RestoreIfDamaged(SaveStore store, string[] names)
    {
        string? damaged = names.FirstOrDefault(n => SaveFile.Unusable(Path.Combine(store.Folder, n)));
        if (damaged is null)
        {
            return;
        }

        string set = Path.Combine(store.Folder, FolderName);
        if (!File.Exists(Path.Combine(set, Manifest)))
        {
            set += ".old";
        }

        string[] manifest;
        try
        {
            manifest = File.ReadAllLines(Path.Combine(set, Manifest));
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return;
        }

        if (manifest.Length < 2 || manifest.Skip(1).Any(n => !File.Exists(Path.Combine(set, n))))
        {
            Log.Error("the save files' good copies are not whole: none is put back");
            return;
        }

        try
        {
            foreach (string name in names)
            {
                string path = Path.Combine(store.Folder, name);
                if (File.Exists(path) || Directory.Exists(path))
                {
                    string target = SaveFile.FreeName(path, name == damaged ? "corrupt" : "replaced");
                    SaveFile.MoveWithSidecars(path, target);
                    Log.Error($"save file {name} {(name == damaged ? "is unusable" : "belongs with it")} and has been moved to {Path.GetFileName(target)}");
                }

                if (manifest.Skip(1).Contains(name, StringComparer.Ordinal))
                {
                    File.Copy(Path.Combine(set, name), path);
                }
            }
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            // What could not be moved is dealt with file by file as it is opened.
            Log.Error($"the save files could not be put back from their good copies: {ex.Message}");
            return;
        }

        store.RaiseFault(new SaveFault(damaged, null, store.Notices.RestoredText(damaged, manifest[0])));
    }
}
