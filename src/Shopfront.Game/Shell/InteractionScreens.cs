using Shopfront.Game.Interaction.Colour;
using Shopfront.Platform;

namespace Shopfront.Game.Shell;

/// <summary>The screens the clickables open.</summary>
public sealed class InteractionScreens
{
    public required GameObject ComputerUI { get; init; }

    public required Button ComputerClose { get; init; }

    public ColorPanel? ColorPanel { get; set; }

    public required GameObject TerminalUI { get; init; }

    /// <summary>The card terminal's empty content, for the register's HUD to fill.</summary>
    public required Transform TerminalContent { get; init; }

    public required GameObject MoneyCanvas { get; init; }
}
