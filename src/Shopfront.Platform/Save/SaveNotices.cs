using System.Globalization;

namespace Shopfront.Platform;

/// <summary>
/// What the save store tells the player through <see cref="SaveStore.TakeNotices"/>; the game gives its own
/// wording. The damage texts are composite formats: {0} is the damaged file's name, {1} the name it was moved to
/// or the time of the good copy it was restored from (yyyy-MM-dd HH:mm).
/// </summary>
public sealed record SaveNotices
{
    /// <summary>Told once a run, when the data folder takes no saves.</summary>
    public string Unsaved { get; init; } = "Progress cannot be saved";

    /// <summary>Told once, when saves reach the disk again after that.</summary>
    public string SavedAgain { get; init; } = "Progress is saved again";

    /// <summary>A damaged file set aside and replaced by an empty one: {0} the file, {1} where it went.</summary>
    public string Damaged { get; init; } = "Save file {0} was damaged and moved aside to {1}";

    /// <summary>A damaged file set aside and the set put back from its good copies: {0} the file, {1} their time.</summary>
    public string Restored { get; init; } = "Save file {0} was damaged and moved aside; restored from {1}";

    internal string DamagedText(string file, string movedTo) => string.Format(CultureInfo.InvariantCulture, Damaged, file, movedTo);

    internal string RestoredText(string file, string copiedAt) => string.Format(CultureInfo.InvariantCulture, Restored, file, copiedAt);
}
