/*
 * Hangs a pill with a coin, an amount and a timer under the given button, and returns the
 * component that keeps the texts current.
 */
namespace Tessel.Game;

/// <summary>The price tag that hangs under the hint button.</summary>
static class HintPriceTemplate
{
    public static HintPriceObject Build(Node button)
    {
        var tag = button.Child("Price").At(Anchor.Bottom, y: -32).Sized(136, 50);
        tag.Pill(Palette.Night.WithAlpha(0.75f));
        tag.Child("Coin").At(Anchor.Left, x: 26).Sized(40).Image(Pictures.Coin);
        // Pill and label share this node, so switching it off hides both.
        var timer = tag.Child("Timer", active: false).At(0, -54).Sized(136, 46);
        timer.Pill(Palette.Rose);

        return tag.Add(new HintPriceObject
        {
            priceText = tag.Child("Amount").Stretched(48, 0, 8, 0).Label(TextStyle.Badge with { Size = 34 }),
            coundDownObject = timer,
            coundDownText = timer.Label(TextStyle.Badge with { Size = 32 }),
        });
    }
}
