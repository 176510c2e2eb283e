using System.Collections.Concurrent;
using static Tessel.Game.Ink;

namespace Tessel.Game;

/// <summary>The pieces that the shop, the offers and the daily gift share.</summary>
public static class Showcase
{
    static readonly ConcurrentDictionary<(Color, float), Sprite> Backdrops = new();

    /// <summary>A rounded field of colour, lit by rays from behind whatever stands on it.</summary>
    /// <param name="lightAt">How far down the light is, as a share of the height.</param>
    public static Node Spotlit(this Node node, Color color, float lightAt = 0.5f)
    {
        node.Image(Backdrops.GetOrAdd((color, lightAt), static key => Backdrop(key.Item1, key.Item2)));
        node.Child("Sparkles").Stretched(50).Sparkles(perSecond: 4);
        return node;
    }

    public static Node Product(this Node node, int index, float height)
    {
        node.Sized(height * ShopPictures.Aspect, height).Image(ShopPictures.Products[index]);
        return node;
    }

    /// <summary>What a product holds, a line for each thing.</summary>
    public static string Contents(int index)
    {
        var item = ShopItem.All[index];
        var coins = item.Coins > 0
            ? string.Format(LanguageService.Instance.GetStringByKey("Shop_Coins", "{0}"), item.Coins)
            : null;
        var noAds = item.RemovesAds ? LanguageService.Instance.GetStringByKey("Shop_NoAds", "") : null;
        return string.Join("\n+ ", new[] { coins, noAds }.OfType<string>());
    }

    public static KitButton PriceButton(this Node node, int index, Action<int> buy) =>
        node.PillButton(Palette.Green, ShopItem.All[index].Price).OnClick(() => buy(index));

    /// <summary>The small print at the foot of everything that shows a price.</summary>
    public static void NoChargeNote(this Node content) => content.Child("NoCharge").Pinned(Anchor.Bottom, y: 12)
        .Sized(content.Parent!.SizeDelta.X - 70, 76).Label(TextStyle.Note with { Size = 31 }).Localized("shop", "Shop_NoCharge");

    /// <summary>Lets the frame's own animation objects fade its dimming, for a popup whose controller does not.</summary>
    public static PopupFrame SelfDimming(this PopupFrame frame)
    {
        frame.Appear.Add(Dim(0, 0.8f));
        frame.Disappear.Add(Dim(0.8f, 0));
        return frame;

        GUIGameObjectAlphaSequenceAnimation Dim(float from, float to) =>
            new() { self = frame.Dimming, allSequence = [new(from, 0), new(to, 0.3f)], PlayOnEnable = true };
    }

    static Sprite Backdrop(Color color, float lightAt) => new((canvas, size) =>
    {
        var field = Box(0, 0, size.X, size.Y, 36);
        canvas.Shape(field, Color.Lerp(color, Palette.Night, 0.45f), Color.Lerp(color, Palette.Night, 0.1f));
        using var outline = Path(field);
        canvas.ClipPath(outline, antialias: true);

        var (light, reach) = (new Vector2(size.X / 2, size.Y * lightAt), size.X * 0.62f);
        var edge = RoundPositionCalculator.positionForItemCount(32).Select(direction => light + direction * reach);
        var rays = edge.Chunk(2).Select(ray =>
            FormattableString.Invariant($"M{light.X} {light.Y}L{ray[0].X} {ray[0].Y}L{ray[1].X} {ray[1].Y}z"));
        var glow = color.Lighter(0.7f);
        canvas.Radiance(string.Concat(rays), (0, glow.WithAlpha(0.32f)), (1, glow.WithAlpha(0)));
        canvas.Radiance(Disc(light.X, light.Y, reach * 0.7f), (0, glow.WithAlpha(0.6f)), (1, glow.WithAlpha(0)));
    });
}
