using Shopfront.Platform;

namespace Shopfront.Game.Customers;

/// <summary>The entrance volume just inside the door: a customer coming in takes up its basket.</summary>
public class NPCEnter : Behaviour
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.gameObject.tag == NPC.Tag && other.gameObject.GetComponent<NPC>() is { Basket: { } basket } && basket.Exists())
        {
            basket.gameObject.SetActive(true);
        }
    }
}
