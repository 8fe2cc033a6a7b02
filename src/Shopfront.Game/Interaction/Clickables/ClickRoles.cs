namespace Shopfront.Game.Interaction.Clickables;

/// <summary>Reads a clickable's role flags.</summary>
public static class ClickRoles
{
    /// <summary>Every role flag set on the object, in the order the click tries them.</summary>
    public static IReadOnlyList<ClickRole> Of(InteractObject o)
    {
        var roles = new List<ClickRole>(1);
        Add(roles, o.DollarBill, ClickRole.DollarBill);
        Add(roles, o.CashRegister, ClickRole.CashRegister);
        Add(roles, o.BankCard, ClickRole.BankCard);
        Add(roles, o.CheckoutItem, ClickRole.CheckoutItem);
        Add(roles, o.Door, ClickRole.Door);
        Add(roles, o.Computer, ClickRole.Computer);
        Add(roles, o.OpenShop, ClickRole.OpenShop);
        return roles;
    }

    private static void Add(List<ClickRole> roles, bool set, ClickRole role)
    {
        if (set)
        {
            roles.Add(role);
        }
    }
}
