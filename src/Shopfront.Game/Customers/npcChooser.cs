using Shopfront.Platform;

namespace Shopfront.Game.Customers;

/// <summary>Keeps one of a customer template's body models at random, so one template gives several people.</summary>
public class npcChooser : Behaviour
{
    public List<GameObject> npcList = new();

    protected override void Start()
    {
        if (npcList.Count == 0)
        {
            return;
        }

        int keep = Rand.Range(0, npcList.Count);
        for (int i = 0; i < npcList.Count; i++)
        {
            if (!npcList[i].Exists())
            {
                continue;
            }

            if (i == keep)
            {
                npcList[i].SetActive(true);
            }
            else
            {
                EngineObject.Destroy(npcList[i]);
            }
        }
    }
}
