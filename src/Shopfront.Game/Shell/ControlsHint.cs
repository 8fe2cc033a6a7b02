using Shopfront.Game.Core;
using Shopfront.Platform;

namespace Shopfront.Game.Shell;

/// <summary>
/// The hint bar at the foot of the window: it names the keys that work now, those of the newest shown screen,
/// of the register or of a fixture being placed, else the walking keys. A screen that names none, and the
/// loading overlay, put the bar away.
/// </summary>
public sealed class ControlsHint : Behaviour
{
    public GameObject? band;
    public Text? label;
    public GameObject? loading;

    /// <summary>What the bar says now; none while it is put away.</summary>
    public static string? Current()
    {
        if (InputKit.TopScreen is { } top)
        {
            return top.GetComponent<ScreenHint>() is { keys.Length: > 0 } hint ? hint.keys : null;
        }

        if (GlobalVariables.GlobalVariablesG?.ghostHUD is { activeSelf: true })
        {
            return ControlHints.Placing;
        }

        return ShopVariable.ShopGlobal is { currentlyCashierMode: true } ? ControlHints.Register : ControlHints.Walking;
    }

    protected override void LateUpdate()
    {
        string? hint = loading is { activeInHierarchy: true } ? null : Current();
        if (label is not null && hint is not null)
        {
            label.text = hint;
        }

        if (band is not null && band.activeSelf != (hint is not null))
        {
            band.SetActive(hint is not null);
        }
    }
}
