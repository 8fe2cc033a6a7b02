using Shopfront.Platform;

namespace Shopfront.Game.World;

/// <summary>A warm sun high in the south-east shining north-west into the shop, with generous ambient so no corner is dark.</summary>
public static class LightingBuilder
{
    public static Light Build()
    {
        var sun = new GameObject("Sun");
        sun.transform.rotation = Rotation.Euler(55f, -45f, 0f);
        var light = sun.AddComponent<Light>();
        light.color = ShopLook.SunColor;
        light.intensity = 1f;
        light.ambient = ShopLook.Ambient;
        return light;
    }
}
