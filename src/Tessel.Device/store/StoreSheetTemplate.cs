/*
 * Fills a sheet, which the caller creates and opens, with a card that slides up while the backdrop
 * darkens. The card stacks rows placed by Row above two buttons, which pass true or false to
 * answer. Closing the sheet and paying are left to that callback.
 */
namespace Tessel.Device;

/// <summary>The store's confirmation: a plain sheet that slides up from below, unlike the game's own popups.</summary>
static class StoreSheetTemplate
{
    /// <summary>
    /// Inner is 904, which leaves 48 on either side of a centred row.
    /// </summary>
    const float Width = 1000, Height = 800, Inner = Width - 96;

    public static void Build(Node sheet, string productId, Action<bool> answer)
    {
        sheet.Image(Sprite.Plain, Palette.Dimming.WithAlpha(0)).TweenOpacity(0.6f, 0.2f);
        // Starts a full card height below its anchor, out of sight, and ends 40 above it.
        var card = sheet.Child("Card").Pinned(Anchor.Bottom, y: -Height).Sized(Width, Height);
        card.Card(radius: 48);

        // Deaf while it slides, so that a double tap on a price cannot confirm the purchase.
        var buttons = card.Group();
        // This holds back the card's buttons; the back key goes through DeviceOverlay and can
        // cancel during the slide.
        buttons.Responsive = false;
        card.TweenAnchoredY(40, 0.25f).OnComplete(() => buttons.Responsive = true);

        var heading = Row(card, "Heading", top: 28, height: 84);
        heading.Child("Icon").Pinned(Anchor.Left).Sized(56).Image(Icons.Shop, Palette.SoftInk);
        heading.Child("Title").Stretched(76, 0, 0, 0)
            .Label(TextStyle.Strong with { Color = Palette.SoftInk, Alignment = Anchor.Left }).Localized("store", "Store_Title");
        Row(card, "Rule", top: 124, height: 3).Image(Sprite.Plain, Palette.Hairline);

        // One index picks the picture, the contents and the price, so the three must keep the
        // order of iapids. An id that is not there gives -1, so productId has to be one of them.
        var index = Array.IndexOf(GUIInAppPurchase.Instance.iapids, productId);
        var goods = Row(card, "Goods", top: 144, height: 210);
        goods.Child("Picture").Pinned(Anchor.Left).Product(index, height: 170);
        goods.Child("Name").Stretched(286, 0, 0, 80)
            .Label(TextStyle.Heading with { Size = 46, Alignment = Anchor.Left, Wraps = true }, Showcase.Contents(index));
        var price = goods.Child("Price").Pinned(Anchor.BottomLeft, 286, 18).Sized(150, 60);
        price.Label(TextStyle.Strong with { Size = 40, Color = Palette.SoftInk }, ShopItem.All[index].Price);
        // Strikes out the price: the bar is nearly as wide as its label of 150. That label ends at
        // 286 + 150 = 436, and the text that replaces it starts at 460.
        price.Child("Stroke").Sized(146, 5).Pill(Palette.Rose);
        goods.Child("Due").Pinned(Anchor.BottomLeft, 460, 18).Sized(440, 60)
            .Label(TextStyle.Heading with { Size = 46, Color = Palette.Green.Darker(0.15f), Alignment = Anchor.Left })
            .Localized("store", "Store_Free");

        // Ends at 376 + 200 = 576 of the card's 800, which leaves 224 for the buttons.
        var promise = Row(card, "NoCharge", top: 376, height: 200);
        promise.Card(Palette.Green.Lighter(0.86f), radius: 32);
        promise.Child("Icon").At(Anchor.Left, x: 78).Sized(84).Image(Icons.Shield, Palette.Green.Darker(0.15f));
        promise.Child("Text").Stretched(150, 14, 28, 14).Label(TextStyle.Body with { Size = 40, Alignment = Anchor.Left })
            .Localized("store", "Store_NoCharge");

        card.Child("Cancel").At(Anchor.Bottom, -234, 112).Sized(436, 128).PillButton(Palette.Slate, sound: UIAFX.close_click)
            .OnClick(() => answer(false)).Label.Localized("store", "Store_Cancel");
        card.Child("Confirm").At(Anchor.Bottom, 234, 112).Sized(436, 128).PillButton(Palette.Green)
            .OnClick(() => answer(true)).Label.Localized("store", "Store_Buy");
    }

    /// <summary>
    /// Here top counts downwards from the card's upper edge, hence the minus. Nothing stacks the
    /// rows by itself, so a taller row means moving those below: Goods ends at 144 + 210 = 354,
    /// just above NoCharge at 376.
    /// </summary>
    static Node Row(Node card, string name, float top, float height) =>
        card.Child(name).Pinned(Anchor.Top, y: -top).Sized(Inner, height);
}
