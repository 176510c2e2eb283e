/*
 * Builds the popups for the special pack, ad removal and free coins, and the small free-coins
 * icon. The popups start from Offer, which makes the frame, the title and a spotlit window; each
 * builder then adds its controller, picture and button. Controllers are added before the buttons
 * that call them. RemoveAds and FreeCoins finish in Presented, which activates the root, while
 * Sale hands its root back without doing so.
 */
namespace Tessel.Game;

/// <summary>The popups that offer one thing: a lit picture, a few words and a button. And the free-coins icon.</summary>
static class OfferTemplates
{
    const float Width = 880, Margin = 28;

    public static Node Sale()
    {
        // The window takes 500 of the height from the top; the perks, the button and the small
        // print are placed from the bottom, so changing either height changes the gap between
        // them.
        var (frame, window) = Offer("Sale", "Sale_Title", Palette.Rose, height: 1110, windowHeight: 500);
        var sale = frame.Root.Add(new OnSaleViewController { Frame = frame });
        window.Child("Picture").Product(ShopItem.SpecialOffer, height: 400);

        // Each perk is 376 wide, so centres at -224 and 224 leave 36 free on each side of the
        // middle, enough for the plus of 44. The outer edges fall at 412, which keeps the margin
        // of 28 inside the half width of 440.
        var coins = Perk(frame.Content, "Coins", -224, Pictures.Coin);
        coins.Text = $"{ShopItem.All[ShopItem.SpecialOffer].Coins}";
        frame.Content.Child("Plus").At(Anchor.Bottom, y: 342).Sized(44).Image(Icons.Plus, Palette.SoftInk);
        Perk(frame.Content, "NoAds", 224, ShopPictures.NoAds, textSize: 42).Localized("shop", "Shop_NoAds");

        BuyButton(frame.Content, ShopItem.SpecialOffer, sale.Buy);
        return frame.Root;
    }

    public static Node RemoveAds()
    {
        var (frame, window) = Offer("RemoveAdsPanel", "RemoveAds_Title", Palette.Blue, height: 1070, windowHeight: 400);
        var panel = frame.Root.Add(new RemoveAdGuideView { Frame = frame });
        frame.Root.Add(new AutoDestroyOnDisable());
        window.Child("Picture").Sized(290).Image(ShopPictures.NoAds).Shadowed();
        frame.Content.Child("Text").At(Anchor.Bottom, y: 372).Sized(Width - 100, 170)
            .Label(TextStyle.Body with { Size = 42 }).Localized("shop", "RemoveAds_Text");
        BuyButton(frame.Content, ShopItem.AdRemoval, panel.Buy);
        return Presented(frame);
    }

    public static Node FreeCoins()
    {
        var (frame, window) = Offer("FreeCoinsPanel", "FreeCoins_Title", Palette.Violet, height: 1030, windowHeight: 460);
        // The index picks a picture from ShopPictures.Products and nothing else; no product is
        // sold here.
        var heap = window.Child("Picture").At(0, 70).Product(index: 2, height: 290);

        // The amount hangs on the coin, which moves right by half a digit for each further one; so the pair stays centred.
        var coin = window.Child("Reward").At(132, -216).Scaled(1.8f).Child("Coin").At(-18, 38.6f).Sized(58);
        coin.Image(Pictures.Coin);
        // The right edge of the text lies 68 left of the coin's right edge. As the coin is 58
        // wide, that leaves a gap of 10, and the text follows wherever setupMsg moves the coin.
        var amount = coin.Child("Amount").Pinned(Anchor.Right, x: -68).Sized(270, 70);

        frame.Root.Add(new GUIShadowViewController
        {
            BackgroundShadow = frame.Dimming,
            settingViewAppearAnimationObject = frame.Appear,
            settingViewDisppearAnimationObject = frame.Disappear,
        });
        // When it closes, this panel looks up an ICloseView on its own node, so the root must
        // carry one.
        var panel = frame.Root.Add(new RewardVideoFreeCoinView
        {
            coinGeneratePlace = heap.Child("CoinSource").Sized(220),
            msg = frame.Content.Child("Text").At(Anchor.Bottom, y: 296).Sized(Width - 100, 150).Label(TextStyle.Body),
            amount = amount.Label(TextStyle.Title with { Size = 54, Alignment = Anchor.Right }),
            coinRect = coin,
        });
        // Goes through the panel's own close, whose guard ignores the button once a video has been
        // asked for.
        frame.Close.Clicked += panel.close;
        frame.Content.Child("Watch").At(Anchor.Bottom, y: 124).Sized(600, 140).PillButton(Palette.Green)
            .WithIcon(Icons.Video, Anchor.Left).OnClick(panel.ShowVideo).Label.Localized("shop", "FreeCoins_Watch");
        return Presented(frame);
    }

