/*
 * Builds the coin counter's node tree and wires its label, its button and the coin that flights
 * aim at.
 */
namespace Tessel.Game;

/// <summary>The looks of the coin counter.</summary>
static class CounterTemplates
{
    public static (Button Button, Node Coin) Coins(Node node)
    {
        var face = node.Child("Face").Stretched();
        var frame = face.Child("Frame").Stretched();
        var plate = frame.Child("Plate").Stretched(8, 13, 0, 13);
        plate.Image(Surfaces.Glass);
        // Must stay two levels below the frame, because PlayerCoinText pulses its node's
        // grandparent.
        var balance = plate.Child("Balance").Stretched(86, 0, 22, 0);
        balance.Label(TextStyle.Badge with { Size = 44 });
        var shown = balance.Add(new PlayerCoinText());

        var coin = frame.Child("Coin").At(Anchor.Left, x: 44).Sized(88);
        coin.Image(Pictures.Coin);
        coin.Tag = CoinFlight.TargetTag;
        // Sits on the coin because CoinFlight.Play requires it on its target.
        coin.Add(new CoinLanding { Counter = frame, Balance = shown });
        return (node.Pressable(face), coin);
    }
}
