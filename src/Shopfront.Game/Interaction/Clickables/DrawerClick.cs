/*
 * Flips the clicked register's registerStatus and brings the drawer animation and the money canvas
 * into line with it in the same call.
 */
using Shopfront.Game.Core;

namespace Shopfront.Game.Interaction.Clickables;

/// <summary>The register's cash drawer opens or closes with its money canvas.</summary>
public static class DrawerClick
{
    public const string OpenState = "OpenRegister";
    public const string CloseState = "CloseRegister";

    public static void Toggle(InteractObject register)
    {
        bool opening = !register.registerStatus;
        register.registerAnimator?.Play(opening ? OpenState : CloseState);
        register.registerStatus = opening;
        GlobalVariables.GlobalVariablesG?.cashRegisterHandler?.MoneyCanvas?.SetActive(opening);
        // Released straight away, without waiting for the drawer animation to end.
        InteractObject.Release();
    }
}
