using System.Numerics;
using Shopfront.Game.Core;
using Shopfront.Platform;

namespace Shopfront.Game.Stock;

/// <summary>Notices when a dropped box lands.</summary>
public class ObjectDrop : Behaviour
{
    public const int GroundMask = 7;
    public const float RayLength = 0.5f;
    public const float RestingSqrSpeed = 0.5f;

    /// <summary>A box still moving after this long (sliding for ever, stuck in a wedge) is set down anyway.</summary>
    public const float LandingTimeLimit = 6f;

    /// <summary>Below this height a box has fallen out of the world.</summary>
    public const float WorldFloor = -20f;

    public bool grounded;
    public BoxDataHolder? boxHolder;
    public Rigidbody? rb;

    [NonSerialized]
    private float fallTime;

    protected override void Start()
    {
        boxHolder = GetComponent<BoxDataHolder>();
        rb = GetComponent<Rigidbody>();
    }

    protected override void OnEnable() => fallTime = 0f;

    protected override void Update()
    {
        fallTime += Time.deltaTime;
        bool lost = transform.position.Y < WorldFloor || fallTime >= LandingTimeLimit;
        if (lost)
        {
            PutOnNearestFloor();
        }
        else
        {
            bool ground = Physics.Raycast(transform.position, -Vector3.UnitY, out _, RayLength, GroundMask);
            float speed = rb.Exists() ? rb.sqrMagnitude : 0f;
            if (!ground && speed >= RestingSqrSpeed)
            {
                return;
            }
        }

        Land();
    }

    private void Land()
    {
        GlobalVariables.GlobalVariablesG?.sfxHandler?.playSFX(ShopClips.BoxLands);
        grounded = true;
        if (boxHolder.Exists())
        {
            boxHolder.dropinProgress = false;
            KeyStore.Save(boxHolder.UniqueID + SaveKeys.PositionSuffix, transform.position);
        }

        if (GlobalVariables.GlobalVariablesG is { } g)
        {
            g.holdingBox = false;
        }

        enabled = false;
    }

    /// <summary>
    /// Sets the box on the floor straight below it; with none there (it fell off the world), on the floor under
    /// the player, else at the first delivery point, so a reload never brings it back in the void.
    /// </summary>
    private void PutOnNearestFloor()
    {
        var g = GlobalVariables.GlobalVariablesG;
        var spot = FloorBelow(transform.position)
            ?? (g?.firstPersonRig is { } player && player.Exists() ? FloorBelow(player.position) : null)
            ?? (g?.spawnBox is { slots.Length: > 0 } spawner ? spawner.slots[0].transform.position : Vector3.Zero);
        Log.Error($"box {boxHolder?.UniqueID} did not come to rest: set down at {spot}");
        if (rb.Exists())
        {
            rb.velocity = Vector3.Zero;
        }

        transform.position = spot;
    }

    private static Vector3? FloorBelow(Vector3 at)
    {
        int floors = (1 << Layers.PlacementFloorLayer) | (1 << Layers.OpenGroundLayer);
        var above = new Vector3(at.X, 50f, at.Z);
        return Physics.Raycast(above, -Vector3.UnitY, out var hit, 100f, floors) ? hit.point : null;
    }
}
