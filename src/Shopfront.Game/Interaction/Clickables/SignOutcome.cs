namespace Shopfront.Game.Interaction.Clickables;

/// <summary>What a click on the open/closed sign does.</summary>
public enum SignOutcome
{
    Open,
    Close,
    Refuse,
}
