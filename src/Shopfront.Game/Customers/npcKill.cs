using Shopfront.Platform;

namespace Shopfront.Game.Customers;

/// <summary>The exit volume down the street: a leaving customer that walks into it is gone.</summary>
public class npcKill : Behaviour
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.gameObject.tag == NPC.LeavingTag)
        {
            EngineObject.Destroy(other.gameObject);
        }
    }
}
