using System.Numerics;
using Shopfront.Game.Developer;
using Shopfront.Game.Shell;
using Shopfront.Game.World;
using Shopfront.Platform;

namespace Shopfront.Game.Stock;

/// <summary>
/// The stock side of the shop scene: the recycling square's component, the lids of the trash bins and the
/// developer's panel (hidden; F1 shows it).
/// </summary>
public static class StockSceneBuilder
{
    public const float DebugMoney = 1000f;

    public static void Build(Hud hud, Outside outside)
    {
        outside.BoxDestroyer.AddComponent<BoxDestroyer>();
        foreach (var bin in outside.TrashBins)
        {
            var trash = bin.AddComponent<TrashEnter>();
            trash.lid01 = Lid(bin.transform, "Lid01", -1f, "OpenLid", "CloseLid01");
            trash.lid02 = Lid(bin.transform, "Lid02", 1f, "OpenLid02", "CloseLid02");
        }

        DebugPanelBuilder.Build(hud.Canvas.transform, hud.Keys);
    }

    /// <summary>One half of a bin's lid, hinged at the rim and swung up by its own animator.</summary>
    private static Animator Lid(Transform bin, string name, float side, string open, string close)
    {
        const float Radius = 0.3f, Seconds = 0.4f;
        var hinge = Blocks.Point(name, bin, new Vector3(side * Radius, 0.9f, 0f));
        Blocks.Box("Half", hinge.transform, new Vector3(-side * Radius / 2f, 0.015f, 0f), new Vector3(Radius, 0.03f, 2f * Radius), ShopLook.TrashBin, Solidity.None);
        var controller = new AnimatorController();
        var layer = controller.BaseLayer;
        layer.AddState("Shut", 1f, loop: true);
        layer.DefaultState = "Shut";
        layer.AddState(open, Seconds);
        layer.AddState(close, Seconds);
        var animator = hinge.AddComponent<Animator>();
        animator.controller = controller;
        var rig = hinge.AddComponent<HingeRig>();
        rig.openEuler = new Vector3(0f, 0f, side * -100f);
        rig.openStates.Add(open);
        rig.closeStates.Add(close);
        return animator;
    }
}
