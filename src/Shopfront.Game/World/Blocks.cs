using System.Numerics;
using Shopfront.Game.Core;
using Shopfront.Platform;

namespace Shopfront.Game.World;

/// <summary>
/// The pieces every builder places: boxes of a size and colour at a spot, empty marker points and grouping
/// objects. Boxes are leaves (their scale is their size), so nothing is ever parented under one.
/// </summary>
public static class Blocks
{
    /// <summary>
    /// A box centred on <paramref name="center"/> (local to <paramref name="parent"/>), drawn with
    /// <paramref name="material"/> unless that is none, with a collider as asked, on <paramref name="layer"/>.
    /// </summary>
    public static GameObject Box(
        string name,
        Transform? parent,
        Vector3 center,
        Vector3 size,
        Material? material,
        Solidity solidity = Solidity.Solid,
        int layer = Layers.Default)
    {
        var go = new GameObject(name, parent) { layer = layer };
        go.transform.localPosition = center;
        go.transform.localScale = size;
        if (material is not null)
        {
            go.AddComponent<MeshRenderer>().material = material;
        }

        if (solidity != Solidity.None)
        {
            go.AddComponent<BoxCollider>().isTrigger = solidity == Solidity.Trigger;
        }

        return go;
    }

    /// <summary>A box spanning two opposite corners, for walls and floors laid out by their edges.</summary>
    public static GameObject Span(
        string name,
        Transform? parent,
        Vector3 min,
        Vector3 max,
        Material? material,
        Solidity solidity = Solidity.Solid,
        int layer = Layers.Default) =>
        Box(name, parent, (min + max) / 2f, Vector3.Abs(max - min), material, solidity, layer);

    /// <summary>An empty object that marks a spot and a facing (way points, spawn points, anchors).</summary>
    public static GameObject Point(string name, Transform? parent, Vector3 position, float yaw = 0f)
    {
        var go = new GameObject(name, parent);
        go.transform.localPosition = position;
        go.transform.localRotation = Rotation.Euler(0f, yaw, 0f);
        return go;
    }

    /// <summary>An empty parent at the origin that keeps related objects together.</summary>
    public static Transform Group(string name, Transform? parent = null) => new GameObject(name, parent).transform;

    /// <summary>A line of text in the world, facing along -z of its object (turn the object to aim it).</summary>
    public static WorldText Text(string name, Transform? parent, Vector3 position, float yaw, string text, float size, Color color)
    {
        var go = Point(name, parent, position, yaw);
        var label = go.AddComponent<WorldText>();
        label.text = text;
        label.size = size;
        label.color = color;
        return label;
    }
}
