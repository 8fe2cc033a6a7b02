/*
 * Opens and closes the basket view on alternate presses, with switching remembering which comes
 * next. The empty and order controls are shown according to the static list in UpdateTotalBalance,
 * which Update reads every frame, so lines added from elsewhere need no call to this class.
 */
using Shopfront.Platform;

namespace Shopfront.Game.Economy;

/// <summary>The basket button: opens and closes the basket view, whose empty and order controls need lines.</summary>
public sealed class ButtonDisabler : Behaviour
{
    public Button? myButton;
    /// <summary>
    /// True while the view is open. Enabler trusts this flag and does not look at the view itself,
    /// so whoever sets the view's visibility must set the flag to match.
    /// </summary>
    public bool switching;
    public GameObject? basketScrollView;
    public GameObject? emptyBasket;
    public GameObject? orderItem;
    public UpdateTotalBalance? updaterSpawner;

    public void Enabler()
    {
        if (switching)
        {
            basketScrollView?.SetActive(false);
            emptyBasket?.SetActive(false);
            orderItem?.SetActive(false);
            switching = false;
            return;
        }

        basketScrollView?.SetActive(true);
        if (UpdateTotalBalance.currentBasketItems.Count > 0)
        {
            emptyBasket?.SetActive(true);
            orderItem?.SetActive(true);
        }

        switching = true;
    }

    protected override void Start() => myButton = GetComponent<Button>();

    protected override void Update()
    {
        if (UpdateTotalBalance.currentBasketItems.Count > 0)
        {
            emptyBasket?.SetActive(true);
            orderItem?.SetActive(true);
        }
    }
}
