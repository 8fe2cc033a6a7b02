/*
 * Assembles the desk employee's body from simple shapes and fits it with an animator and a
 * SideCashierNPC. Build places the parts under one turned root, hangs the right arm on its own
 * pivot and returns the component with its hand point set. Controller supplies the two states that
 * the animator switches between.
 */
using System.Numerics;
using Shopfront.Game.Goods;
using Shopfront.Game.World;
using Shopfront.Platform;
using static Shopfront.Game.World.FigureParts;

namespace Shopfront.Game.Checkout;

/// <summary>
/// The hired employee, built like the customers from primitives but in the shop's uniform, facing -z towards
/// the customer side; its right hand holds the item being scanned.
/// </summary>
public static class EmployeeFigure
{
    public const string IdleState = "Idle";
    public const float ScanSeconds = 0.28f;
    public const string Uniform = "#2A9D8F";

    /// <summary>
    /// The caller must still set sideCashierMain on the result, as DeskTemplate does; only
    /// handParent is filled in here.
    /// </summary>
    public static SideCashierNPC Build(Transform parent, Vector3 at)
    {
        // Parts are laid out with the front at +z, as the visor shows, and this half turn makes
        // the figure face the parent's -z.
        var model = Blocks.Point("Employee", parent, at, 180f);
        var m = model.transform;
        var uniform = Palette.Of(Uniform);
        var skin = Palette.Of("#E0AC69");
        Trunk(m, uniform, skin);
        Part("Cap", m, new Vector3(0f, 1.75f, 0f), new Vector3(0.25f, 0.08f, 0.25f), uniform, Mesh.Cylinder);
        Part("Visor", m, new Vector3(0f, 1.73f, 0.14f), new Vector3(0.18f, 0.02f, 0.1f), uniform, Mesh.Cube);
        Part("Badge", m, new Vector3(0.1f, 1.3f, 0.135f), new Vector3(0.07f, 0.05f, 0.01f), Palette.Of("#F1F1F1"), Mesh.Cube);
        Part("LegL", m, new Vector3(-0.1f, 0.45f, 0f), new Vector3(0.15f, 0.86f, 0.15f), Palette.Of("#1D3557"), Mesh.Capsule);
        Part("LegR", m, new Vector3(0.1f, 0.45f, 0f), new Vector3(0.15f, 0.86f, 0.15f), Palette.Of("#1D3557"), Mesh.Capsule);
        Part("ArmL", m, new Vector3(-0.27f, 1.13f, 0f), new Vector3(0.11f, 0.58f, 0.11f), uniform, Mesh.Capsule);

        // The right arm reaches forward over the counter, so a held item is in view.
        var arm = Blocks.Point("ArmR", m, new Vector3(0.27f, 1.4f, 0f), 0f);
        // At -60° the hand point, 0.68 down the arm, ends about 0.59 forward and 0.34 below the
        // shoulder, at height 1.06, above the 0.9 counter.
        arm.transform.localRotation = Rotation.Euler(-60f, 0f, 0f);
        Part("Sleeve", arm.transform, new Vector3(0f, -0.29f, 0f), new Vector3(0.11f, 0.58f, 0.11f), uniform, Mesh.Capsule);
        Part("Hand", arm.transform, new Vector3(0f, -0.6f, 0f), new Vector3(0.09f, 0.1f, 0.09f), skin, Mesh.Sphere);
        var hand = Blocks.Point("HandParent", arm.transform, new Vector3(0f, -0.68f, 0f));

        var animator = model.AddComponent<Animator>();
        animator.controller = Controller();
        var employee = model.AddComponent<SideCashierNPC>();
        employee.handParent = hand.transform;
        return employee;
    }

    private static AnimatorController Controller()
    {
        var controller = new AnimatorController();
        var body = controller.AddLayer("Base");
        body.AddState(IdleState, 2f, loop: true);
        // A scan lasts 0.28 seconds and leads back to the looping idle state.
        body.AddState(SideCashierNPC.ScanState, ScanSeconds).Then(IdleState, 1f, 0.1f);
        body.DefaultState = IdleState;
        return controller;
    }
}
