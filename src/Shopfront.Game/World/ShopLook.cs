using Shopfront.Platform;

namespace Shopfront.Game.World;

/// <summary>
/// The shop's palette as shared materials. They live for the whole run, so a colour the player picks for the
/// shop stays on every wall that uses <see cref="ShopMaterial"/>, in this scene and the next.
/// </summary>
public static class ShopLook
{
    /// <summary>The interior walls' paint before the player picks a colour.</summary>
    public static readonly Color ShopMaterialColor = Color.FromHex("#EFE6D2");

    /// <summary>The interior walls' colourable surface.</summary>
    public static Material ShopMaterial { get; } = new("ShopMaterial", ShopMaterialColor);

    public static Material Brick { get; } = new("Brick", Color.FromHex("#A4493D")) { texture = SurfacePictures.BrickCourses };

    public static Material Floor { get; } = new("Floor", Color.FromHex("#D9C7A5")) { texture = SurfacePictures.Tiles };

    public static Material GridLine { get; } = new("GridLine", Color.FromHex("#C4B08C"));

    public static Material Pavement { get; } = new("Pavement", Color.FromHex("#9A9A98")) { texture = SurfacePictures.Tiles };

    public static Material Sidewalk { get; } = new("Sidewalk", Color.FromHex("#BDBBB5")) { texture = SurfacePictures.Tiles };

    public static Material Street { get; } = new("Street", Color.FromHex("#3A3B3F")) { texture = SurfacePictures.Asphalt };

    public static Material LaneMark { get; } = new("LaneMark", Color.FromHex("#E9E4D0"));

    public static Material Glass { get; } = new("Glass", new Color(0.62f, 0.8f, 0.95f, 0.35f)) { transparent = true };

    public static Material WindowFrame { get; } = new("WindowFrame", Color.FromHex("#F4F4F2"));

    public static Material DoorWood { get; } = new("DoorWood", Color.FromHex("#7A5434")) { texture = SurfacePictures.WoodGrain };

    public static Material Metal { get; } = new("Metal", Color.FromHex("#8C9096")) { texture = SurfacePictures.BrushedMetal };

    public static Material CounterWhite { get; } = new("CounterWhite", Color.FromHex("#F2F2EF"));

    public static Material Wood { get; } = new("Wood", Color.FromHex("#B7834F")) { texture = SurfacePictures.WoodGrain };

    public static Material DarkPlastic { get; } = new("DarkPlastic", Color.FromHex("#2E3033"));

    public static Material Screen { get; } = new("Screen", Color.FromHex("#20344A")) { emission = new Color(0.1f, 0.18f, 0.28f) };

    public static Material Banknote { get; } = new("Banknote", Color.FromHex("#7FB27A"));

    public static Material Coin { get; } = new("Coin", Color.FromHex("#D8B75A"));

    /// <summary>The shop-name board: light, so its dark letters read from across the street in any light.</summary>
    public static Material SignBoard { get; } = new("SignBoard", Color.FromHex("#FFF1CF"));

    public static readonly Color SignInk = Color.FromHex("#1D3557");

    public static Material SignCard { get; } = new("SignCard", Color.FromHex("#FAF6EA"));

    public static Material RecycleMark { get; } = new("RecycleMark", Color.FromHex("#3E9B4F"));

    public static Material TrashBin { get; } = new("TrashBin", Color.FromHex("#2F6B3A"));

    public static Material Skin { get; } = new("Skin", Color.FromHex("#E0B38F"));

    public static Material Sleeve { get; } = new("Sleeve", Color.FromHex("#3C6E9E"));

    /// <summary>Ceiling boards, a shade under the walls so the room's top edge reads.</summary>
    public static Material Ceiling { get; } = new("Ceiling", Color.FromHex("#E9E5DC")) { emission = new Color(0.16f, 0.15f, 0.14f) };

    /// <summary>The ceiling's light panels: they glow whatever the sun does.</summary>
    public static Material LightPanel { get; } = new("LightPanel", Color.FromHex("#FFFDF4")) { unlit = true };

    /// <summary>The strip along the foot of the inside walls.</summary>
    public static Material Skirting { get; } = new("Skirting", Color.FromHex("#8A6A4A")) { texture = SurfacePictures.WoodGrain };

    /// <summary>The soft dark patch under fixtures and boxes.</summary>
    public static Material ContactShadow { get; } = new("ContactShadow", new Color(0.12f, 0.1f, 0.08f, 1f)) { transparent = true, texture = SurfacePictures.ShadowBlob };

    /// <summary>Dark edges on white fixtures, so they stand off the pale walls.</summary>
    public static Material FixtureTrim { get; } = new("FixtureTrim", Color.FromHex("#6F7780")) { texture = SurfacePictures.BrushedMetal };

    public static Material Facade { get; } = new("Facade", Color.FromHex("#C9B8A0")) { texture = SurfacePictures.Plaster };

    public static Material FacadeDark { get; } = new("FacadeDark", Color.FromHex("#7D8A96")) { texture = SurfacePictures.Plaster };

    public static Material FacadeBrick { get; } = new("FacadeBrick", Color.FromHex("#8E5A46")) { texture = SurfacePictures.BrickCourses };

    public static Material DarkWindow { get; } = new("DarkWindow", Color.FromHex("#3D5468"));

    public static Material Grass { get; } = new("Grass", Color.FromHex("#8FA878")) { texture = SurfacePictures.Asphalt };

    public static Color Sky { get; } = Color.FromHex("#BFDDF5");

    public static Color SunColor { get; } = new(1f, 0.95f, 0.84f);

    public static Color Ambient { get; } = new(0.8f, 0.79f, 0.78f);
}
