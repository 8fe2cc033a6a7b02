using System.Collections;
using System.Numerics;
using Shopfront.Game.Core;
using Shopfront.Platform;

namespace Shopfront.Game.Interaction;

/// <summary>
/// The see-through copy of a fixture that follows the aim over the floor grid, green where the fixture may
/// stand and red where it may not, and hands its pose to the spawner when the place button is pressed.
/// </summary>
public class RaycastGhost : Behaviour
{
    public List<MeshRenderer> myRenderers = new();
    public List<MeshRenderer> mySkinRenderers = new();
    public bool skin;

    /// <summary>Index 0: the invalid-spot look; index 1: the valid-spot look.</summary>
    public List<Material> materials = new();

    public float Speed;
    public Ease tweenEase = Ease.InOutSine;
    public bool colliding;
    public BoxCollider? myCollider;

    /// <summary>The real fixture's template, handed to the spawner on placement.</summary>
    public GameObject? myType;

    public GridOnGround? gridComponent;

    /// <summary>How near its cell the ghost must be before a new ghost first offers the place button.</summary>
    public const float ArriveTolerance = 0.05f;

    /// <summary>What the ghost's judgement of a spot leaves out: the bodies' blockers.</summary>
    private const int SpotMask = ~(1 << Layers.BodyBlockerLayer);

    [NonSerialized]
    private Action? placeListener;

    /// <summary>
    /// A new ghost offers the place button only once its volume is on and it has stood on a free spot under
    /// the aim: a press in its first frames would otherwise place the fixture wherever the ghost appeared.
    /// </summary>
    [NonSerialized]
    private bool judged;

    [NonSerialized]
    private bool volumeOn;

    /// <summary>
    /// Everything inside the volume now. One body leaving must not clear the ghost while another is still in
    /// it, and a body destroyed or switched off inside sends no exit, so the set is pruned every frame.
    /// </summary>
    [NonSerialized]
    private readonly HashSet<Collider> touching = new();

    /// <summary>The cell centre under <paramref name="position"/>, at the point's own height.</summary>
    public Vector3 CalculateGridPosition(Vector3 position)
    {
        float s = gridComponent.Exists() ? gridComponent.gridSize : 1f;
        Vector3 m = gridComponent.Exists() ? gridComponent.groundMin : Vector3.Zero;
        float i = MathF.Floor((position.X - m.X) / s);
        float k = MathF.Floor((position.Z - m.Z) / s);
        return new Vector3(m.X + (i * s) + (s * 0.5f), position.Y, m.Z + (k * s) + (s * 0.5f));
    }

    public IEnumerator EnableCollider()
    {
        yield return new WaitSeconds(0.1f);
        if (myCollider.Exists())
        {
            myCollider.enabled = true;
        }

        touching.Clear();
        colliding = false;
        volumeOn = true;
    }

    protected override void Start()
    {
        myCollider = GetComponent<BoxCollider>();
        Speed = 0.2f;
        var globals = GlobalVariables.GlobalVariablesG;
        if (globals.Exists())
        {
            globals.globalGhost = this;

            // A turn cut short by a destroyed ghost never completes, so a new ghost must not inherit its flag.
            globals.rotateHappen = false;
        }

        gridComponent = GameObject.FindObjectOfType<GridOnGround>();
        if (globals.Exists() && globals.PlaceItemButton.Exists())
        {
            placeListener = () =>
            {
                var spawner = GlobalVariables.GlobalVariablesG?.spawnBox;
                if (myType is not null && spawner.Exists())
                {
                    spawner.SpawnCustomShelf(myType);
                }
            };
            globals.PlaceItemButton.onClick.AddListener(placeListener);
        }

        StartRoutine(EnableCollider());
    }

