namespace Shopfront.Game.Interaction.Clickables;

/// <summary>What a clickable does when it is used, in the order the click tries them.</summary>
public enum ClickRole
{
    None,
    DollarBill,
    CashRegister,
    BankCard,
    CheckoutItem,
    Door,
    Computer,
    OpenShop,
}
