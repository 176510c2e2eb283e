/*
 * Builds both ends of a bonus word's trip: the button, whose face is the flight's target and the
 * part that pulses, and the label that flies there.
 */
namespace Tessel.Game;

/// <summary>The bonus-word button, a star with the count on it, and the word that flies to it.</summary>
static class BonusWordTemplate
{
    public static Button Build(Node node, float size, Node coinTarget)
    {
        var button = node.IconButton(Pictures.Star, size);
        var face = node.Find("Face")!;
        face.Find("Icon")!.At(0, 3).Sized(size * 0.76f);
        var count = face.Child("Count").At(0, -1).Sized(48, 44).Label(TextStyle.Badge with { Color = Palette.Night });
        node.Add(new BonusWordBtn { bonusWordNumberText = count, self = face, coinAnimationDestination = coinTarget });
        return button;
    }

    public static FlyBonusWordController FlyingWord(Node start)
    {
        // The word hangs under the start node, so the zero anchored position that ends each flight
        // puts it back at the start for the next one.
        var word = start.Ordered(BoardOrder.Flight).Child("Word").Sized(700, 90);
        return start.Add(new FlyBonusWordController
        {
            bonusWordRect = word,
            bonusWordText = word.Label(TextStyle.Title with { Color = Palette.Gold }),
        });
    }
}
