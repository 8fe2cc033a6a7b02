using System.Numerics;
using Shopfront.Game.World;
using Shopfront.Platform;

namespace Shopfront.Game.Interaction;

/// <summary>
/// The player: a capsule with the first-person rig at (0, 0, 6) facing the door, its camera at eye height,
/// the hands in view under the camera and the anchor a carried box hangs from.
/// </summary>
public static class PlayerBuilder
{
    public const string Tag = "Player";
    public static readonly Vector3 Start = new(0f, 0f, 6f);
    public const float StartYaw = 180f;

    public static PlayerRig Build(Outside outside)
    {
        var player = new GameObject("Player") { tag = Tag };
        player.transform.position = Start;
        player.transform.rotation = Rotation.Euler(0f, StartYaw, 0f);
        var body = player.AddComponent<CharacterController>();
        body.center = new Vector3(0f, body.height / 2f, 0f);
        player.AddComponent<FallReturn>().doorStep = outside.DoorStep;

        var eyes = new GameObject("PlayerCamera", player.transform);
        eyes.transform.localPosition = new Vector3(0f, 1.6f, 0f);
        var camera = eyes.AddComponent<Camera>();
        camera.priority = 0;
        camera.background = ShopLook.Sky;

        var hands = Blocks.Group("Hands", eyes.transform);
        hands.localPosition = new Vector3(0f, -0.32f, 0.3f);

        // The hands and the carried box are drawn over the world, so walls and doors never cut them off.
        hands.gameObject.AddComponent<ViewOverlay>();
        foreach (float side in new[] { -1f, 1f })
        {
            string name = side < 0f ? "LeftArm" : "RightArm";
            var arm = Blocks.Group(name, hands);
            arm.localPosition = new Vector3(0.24f * side, 0f, 0f);
            arm.localRotation = Rotation.Euler(-8f, -6f * side, 0f);
            Blocks.Box("Sleeve", arm, new Vector3(0f, 0f, 0.05f), new Vector3(0.09f, 0.09f, 0.3f), ShopLook.Sleeve, Solidity.None);
            Blocks.Box("Hand", arm, new Vector3(0f, 0f, 0.25f), new Vector3(0.075f, 0.05f, 0.12f), ShopLook.Skin, Solidity.None);
        }

        // The carried box's hand pose is authored in centi-units; the anchor's scale brings it back to metres.
        var boxSnap = Blocks.Point("boxSnap", eyes.transform, new Vector3(-0.05f, -0.55f, 0.6f)).transform;
        boxSnap.localScale = new Vector3(1f / 65.234f);
        boxSnap.gameObject.AddComponent<ViewOverlay>();

        var controller = FirstPersonController.Attach(player, eyes.transform);
        return new PlayerRig { Controller = controller, Body = body, Camera = eyes.transform, Hands = hands, BoxSnap = boxSnap };
    }
}
