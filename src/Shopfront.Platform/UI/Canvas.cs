namespace Shopfront.Platform;

/// <summary>
/// The root of a screen-space UI: its children are laid out over the whole window, scaled from a 1920×1080
/// reference by the window's height. Canvases with a higher sort order paint later and so sit on top; among
/// equal orders, the one created later is on top.
/// </summary>
public sealed class Canvas : Behaviour
{
    public const float ReferenceWidth = 1920f;
    public const float ReferenceHeight = 1080f;

    public int sortOrder;

    /// <summary>Window pixels per reference pixel for a window of this height.</summary>
    public static float ScaleFor(float screenHeight) => screenHeight / ReferenceHeight;

    protected internal override void OnEnable() => GameHost.Current?.Ui.AddCanvas(this);

    protected internal override void OnDisable() => GameHost.Current?.Ui.RemoveCanvas(this);
}
