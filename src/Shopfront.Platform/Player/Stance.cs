namespace Shopfront.Platform;

/// <summary>How the player holds itself; each stance has its own height and pace.</summary>
public enum Stance
{
    Standing,
    Crouching,
    Prone,
}
