/*
 * Checks that price tags use a decimal point whatever culture the machine has. The test opens the
 * shop under German settings, lets ForceEnglish switch the culture, then saves a price through a
 * slot and reads both tags and the stored value. Culture is state shared with other tests, so it
 * is put back at the end even on failure.
 */
using System.Globalization;
using Shopfront.Game.Core;
using Shopfront.Game.Stock;
using Shopfront.Platform;

namespace Shopfront.Game.Tests.Stock;

public sealed class PriceTagTests
{
    [Theory]
    [InlineData(2.5f, "2.5$")]
    [InlineData(3f, "3$")]
    [InlineData(0f, "0$")]
    [InlineData(1.25f, "1.25$")]
    [InlineData(-5f, "-5$")]
    public void A_tag_prints_the_shortest_form_with_a_decimal_point_on_any_machine(float price, string expected)
    {
        // All four settings are kept, as the default ones would reach threads used by later tests.
        var before = (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture, CultureInfo.DefaultThreadCurrentCulture, CultureInfo.DefaultThreadCurrentUICulture);
        try
        {
            using var s = new GameFixture { ViewRay = false };
            // German writes 2.5 with a comma, so a wrong culture shows in the tag text.
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
            s.OpenShop();
            var shelf = s.Place(0, ShelfStock.ShelfSpot).GetComponent<ShelfDataHolder>()!;
            s.Run(0.3f);
            new GameObject("Culture").AddComponent<ForceEnglish>();
            Assert.Equal("en-US", CultureInfo.CurrentCulture.Name);
            var slot = shelf.shelfBars[0].SlotComponents().First();
            slot.CurrentPrice = price;
            slot.SaveCurrentPrice();

            Assert.Equal(expected, slot.myPriceSetParent01!.priceText!.text);
            Assert.Equal(expected, slot.myPriceSetParent02!.priceText!.text);
            // The fallback of 99 matches none of the prices, so a missing key cannot pass for a
            // saved zero.
            Assert.Equal(price, KeyStore.Load(shelf.UniqueID + "Bar0Slot0_currentPrice", 99f, SaveKeys.ShelfSlotFile));
        }
        finally
        {
            (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture, CultureInfo.DefaultThreadCurrentCulture, CultureInfo.DefaultThreadCurrentUICulture) = before;
        }
    }
}
