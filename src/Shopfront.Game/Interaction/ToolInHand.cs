using Shopfront.Platform;

namespace Shopfront.Game.Interaction;

/// <summary>Lights the tool button of the tool in hand: the eraser's while it is held, the hands' otherwise.</summary>
public sealed class ToolInHand : Behaviour
{
    public static readonly Color Held = Color.FromHex("#F4A261");
    public static readonly Color Idle = new(0.08f, 0.1f, 0.14f, 0.72f);

    public Image? eraserButton;
    public Image? handsButton;

    protected override void LateUpdate()
    {
        bool eraser = InventoryHandler.IsEraser;
        Paint(eraserButton, eraser);
        Paint(handsButton, !eraser);
    }

    private static void Paint(Image? button, bool held)
    {
        if (button.Exists())
        {
            button.color = held ? Held : Idle;
        }
    }
}
