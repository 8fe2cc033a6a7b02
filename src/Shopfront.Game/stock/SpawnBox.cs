/*
 * Gives other components one place to ask for spawns and rewards; AddToBalance forwards straight
 * to SaveGameData, and the virtual methods can be overridden by a subclass.
 */
using Shopfront.Platform;

namespace Shopfront.Game;

/// <summary>The spawner service: boxes, big boxes, ghosts and fixture placement, and a few rewards.</summary>
public class SpawnBox : Behaviour
{
    public GameObject[] slots = Array.Empty<GameObject>();
    public GameObject[] bigBoxSlots = Array.Empty<GameObject>();
    public GameObject? InteractiveBox;
    public GameObject[] BigBoxes = Array.Empty<GameObject>();
    public GameObject? theObj;

    public virtual void SpawnCustomBox(string itemID, int amount)
    {
    }

    public void SpawnCustomBigBox(GameObject bigBoxTemplate)
    {
    }

    /// <summary>
    /// BigBoxDataHolder.Unpack calls this after parking its box, then waits until buildingPlaceMode
    /// is false before it deletes the box and its saved entry.
    /// </summary>
    public void SpawnGhost(GameObject ghostTemplate)
    {
    }

    public virtual void SpawnGhostMove(Transform current, GameObject ghostTemplate)
    {
    }

    public void SpawnCustomShelf(GameObject fixtureTemplate)
    {
    }

    public void AddToBalance(float amount) => SaveGameData.AddBalance(amount);

    public void AddReward(float amount)
    {
    }

    public void AddXP(float amount)
    {
    }

    public void SampleText(string text)
    {
    }
}
