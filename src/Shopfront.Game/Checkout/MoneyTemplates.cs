using System.Numerics;
using Shopfront.Game.World;
using Shopfront.Platform;

namespace Shopfront.Game.Checkout;

/// <summary>The loose bill and coin a click on the drawer's money sends out; index 0 the bill, 1 the coin.</summary>
public static class MoneyTemplates
{
    public static GameObject[] Build()
    {
        var bill = GameObject.CreateTemplate("LooseBill");
        Blocks.Box("Note", bill.transform, Vector3.Zero, new Vector3(0.075f, 0.004f, 0.15f), ShopLook.Banknote, Solidity.None);
        var coin = GameObject.CreateTemplate("LooseCoin");
        var disc = Blocks.Box("Disc", coin.transform, Vector3.Zero, new Vector3(0.025f, 0.004f, 0.025f), null, Solidity.None);
        disc.AddComponent<MeshRenderer>().material = ShopLook.Coin;
        disc.GetComponent<MeshRenderer>()!.mesh = Mesh.Cylinder;
        return new[] { bill, coin };
    }
}
