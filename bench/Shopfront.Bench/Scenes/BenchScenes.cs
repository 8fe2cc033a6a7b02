using System.Numerics;
using Shopfront.Platform;

namespace Shopfront.Bench;

/// <summary>The scenes the benchmarks measure, built in the active scene of the running host.</summary>
public static class BenchScenes
{
    /// <summary>A floor grid of unit boxes, 25 per row, half a metre apart, like shelves on the shop floor.</summary>
    public static void BoxGrid(int count, Action<GameObject, int>? dress = null)
    {
        for (int i = 0; i < count; i++)
        {
            var go = new GameObject($"box{i}");
            go.transform.position = new Vector3(i % 25 * 1.5f, 0.5f, i / 25 * 1.5f);
            go.AddComponent<BoxCollider>();
            dress?.Invoke(go, i);
        }
    }

    /// <summary>500 objects: 200 static box colliders, 30 kinematic bodies moved every frame, 270 drawn props.</summary>
    public static void BusyShop()
    {
        BoxGrid(200);
        for (int i = 0; i < 30; i++)
        {
            var go = new GameObject($"carried{i}");
            go.AddComponent<BoxCollider>();
            var body = go.AddComponent<Rigidbody>();
            body.isKinematic = true;
            body.useGravity = false;
            var sway = go.AddComponent<Sway>();
            sway.origin = new Vector3(i % 6 * 3f, 1f, i / 6 * 3f);
            sway.phase = i * 0.37f;
        }

        for (int i = 0; i < 270; i++)
        {
            var go = new GameObject($"prop{i}");
            go.transform.position = new Vector3(i % 30, 2.5f, i / 30);
            go.AddComponent<MeshRenderer>();
        }
    }

    /// <summary>A fixture template of 50 objects: a root, 7 bars and 6 slots on each, every one with a few components.</summary>
    public static GameObject ShelfTemplate()
    {
        var root = GameObject.CreateTemplate("Shelving");
        root.AddComponent<BoxCollider>().size = new Vector3(2f, 2f, 0.5f);
        root.AddComponent<MeshRenderer>();
        ShelfPart? previous = null;
        for (int bar = 0; bar < 7; bar++)
        {
            var barObject = new GameObject($"bar{bar}", root.transform);
            barObject.transform.localPosition = new Vector3(0f, 0.25f * bar, 0f);
            barObject.AddComponent<MeshRenderer>();
            barObject.AddComponent<BoxCollider>();
            for (int slot = 0; slot < 6; slot++)
            {
                var slotObject = new GameObject($"slot{slot}", barObject.transform);
                slotObject.transform.localPosition = new Vector3(0.3f * slot - 0.75f, 0.1f, 0f);
                slotObject.AddComponent<BoxCollider>().isTrigger = true;
                var part = slotObject.AddComponent<ShelfPart>();
                part.index = slot;
                part.neighbour = previous;
                part.anchor = barObject.transform;
                previous = part;
            }
        }

        return root;
    }
}
