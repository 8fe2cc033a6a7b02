using Shopfront.Platform;

namespace Shopfront.Game.Core;

/// <summary>The shop's one clip list, by the indices the game plays, made once at start-up.</summary>
public static class ShopSounds
{
    public const int Count = 17;

    public static List<AudioClip> Build()
    {
        var placeA = Synth.ToClip("PlaceA", Synth.Normalize(Synth.FadeOut(Synth.Sweep(Waveform.Sine, 220f, 90f, 0.18f, 0.8f), 2f), 0.7f));
        var placeB = Synth.ToClip("PlaceB", Synth.Normalize(Synth.FadeOut(Synth.Sweep(Waveform.Triangle, 260f, 110f, 0.2f, 0.8f), 2f), 0.7f));
        var zap = Synth.ToClip("Zap", Synth.Normalize(Synth.FadeOut(Synth.Sweep(Waveform.Saw, 1400f, 200f, 0.25f, 0.6f), 1.5f), 0.6f));
        var doorClose = Synth.ToClip("DoorClose", Synth.Normalize(Synth.Mix(ShopSoundRecipes.Thud().Samples, Synth.Silence(0.3f)), 0.7f));
        return new List<AudioClip>
        {
            ShopSoundRecipes.Pop(),          // 0 a box's own sound
            ShopSoundRecipes.Thud(),         // 1 a dropped box lands
            placeA,                  // 2 placing, first variant
            placeB,                  // 3 placing, second variant
            Synth.ToClip("Unused", Synth.Silence(0.05f)), // 4 never played
            ShopSoundRecipes.Pop(),          // 5 a message pops up
            ShopSoundRecipes.Whoosh(),       // 6 pick up, drop, fill, interact
            ShopSoundRecipes.Click(),        // 7 quantity buttons and tabs
            ShopSoundRecipes.Chime(),        // 8 an upgrade is bought
            ShopSoundRecipes.Coin(),         // 9 a line joins the basket
            ShopSoundRecipes.CashRegister(), // 10 an order is delivered
            zap,                     // 11 the eraser shoots
            ShopSoundRecipes.DoorCreak(),    // 12 a door opens
            doorClose,               // 13 a door closes
            ShopSoundRecipes.Beep(),         // 14 an item is scanned
            ShopSoundRecipes.CashRegister(), // 15 a payment is accepted
            ShopSoundRecipes.Jingle(),       // 16 the store level rises
        };
    }
}
