using System.Collections;
using Shopfront.Platform;

namespace Shopfront.Game;

/// <summary>One customer.</summary>
public class NPC : Behaviour
{
    public Animator? npcAnimator;

    /// <summary>The agent whose target is where the customer walks; none means standing.</summary>
    public PathAgent? destinationSetter;

    public bool unsatisfied;
    public Transform? Basket;
    public Transform? BankCard;
    public Transform? BankGlow;
    public Transform? Bag;
    public List<Transform> myBasketItems = new();
    public Transform? currentWait;
    public List<Transform> occupiedTransforms = new();
    public SlotData? pricySlot;
    public bool iAmWaiting;
    public bool iAmHandled;

    /// <summary>Walks to the counter and lays the basket out; the register's queue starts it when it calls this customer.</summary>
    public IEnumerator Continue()
    {
        yield break;
    }

    public IEnumerator ShowMyCard()
    {
        yield break;
    }

    /// <summary>Uses a vending machine on the way out.</summary>
    public IEnumerator GoToVending()
    {
        yield break;
    }
}
