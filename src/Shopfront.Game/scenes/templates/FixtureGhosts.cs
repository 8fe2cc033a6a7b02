using Shopfront.Platform;

namespace Shopfront.Game;

/// <summary>The placement ghost of each fixture template, as its holder names it in its <c>myType</c> field.</summary>
public static class FixtureGhosts
{
    /// <summary>For each big-box type (in <see cref="SaveGameData.BigBoxTypes"/> order), the fixture it holds.</summary>
    public static readonly int[] FixtureOfBigBox = { 0, 2, 3, 4, 5 };

    public static GameObject? Of(GameObject? fixture) =>
        fixture?.GetComponent<ShelfDataHolder>()?.myType
        ?? fixture?.GetComponent<VendingMachineData>()?.myType
        ?? fixture?.GetComponent<SideCashier>()?.myType;

    /// <summary>Hands each big box the ghost of the fixture inside it, once the fixtures know their ghosts.</summary>
    public static void LinkBigBoxes(IReadOnlyList<GameObject> bigBoxes, IReadOnlyList<GameObject> fixtures)
    {
        for (int i = 0; i < bigBoxes.Count && i < FixtureOfBigBox.Length; i++)
        {
            int f = FixtureOfBigBox[i];
            if (bigBoxes[i].GetComponent<BigBoxDataHolder>() is { } holder && f < fixtures.Count)
            {
                holder.myPrefabType = Of(fixtures[f]);
            }
        }
    }
}
