namespace Shopfront.Platform;

/// <summary>
/// One key's row as the disk holds it. <see cref="Absent"/> marks a stored value the game must not see (a
/// non-finite number): it keeps its place in the key order, but reads as if the key did not exist.
/// </summary>
internal readonly record struct StoredEntry(string Tag, object Value, bool Absent = false);