    /// <summary>Fills the top bar's place for the icon.</summary>
    public static Button FreeCoinsIcon(Node place)
    {
        var icon = place.Child("FreeCoinsIcon");
        var button = icon.IconButton(Icons.Video, place.SizeDelta.X);
        var tag = icon.Child("Tag").At(Anchor.Bottom, y: -10).Sized(142, 48);
        tag.Pill(Palette.Green.Darker(0.1f));
        var coin = tag.Child("Coin").At(Anchor.Right, x: -25).Sized(40);
        coin.Image(Pictures.Coin);
        // The group starts at opacity 0; RewardVideoBtn raises it when a video has loaded and the
        // configuration is ready.
        icon.Add(new RewardVideoBtn
        {
            rewarBtnCavasG = icon.Group(opacity: 0),
            rewardText = tag.Child("Reward").Stretched(10, 0, 46, 0).Label(TextStyle.Badge with { Size = 32 }),
            coinRect = coin,
        });
        // No click action is attached here, so the caller has to connect the button.
        return button;
    }

    static (PopupFrame Frame, Node Window) Offer(string name, string titleKey, Color accent, float height, float windowHeight)
    {
        var frame = new PopupFrame(name, new(Width, height), accent);
        frame.Title.Localized("shop", titleKey);
        // The window is 880 - 2 * 28 = 824 wide and hangs 28 below the top of the content.
        var window = frame.Content.Child("Window").Pinned(Anchor.Top, y: -Margin).Sized(Width - 2 * Margin, windowHeight);
        // Spotlit returns the node it was given, so what callers add to the window is drawn over
        // the backdrop.
        return (frame, window.Spotlit(accent));
    }

    static Label Perk(Node content, string name, float x, Sprite picture, float textSize = 68)
    {
        var perk = content.Child(name).At(Anchor.Bottom, x, 342).Sized(376, 128);
        perk.Card(Palette.Mist, radius: 32);
        perk.Child("Picture").At(Anchor.Left, x: 66).Sized(88).Image(picture);
        // The picture is 88 wide around 66 and so ends at 110; the text starts at 120. Wrapping
        // lets a long translation use a second line.
        return perk.Child("Text").Stretched(120, 8, 16, 8).Label(TextStyle.Heading with { Size = textSize, Wraps = true });
    }

    static void BuyButton(Node content, int index, Action<int> buy)
    {
        // The same index chooses the price shown and reaches the buy action when the button is
        // clicked.
        content.Child("Buy").At(Anchor.Bottom, y: 174).Sized(520, 140).PriceButton(index, buy);
        content.NoChargeNote();
    }

    /// <summary>A panel of the tutorials' canvas opens as it is made. It is drawn with the popups, under flying coins.</summary>
    static Node Presented(PopupFrame frame)
    {
        // Activation runs the controllers' OnEnable, so children and components must be in place
        // before this call.
        frame.Root.Ordered(DrawOrder.Popup).SetActive(true);
        return frame.Root;
    }
}
