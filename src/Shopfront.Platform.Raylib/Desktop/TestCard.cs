using System.Numerics;

namespace Shopfront.Platform.Raylib;

/// <summary>
/// A fixed scene that shows every kind of thing the backend draws, for checking the drawing by eye and in the
/// display test: each primitive, a transparent pane, an emissive and an unlit block, world text, an outline and
/// a dust puff, and a magenta cube on the view overlay that stands behind the wall and under the floor yet
/// shows, under a sun from the south-east. The red cube sits right of centre and the blue one left.
/// </summary>
public static class TestCard
{
    public const string SceneName = "RenderTestCard";

    public static void Register() => SceneManager.Register(SceneName, Build);

    private static void Build()
    {
        var cam = new GameObject("Camera");
        cam.AddComponent<Camera>().background = new Color(0.68f, 0.82f, 0.95f);
        cam.transform.position = new Vector3(0f, 2.2f, -4.5f);
        cam.transform.rotation = Rotation.Euler(18f, 0f, 0f);

        // Behind the back wall and below the floor: only the overlay pass can show it.
        var overlay = new GameObject("Overlay", cam.transform);
        overlay.AddComponent<ViewOverlay>();
        var held = Block("Held", Mesh.Cube, Vector3.Zero, new Vector3(1.2f, 1.2f, 1.2f), new Material("Magenta", Color.FromHex("#D040D0")) { unlit = true });
        held.transform.SetParent(overlay.transform, false);
        held.transform.localPosition = new Vector3(-2.2f, 0.9f, 12f);

        var sun = new GameObject("Sun");
        sun.AddComponent<Light>();
        sun.transform.rotation = Rotation.Euler(50f, -30f, 0f);

        Block("Floor", Mesh.Cube, new Vector3(0f, -0.05f, 2f), new Vector3(10f, 0.1f, 10f), new Material("Floor", Color.FromHex("#D9C7A5")));
        Block("Wall", Mesh.Cube, new Vector3(0f, 1.5f, 5f), new Vector3(10f, 3f, 0.2f), new Material("Wall", Color.FromHex("#EFE6D2")));
        var red = Block("Red", Mesh.Cube, new Vector3(1.4f, 0.5f, 1.5f), Vector3.One, new Material("Red", Color.FromHex("#D23C3C")));
        red.transform.rotation = Rotation.Euler(0f, 30f, 0f);
        red.AddComponent<Outline>();
        Block("Blue", Mesh.Cube, new Vector3(-1.4f, 0.5f, 1.5f), Vector3.One, new Material("Blue", Color.FromHex("#3C64D2")));
        Block("Sphere", Mesh.Sphere, new Vector3(0f, 0.5f, 2.5f), Vector3.One, new Material("Green", Color.FromHex("#4CB050")));
        Block("Cylinder", Mesh.Cylinder, new Vector3(-2.8f, 0.6f, 3f), new Vector3(0.6f, 1.2f, 0.6f), new Material("Yellow", Color.FromHex("#E8C547")));
        Block("Capsule", Mesh.Capsule, new Vector3(2.8f, 0.9f, 3f), new Vector3(0.5f, 1.8f, 0.5f), new Material("Purple", Color.FromHex("#8E5BC0")));
        Block("Plane", Mesh.Plane, new Vector3(0f, 0.01f, 0.3f), new Vector3(1.5f, 1f, 0.6f), new Material("Mat", Color.FromHex("#2E7D6B")));
        Block("Screen", Mesh.Cube, new Vector3(-0.9f, 1.9f, 4.85f), new Vector3(1.2f, 0.7f, 0.05f),
            new Material("Screen", Color.FromHex("#1B3A5C")) { emission = new Color(0.1f, 0.35f, 0.6f) });
        Block("Unlit", Mesh.Cube, new Vector3(0.9f, 1.9f, 4.85f), new Vector3(1.2f, 0.7f, 0.05f), new Material("Sign", Color.FromHex("#FFB000")) { unlit = true });
        Block("Glass", Mesh.Cube, new Vector3(0.6f, 0.6f, 0.9f), new Vector3(0.8f, 1.2f, 0.05f),
            new Material("Glass", new Color(0.6f, 0.85f, 1f, 0.35f)) { transparent = true });

        var sign = new GameObject("Sign");
        sign.transform.position = new Vector3(0f, 2.7f, 4.88f);
        var text = sign.AddComponent<WorldText>();
        text.text = "Label  €1.99 ✓";
        text.size = 0.3f;

        var dust = new GameObject("Dust");
        dust.transform.position = new Vector3(-0.4f, 0.1f, 0.6f);
        dust.AddComponent<DustOnStart>();
    }

    private static GameObject Block(string name, Mesh mesh, Vector3 position, Vector3 scale, Material material)
    {
        var go = new GameObject(name);
        var r = go.AddComponent<MeshRenderer>();
        r.mesh = mesh;
        r.material = material;
        go.transform.position = position;
        go.transform.localScale = scale;
        return go;
    }
}
