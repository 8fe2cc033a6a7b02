/*
 * Attaches a bar's handlers to shared HUD buttons for as long as the prompt object is enabled.
 * Raycasting shows and hides the prompt; OnEnable then finds the ShelfData on the parent and adds
 * its listeners, and OnDisable removes them. The buttons are shared by all bars, so one prompt
 * must be disabled before the next is enabled.
 */
using Shopfront.Game.Core;
using Shopfront.Game.Stock;
using Shopfront.Platform;

namespace Shopfront.Game.Interaction;

/// <summary>A shelf bar's prompt: while shown it binds the Fill button, or the two erase buttons, to its own bar.</summary>
public sealed class SetClick : Behaviour
{
    public const string Fill = "Fill";
    public const string Erase = "Erase";

    public ShelfData? shelfData;
    /// <summary>
    /// Must equal Fill or Erase exactly, including case; with any other value the prompt binds and
    /// clears nothing.
    /// </summary>
    public string CLickWay = string.Empty;

    protected override void OnEnable()
    {
        var g = GlobalVariables.GlobalVariablesG;
        if (g is null)
        {
            return;
        }

        switch (CLickWay)
        {
            case Fill:
                shelfData = transform.parent?.GetComponent<ShelfData>();
                if (shelfData is not null)
                {
                    g.FillButton?.onClick.AddListener(shelfData.StartFillShelfCoroutine);
                }

                break;
            case Erase:
                shelfData = transform.parent?.GetComponent<ShelfData>();
                if (shelfData is not null)
                {
                    g.eraseShelfButton?.onClick.AddListener(shelfData.RemoveShelfContent);
                    // Without a holder, only the single bar can be erased from this prompt.
                    if (shelfData.holder is { } fixture)
                    {
                        g.eraseAllShelfButton?.onClick.AddListener(fixture.DestroyShelfy);
                    }
                }

                break;
        }
    }

    /// <summary>
    /// Removes all runtime listeners, not just those this prompt added.
    /// </summary>
    protected override void OnDisable()
    {
        var g = GlobalVariables.GlobalVariablesG;
        if (g is null)
        {
            return;
        }

        switch (CLickWay)
        {
            case Fill:
                g.FillButton?.onClick.RemoveAllListeners();
                break;
            case Erase:
                g.eraseShelfButton?.onClick.RemoveAllListeners();
                g.eraseAllShelfButton?.onClick.RemoveAllListeners();
                break;
        }
    }
}
