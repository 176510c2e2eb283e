/*
 * Builds the top bar's node tree and wires its buttons. Build places the nodes first, then hands
 * their enter and leave animations to one UIViewController, and only then attaches the click
 * handlers, since these are methods of that controller. Settings, back and dictionary share the
 * top left corner, so InCorner gives them a delayed entrance, and SettingBtnAnim slides the
 * settings button aside where it must stand next to the back button.
 */
namespace Tessel.Game;

/// <summary>The buttons that lie over every screen: a row along the top, and those that flank the letter tray.</summary>
public static class TopBarTemplate
{
    /// <summary>The middle of the top row, from the top edge.</summary>
    public const float RowY = -76;

    /// <summary>The places around the tray, from the middle of the bottom edge.</summary>
    public const float FlankX = 440, UpperY = 560, MiddleY = 355, LowerY = 150;

    public const float TrayButtonSize = 120;

    /// <summary>
    /// SecondX lies 120 units right of CornerX, which leaves room for the back button in the
    /// corner.
    /// </summary>
    const float CornerX = 78, SecondX = 198, CounterWidth = 264, Margin = 26;

    public static UIViewController Build()
    {
        var root = Kit.Canvas("TopBar", DrawOrder.TopBar);
        // With no height of its own, it lets the tray buttons' offsets count from the screen's
        // bottom edge.
        var bottom = root.Child("BottomView").Pinned(Anchor.Bottom).Sized(1080, 0);

        // The place slides sideways while its child scales in and out, so the two animations act
        // on separate nodes.
        var settingsPlace = root.Child("SettingsPlace").At(Anchor.TopLeft, CornerX, RowY);
        var settings = settingsPlace.Child("Settings");
        var back = root.Child("Back").At(Anchor.TopLeft, CornerX, RowY);
        var dictionary = root.Child("Dictionary").At(Anchor.TopLeft, CornerX, RowY);
        // Ends up at -362 from the right edge: 26 of margin, 264 of counter and 72 more.
        var shop = root.Child("Shop").At(Anchor.TopRight, -Margin - CounterWidth - 72, RowY);
        var coins = root.Child("Coins").At(Anchor.TopRight, -Margin - CounterWidth / 2, RowY).Sized(CounterWidth, 104);
        var shuffle = bottom.Child("Shuffle").At(Anchor.Bottom, -FlankX, UpperY);
        var hint = bottom.Child("Hint").At(Anchor.Bottom, FlankX, UpperY);
        var freeCoins = bottom.Child("FreeCoins").At(Anchor.Bottom, -FlankX, MiddleY).Sized(TrayButtonSize);
        var bonusWords = bottom.Child("BonusWords").At(Anchor.Bottom, -FlankX, LowerY).Sized(TrayButtonSize);

        // Made before the controller, which needs the coin as its coinTarget; the bonus-word
        // button takes the same one.
        var (counter, coin) = CounterTemplates.Coins(coins);
        // The animation list must keep the order of TopBarButton, because its values are the
        // indexes: Shop is 0, Back is 2, FreeCoins is 8. A new button needs its place in both.
        var views = root.Add(new UIViewController
        {
            ButtonAnimationController =
            [
                shop.EntersAndLeaves(), InCorner(settings), InCorner(back), coins.EntersAndLeaves(),
                shuffle.EntersAndLeaves(), hint.EntersAndLeaves(), bonusWords.EntersAndLeaves(),
                InCorner(dictionary), freeCoins.EntersAndLeaves(),
            ],
            BottomViewRect = bottom,
            coinGeneratePlace = root.Child("CoinSource").Sized(220),
            coinTarget = coin,
        });
        // Added after the controller, from which it takes the settings button's animations by
        // index.
        settingsPlace.Add(new SettingBtnAnim
        {
            settingBtn = views[TopBarButton.Settings],
            CornerX = CornerX,
            BesideBackX = SecondX,
        });

        settings.IconButton(Icons.Settings).Clicked += views.OpenSettingPage;
        back.IconButton(Icons.Back).Clicked += views.GoBack;
        dictionary.IconButton(Icons.Dictionary).Clicked += views.OpenDictionary;
        shop.IconButton(Icons.Shop).Clicked += views.OpenIAP;
        counter.Clicked += views.OpenIAP;
        shuffle.IconButton(Icons.Shuffle, TrayButtonSize, sound: null).Clicked += views.ShuffleWord;
        hint.IconButton(Icons.Hint, TrayButtonSize, sound: null).Clicked += views.TakeTheHint;
        HintPriceTemplate.Build(hint);
        BonusWordTemplate.Build(bonusWords.Child("Button"), TrayButtonSize, coin).Clicked += views.CheckBonusWord;
        OfferTemplates.FreeCoinsIcon(freeCoins).Clicked += views.OnRewardBtnClick;
        return views;
    }

    /// <summary>Three buttons take turns in the corner, so each enters only when the one before has gone.</summary>
    static UIViewAnimatableButton InCorner(Node button) => button.Scaled(0).Add(new UIViewAnimatableButton
    {
        EnterAnimationControlObject = [button.PopIn(button, delay: SettingBtnAnim.SlideSeconds)],
        EvacuateAnimationControlObject = [button.PopOut(button)],
    });
}
