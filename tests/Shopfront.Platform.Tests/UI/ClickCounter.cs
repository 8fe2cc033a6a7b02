using Shopfront.Platform;

namespace Shopfront.Platform.Tests.UI;

/// <summary>A component whose method a button is wired to while building.</summary>
public sealed class ClickCounter : Behaviour
{
    public int count;

    public void Hit() => count++;
}
