using System.Collections;
using System.Numerics;
using Shopfront.Platform;

namespace Shopfront.Game;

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

    [NonSerialized]
    private Action? placeListener;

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
        if (colliding)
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
            ShowPlace(globals, true);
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

    private void Touch(Collider other)
    {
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
