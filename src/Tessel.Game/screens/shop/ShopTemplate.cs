/*
 * Builds the coin shop and connects it to IAPViewController. Rows are pinned to the foot and the
 * shortage message to the top, so SetupView can make the card taller without moving the rows
 * against the foot. Furnish gives each row its card, picture and price button; the row builders
 * then add the text. The controller needs the sale row as a property, and the buttons need the
 * controller, so the empty sale row is made first and filled afterwards.
 */
using static Tessel.Game.IAPViewController;

namespace Tessel.Game;

/// <summary>The shop: a row for each product, counted from the foot so that the card can grow at its top.</summary>
static class ShopTemplate
{
    /// <summary>
    /// A row's bottom edge is at 88 + place * 152, which leaves 12 between rows: place 0 starts at
    /// 88 and place 5 at 848, ending at 988.
    /// </summary>
    const float RowWidth = 894, RowHeight = 140, RowPitch = 152, Foot = 88, TextLeft = 236, TextWidth = 390;
    const int LargestPack = 5;

    static readonly Color Cream = Color.Rgb(0xfff3d1);

    public static Node Build()
    {
        var frame = new PopupFrame("CoinShop", new(Width, Height), Palette.Violet).SelfDimming();
        frame.Title.Localized("shop", "Shop_Title");
        frame.Content.NoChargeNote();

        var message = frame.Content.Child("NeedMoreCoins").Pinned(Anchor.Top, y: -12).Sized(RowWidth, MessageHeight - 8);
        message.Label(TextStyle.Strong with { Color = Palette.Rose.Darker(0.12f) }).Localized("shop", "Shop_NeedMoreCoins");

        // Starts at 88 + 6 * 152 = 1000 and is 198 - 12 = 186 high, so it ends at 1186. That is
        // above the plain card's 1162.5, so the row fits only with the SaleHeight that SetupView
        // adds while it is active.
        var sale = Row(frame.Content, ShopItem.SpecialOffer, place: 6, SaleHeight - (RowPitch - RowHeight));
        var shop = frame.Root.Add(new IAPViewController
        {
            AppearController = frame.Appear,
            DisappearController = frame.Disappear,
            needMoreCoinMsg = message,
            onSale = sale,
            View = frame.Body,
        });
        frame.Close.Clicked += shop.CloseView;

        SaleRow(sale, shop);
        // Counting down from 6 puts pack 1 at place 5, nearest the top, and pack 5 at place 1,
        // just above ad removal.
        for (var index = 1; index <= LargestPack; index++) PackRow(Row(frame.Content, index, place: 6 - index), index, shop);
        AdRemovalRow(Row(frame.Content, ShopItem.AdRemoval, place: 0), shop);
        return frame.Root;
    }

    static Node Row(Node content, int index, int place, float height = RowHeight) =>
        content.Child($"Product{index}").Pinned(Anchor.Bottom, y: Foot + place * RowPitch).Sized(RowWidth, height);

    static void PackRow(Node row, int index, IAPViewController shop)
    {
        var item = ShopItem.All[index];
        Furnish(row, index, index == LargestPack ? Cream : Palette.Mist, shop);
        // Raised by 24, the coin line spans -11 to 59 and meets the no-ads line, which spans -57
        // to -11. Without that second line it stays centred.
        Line(row, "Coins", item.RemovesAds ? 24 : 0, 70).Label(Left(TextStyle.Heading), $"{item.Coins}");
        if (item.RemovesAds) NoAdsLine(row, -34, Palette.Rose.Darker(0.12f));
        if (index == LargestPack) row.Child("Sparkles").At(Anchor.Left, x: 120).Sized(170, 100).Sparkles(perSecond: 2);
    }

    static void AdRemovalRow(Node row, IAPViewController shop)
    {
        var price = Furnish(row, ShopItem.AdRemoval, Palette.Mist, shop);
        Line(row, "Title", 34, 56).Label(Left(TextStyle.Heading with { Size = 46 })).Localized("shop", "Shop_NoAds");
        Line(row, "Detail", -30, 72).Label(Left(TextStyle.Note with { Size = 30 })).Localized("shop", "Shop_NoAdsDetail");

        // Takes the price's horizontal place and starts inactive; AdFreeMark shows one or the
        // other each time the row is enabled.
        var tick = row.Child("Owned", active: false).At(Anchor.Right, price.AnchoredX).Sized(84);
        tick.Pill(Palette.Green);
        tick.Child("Tick").Sized(50).Image(Icons.Tick);
        row.Add(new AdFreeMark { Price = price, Tick = tick });
    }

    static void SaleRow(Node row, IAPViewController shop)
    {
        Furnish(row, ShopItem.SpecialOffer, Palette.Rose.Darker(0.06f), shop);
        // The three lines are centred at 58, 2 and -55, which keeps them within the 93 above and
        // below the middle of this taller row.
        Line(row, "Title", 58, 46).Label(Left(TextStyle.Badge with { Size = 34, Color = Cream })).Localized("shop", "Sale_Title");
        Line(row, "Coins", 2, 70).Label(Left(TextStyle.Button), $"{ShopItem.All[ShopItem.SpecialOffer].Coins}");
        NoAdsLine(row, -55, Color.White);
    }

    /// <summary>The card, the picture and the price; returns the price.</summary>
    static Node Furnish(Node row, int index, Color color, IAPViewController shop)
    {
        row.Card(color, radius: 32);
        // The picture is 128 * 1.5 = 192 wide and ends at 214. Text runs from 236 to 626, and the
        // price begins at 894 - 138 - 116 = 640, so widening one means moving the others.
        row.Child("Picture").At(Anchor.Left, 118, 4).Product(index, height: 128);
        return row.Child("Buy").At(Anchor.Right, x: -138).Sized(232, 100).PriceButton(index, shop.Buy).Node;
    }

    static void NoAdsLine(Node row, float y, Color color)
    {
        var line = Line(row, "NoAds", y, 46);
        line.Child("Sign").Pinned(Anchor.Left).Sized(42).Image(ShopPictures.NoAds);
        line.Child("Text").Stretched(52, 0, 0, 0).Label(Left(TextStyle.Badge with { Size = 32, Color = color }))
            .Localized("shop", "Shop_NoAds");
    }

    static Node Line(Node row, string name, float y, float height) =>
        row.Child(name).Pinned(Anchor.Left, TextLeft, y).Sized(TextWidth, height);

    static TextStyle Left(TextStyle style) => style with { Alignment = Anchor.Left };
}
