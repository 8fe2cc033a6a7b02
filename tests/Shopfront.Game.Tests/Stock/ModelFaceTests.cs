/*
 * Looks for pairs of drawn faces that share a plane and a direction, which would flicker when
 * rendered. CoplanarFaces.In returns one text per clash; the first test wants none from the shop's
 * models, and the second builds a known clash to prove that the check can find one.
 */
using Shopfront.Game.Scenes;
using Shopfront.Game.World;
using Shopfront.Platform;

namespace Shopfront.Game.Tests.Stock;

/// <summary>The shop's models as the templates build them: no two of a model's drawn faces fight for one plane.</summary>
public sealed class ModelFaceTests : IDisposable
{
    private readonly GameFixture t = new();

    public void Dispose() => t.Dispose();

    /// <summary>
    /// OfType drops null entries, so an empty template place is skipped.
    /// </summary>
    private static IEnumerable<GameObject> AllModels() =>
        ShopTemplates.PrefabObjects.Concat(ShopTemplates.BigBox).Append(ShopTemplates.InteractiveBox).OfType<GameObject>();

    [Fact]
    public void No_two_drawn_faces_of_a_model_lie_in_one_plane_facing_the_same_way()
    {
        var models = AllModels().ToList();
        Assert.NotEmpty(models);
        var faults = models.SelectMany(CoplanarFaces.In).ToList();
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void The_check_finds_a_panel_laid_flush_on_the_back_of_a_frame()
    {
        var frame = GameObject.CreateTemplate("Frame");
        Box("Side", frame.transform, new(0f, 0.5f, 0f), new(0.05f, 1f, 0.4f));
        // Side's rear face lies at 0 + 0.4 / 2 = 0.2 and this one's at 0.19 + 0.02 / 2 = 0.2,
        // hence the clash.
        Box("Back", frame.transform, new(0.2f, 0.5f, 0.19f), new(0.5f, 0.9f, 0.02f));
        Assert.Contains("Side and Back share the plane n=(0, 0, 1) d=0.2", Assert.Single(CoplanarFaces.In(frame)));

        // Moves the rear face to 0.185 + 0.01 = 0.195, clear of the plane at 0.2.
        frame.transform.Find("Back")!.localPosition = new(0.2f, 0.5f, 0.185f);
        Assert.Empty(CoplanarFaces.In(frame));
    }

    private static void Box(string name, Transform parent, System.Numerics.Vector3 at, System.Numerics.Vector3 size) =>
        Blocks.Box(name, parent, at, size, new Material(name, Color.White), Solidity.None);
}
