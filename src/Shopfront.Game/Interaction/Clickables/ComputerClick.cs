namespace Shopfront.Game.Interaction.Clickables;

/// <summary>The order computer shows its screen.</summary>
public static class ComputerClick
{
    public static void ShowScreen(InteractObject computer)
    {
        computer.targetTurnOn?.SetActive(true);
        InteractObject.Release();
    }
}
