using System.Collections;
using Shopfront.Platform;

namespace Shopfront.Game;

/// <summary>One customer.</summary>
public class NPC : Behaviour
{
    public Transform? BankGlow;

    public IEnumerator ShowMyCard()
    {
        yield break;
    }
}
