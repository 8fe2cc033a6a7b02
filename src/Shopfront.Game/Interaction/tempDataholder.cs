namespace Shopfront.Game.Interaction;

/// <summary>One line of the tally an erase builds while it takes units off a shelf bar.</summary>
[Serializable]
public sealed class tempDataholder
{
    public string ItemID = string.Empty;
    public int Count;
}
