namespace Shopfront.Game.Core;

/// <summary>The catalogue: an authored, fixed list of goods and furniture, searched in list order by exact id.</summary>
public sealed class DataCreator
{
    public List<ItemClassData> itemDataList = new();

    /// <summary>The entry whose id equals <paramref name="itemId"/> exactly (case-sensitive), or none.</summary>
    public ItemClassData? Find(string? itemId)
    {
        if (itemId is null)
        {
            return null;
        }

        foreach (var entry in itemDataList)
        {
            if (string.Equals(entry.ItemNameENG, itemId, StringComparison.Ordinal))
            {
                return entry;
            }
        }

        return null;
    }
}
