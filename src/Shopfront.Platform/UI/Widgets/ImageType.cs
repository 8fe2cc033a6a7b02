namespace Shopfront.Platform;

public enum ImageType
{
    /// <summary>The sprite or colour fills the whole rectangle.</summary>
    Simple,

    /// <summary>Only the left <see cref="Image.fillAmount"/> part of the rectangle is drawn.</summary>
    FilledHorizontal,
}
