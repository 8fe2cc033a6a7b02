using Shopfront.Platform;

namespace Shopfront.Game;

/// <summary>A price tag that opens the sell-price dialog.</summary>
public class ChangeItemPrice : Behaviour
{
    public Image? myImage;
    public Color myColor = Color.White;
    public Animator? myAnimator;
    public PriceSet? priceSet;
    public string ItemID = string.Empty;
    public SlotData? slotData;

    /// <summary>Asks for the price dialog of this tag's slots; the shop remembers which tag asked.</summary>
    public void CallChange()
    {
        if (GlobalVariables.GlobalVariablesG is not { } g)
        {
            return;
        }

        g.CurrentPriceSetting = true;
        g.globalPriceChange = this;
    }

    protected override void Start()
    {
        myImage = GetComponent<Image>();
        if (myImage is not null)
        {
            myColor = myImage.color;
        }

        myAnimator = GetComponent<Animator>();
        priceSet = transform.parent?.GetComponent<PriceSet>();
    }
}
