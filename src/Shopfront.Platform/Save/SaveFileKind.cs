namespace Shopfront.Platform;

/// <summary>What an existing database turned out to be when a save file was opened.</summary>
internal enum SaveFileKind
{
    /// <summary>Carries our mark.</summary>
    Ours,

    /// <summary>Written before files were marked: our one table and nothing else; it gets the mark.</summary>
    Unmarked,

    /// <summary>No tables at all (also a zero-length file): used as a fresh file.</summary>
    Empty,

    /// <summary>Another program's database.</summary>
    Foreign,

    /// <summary>Fails the integrity check, or our mark over a table of another shape.</summary>
    Damaged,
}
