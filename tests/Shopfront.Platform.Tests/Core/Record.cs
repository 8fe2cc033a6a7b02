namespace Shopfront.Platform.Tests.Core;

/// <summary>A plain data record: clones get their own copy of it.</summary>
[Serializable]
public sealed class Record
{
    public string id = string.Empty;
    public float price;
}
