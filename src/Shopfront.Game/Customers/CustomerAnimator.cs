using Shopfront.Platform;

namespace Shopfront.Game.Customers;

/// <summary>
/// The customers' animator data, shared by every customer: walking, waiting at the window, holding out the card and the three
/// picks on layer 0, each pick going back to walking when it has played; carrying the bag on layer 1.
/// </summary>
public static class CustomerAnimator
{
    public const string CarryState = "Carry";

    public static AnimatorController Build()
    {
        var controller = new AnimatorController();
        controller.AddFloat(NPC.SpeedParameter);
        var body = controller.AddLayer("Base");
        body.AddState(NPC.MovementState, 1f, loop: true);
        body.AddState(NPC.HipWaitState, 2f, loop: true);
        body.AddState(NPC.HoldCardState, 1f, loop: true);
        body.AddState(NPC.LowPickState, PickBand.Low.First + PickBand.Low.Second).Then(NPC.MovementState, 1f, 0.2f);
        body.AddState(NPC.MiddlePickState, PickBand.Middle.First + PickBand.Middle.Second).Then(NPC.MovementState, 1f, 0.2f);
        body.AddState(NPC.HighPickState, PickBand.High.First + PickBand.High.Second).Then(NPC.MovementState, 1f, 0.2f);
        body.DefaultState = NPC.MovementState;
        var carry = controller.AddLayer("Carry", 0f);
        carry.AddState(CarryState, 1f, loop: true);
        return controller;
    }
}