    protected override void Update()
    {
        var globals = GlobalVariables.GlobalVariablesG;
        if (!globals.Exists())
        {
            return;
        }

        PruneTouching();
        var hitCollider = Raycasting.hit.collider;
        if (!hitCollider.Exists())
        {
            HoldOnMiss(globals);
            return;
        }

        int layer = hitCollider.gameObject.layer;
        if (layer != Layers.PlacementFloorLayer && layer != Layers.OpenGroundLayer)
        {
            ShowPlace(globals, false);
            Paint(0);
            return;
        }

        Vector3 target = CalculateGridPosition(Raycasting.hit.point);
        SwitchOnRenderers();
        transform.MoveTo(target, Speed, tweenEase);

        // The spot the ghost glides to counts as much as the one it stands on: a box under the target must turn
        // it invalid before the volume gets there.
        if (colliding || !SpotFree(target))
        {
            ShowPlace(globals, false);
            Paint(0);
        }
        else if (globals.rotateHappen)
        {
            ShowPlace(globals, false);
        }
        else if (layer == Layers.PlacementFloorLayer)
        {
            judged |= volumeOn && Vector3.Distance(transform.position, target) <= ArriveTolerance;
            ShowPlace(globals, judged);
            Paint(1);
        }
        else
        {
            ShowPlace(globals, false);
            Paint(0);
        }
    }

    protected override void OnTriggerEnter(Collider other) => Touch(other);

    protected override void OnTriggerStay(Collider other) => Touch(other);

    protected override void OnTriggerExit(Collider other)
    {
        touching.Remove(other);
        colliding = touching.Count > 0;
    }

    protected override void OnDestroy()
    {
        var globals = GlobalVariables.GlobalVariablesG;
        if (!globals.Exists())
        {
            return;
        }

        // The turn's tween dies with the ghost without completing; its flag would block every later placement.
        if (globals.globalGhost == this || !globals.globalGhost.Exists())
        {
            globals.rotateHappen = false;
        }

        if (placeListener is not null && globals.PlaceItemButton.Exists())
        {
            globals.PlaceItemButton.onClick.RemoveListener(placeListener);
        }
    }

    /// <summary>
    /// With the aim off all geometry the ghost keeps its pose and look, but a spot it no longer may take
    /// (something walked into it, or it is turning) must not stay on offer.
    /// </summary>
    private void HoldOnMiss(GlobalVariables globals)
    {
        if (colliding)
        {
            ShowPlace(globals, false);
            Paint(0);
        }
        else if (globals.rotateHappen)
        {
            ShowPlace(globals, false);
        }
    }

    /// <summary>Nothing but the floor and the bodies' blockers inside the ghost's volume if it stood at <paramref name="spot"/>.</summary>
    private bool SpotFree(Vector3 spot)
    {
        if (!myCollider.Exists())
        {
            return true;
        }

        var turn = transform.rotation;
        Vector3 centre = spot + Vector3.Transform(myCollider.center, turn);
        return !Physics.CheckBox(centre, myCollider.size / 2f, turn, SpotMask);
    }

    private void Touch(Collider other)
    {
        // A fixture's blocker stands out from its body; a flush neighbour must not block the next cell.
        if (other.gameObject.layer == Layers.BodyBlockerLayer)
        {
            return;
        }

        touching.Add(other);
        colliding = true;
    }

    private void PruneTouching()
    {
        if (touching.RemoveWhere(c => !c.Exists() || !c.enabled || !c.gameObject.activeInHierarchy) > 0)
        {
            colliding = touching.Count > 0;
        }
    }

    private static void ShowPlace(GlobalVariables globals, bool shown)
    {
        if (globals.ghostPlace.Exists() && globals.ghostPlace.activeSelf != shown)
        {
            globals.ghostPlace.SetActive(shown);
        }
    }

    private void SwitchOnRenderers()
    {
        foreach (var r in Renderers())
        {
            r.enabled = true;
        }
    }

    private void Paint(int index)
    {
        if (index >= materials.Count)
        {
            return;
        }

        var look = materials[index];
        foreach (var r in Renderers())
        {
            r.sharedMaterial = look;
        }
    }

    private IEnumerable<MeshRenderer> Renderers()
    {
        foreach (var r in myRenderers)
        {
            if (r.Exists())
            {
                yield return r;
            }
        }

        if (!skin)
        {
            yield break;
        }

        foreach (var r in mySkinRenderers)
        {
            if (r.Exists())
            {
                yield return r;
            }
        }
    }
}
