using Shopfront.Platform;

namespace Shopfront.Game.Stock;

/// <summary>A trash bin whose two lids open while the player stands at it.</summary>
public class TrashEnter : Behaviour
{
    public Animator? lid01;
    public Animator? lid02;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.gameObject.CompareTag("Player"))
        {
            lid01?.Play("OpenLid");
            lid02?.Play("OpenLid02");
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.gameObject.CompareTag("Player"))
        {
            lid01?.Play("CloseLid01");
            lid02?.Play("CloseLid02");
        }
    }
}
