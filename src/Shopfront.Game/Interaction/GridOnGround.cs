using System.Numerics;
using Shopfront.Platform;

namespace Shopfront.Game.Interaction;

/// <summary>The square floor grid fixtures snap to, anchored at the floor's minimum corner.</summary>
public class GridOnGround : Behaviour
{
    public MeshRenderer? groundRenderer;
    public float gridSize = 1f;

    /// <summary>The minimum corner of the floor's world bounds.</summary>
    public Vector3 groundMin { get; private set; }

    public void CalculateGrid()
    {
        if (!groundRenderer.Exists())
        {
            Log.Error("GridOnGround has no ground renderer");
            return;
        }

        var (center, extents) = groundRenderer.bounds;
        groundMin = center - extents;
    }

    protected override void Start() => CalculateGrid();
}
