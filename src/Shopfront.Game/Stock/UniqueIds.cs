using System.Text.RegularExpressions;
using Shopfront.Platform;

namespace Shopfront.Game.Stock;

/// <summary>Identities of boxes, big boxes and fixtures: every per-object save key starts with one.</summary>
public static partial class UniqueIds
{
    /// <summary>A new random identity: 36 lower-case characters in groups of 8, 4, 4, 4 and 12.</summary>
    public static string New() => Guid.NewGuid().ToString("D");

    /// <summary>
    /// True only for an identity as <see cref="New"/> writes it. Anything else must never be used to pick save
    /// keys by prefix: an empty id would match every key in the file.
    /// </summary>
    public static bool IsWellFormed(string? id) => id is not null && Canonical().IsMatch(id);

    /// <summary>Deletes the keys of one save file that start with a well-formed id; the caller checks the id.</summary>
    public static void DeleteKeysOf(string id, string? file = null)
    {
        if (!KeyStore.FileExists(file))
        {
            return;
        }

        foreach (string key in KeyStore.GetKeys(file))
        {
            if (key.StartsWith(id, StringComparison.Ordinal))
            {
                Log.Info(key);
                KeyStore.DeleteKey(key, file);
            }
        }
    }

    [GeneratedRegex("^[0-9a-f]{8}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{12}$", RegexOptions.CultureInvariant)]
    private static partial Regex Canonical();
}
