/*
 * Builds the daily gift's node tree in its opening state and hands the parts to a
 * DailyRewardViewController, which runs the show. The three boxes are visible from the start,
 * while both prizes, the two buttons, the bursts and the trail are inactive until the controller
 * activates them. Both kinds of prize are built every time, because the prize is drawn only in the
 * controller's Start. Many starting positions, scales and opacities here are the first frames of
 * tweens in the controller and in DailyRewardBox, so change them together.
 */
namespace Tessel.Game;

/// <summary>The daily gift: three boxes under a light, and the two kinds of prize that come out of them.</summary>
static class DailyGiftTemplate
{
    /// <summary>
    /// The boxes, the coin and the bursts share this height. A picked box slides only sideways to x
    /// = 0, so the burst and the coin appear exactly where it stops.
    /// </summary>
    const float BoxY = -70, BoxSize = 260;

    static readonly Sprite[] Boxes = [Pictures.BlueGift, Pictures.RoseGift, Pictures.GreenGift];

    public static Node Build()
    {
        var frame = new PopupFrame("DailyGift", new(980, 1130), Palette.Violet).SelfDimming();
        frame.Title.Localized("gift", "Gift_Title");

        // No gift is to be lost to a stray tap.
        frame.Close.Node.SetActive(false);
        frame.Content.Child("Tomorrow").Pinned(Anchor.Bottom, y: 14).Sized(880, 84)
            .Label(TextStyle.Note).Localized("gift", "Gift_Tomorrow");

        // The bottom inset of 108 keeps the window clear of the note below, which reaches 14 + 84
        // = 98 up from the edge.
        var window = frame.Content.Child("Window").Stretched(28, 28, 28, 108).Spotlit(Palette.Violet, lightAt: 0.45f);
        var floor = window.Child("Floor").At(0, 70);
        var message = floor.Child("Message").At(0, 210).Sized(840, 110).Label(TextStyle.Title with { Size = 72 });
        message.Localized("gift", "Gift_Pick");

        // The boxes stand at x = -292, 0 and 292; at 260 wide, that leaves gaps of 32.
        var boxes = Boxes.Select((picture, i) => Box(floor.Child($"Box{i + 1}").At((i - 1) * 292, BoxY), picture, i)).ToArray();

        var prize = floor.Child("CoinPrize", active: false);
        var coin = prize.Child("Coin").At(0, BoxY).Sized(240).Scaled(0.55f);
        var face = coin.Child("Face").Stretched();
        face.Image(Pictures.Coin);
        // The spin goes on the face and not on the coin, because SpinningCoin overwrites its
        // node's scale at every update. The controller tweens the coin's own scale, and the amount
        // hangs from the coin, so neither is squeezed by the turning.
        face.Add(new SpinningCoin());

        var card = floor.Child("HalfPrice", active: false).At(0, 10).Sized(720, 480).Scaled(0.3f);
        var (normalPrice, halfPrice, period) = HalfPriceCard(card);

        // Collect starts in the centre and Double at x = 200. When both are shown the controller
        // moves Collect to -200, which leaves 400 - 372 = 28 between them.
        var buttons = floor.Child("Buttons").At(0, -444);
        var collect = Rising(buttons.Child("Collect", active: false), 0).PillButton(Palette.Orange);
        collect.Label.Localized("gift", "Gift_Collect");
        var twice = Rising(buttons.Child("Double", active: false), 200).PillButton(Palette.Green, "×2")
            .WithIcon(Icons.Video, Anchor.Left).WithIcon(Pictures.Coin, Anchor.Right);

        var gift = frame.Root.Add(new DailyRewardViewController
        {
            candicateBoxs = boxes,
            msgText = message,
            rewardText = coin.Child("Amount").At(0, -204).Sized(600, 130)
                .Label(TextStyle.Display with { Color = Palette.Gold.Lighter(0.3f) }),
            particleObjects = [Burst(floor, Pictures.Sparkle, 22, new(50, 110)), Burst(floor, Pictures.Spark, 36, new(24, 50))],
            rotateCoinObject = prize,
            rotateCoinCanvasGroup = prize.Group(0),
            rotateCoinRect = coin,
            halfPriceObject = card,
            halfPriceCanvasGroup = card.Group(0),
            halfPriceRect = card,
            halfPriceText = halfPrice,
            normalPriceText = normalPrice,
            halfPriceMessageText = period,
            WatchVideoBtnObject = twice.Node,
            CollectBtnRect = collect.Node,
            coinGeneratePlace = floor.Child("CoinSource").Sized(200),
            coinParticle = Trail(floor),
            AppearAnimation = frame.Appear,
            DisappearAnimation = frame.Disappear,
        });
        // The buttons are connected after the controller is made, since it needs their nodes at
        // construction.
        collect.OnClick(gift.TakeReward);
        twice.OnClick(gift.WatchVideo);
        return frame.Root;
    }

    /// <summary>
    /// Makes one box in two layers: the node carries the slide, the pulse and the fade, and the
    /// paper inside it carries the press and the wobble, so the movements do not overwrite each
    /// other. The place, from 0 to 2, sets the pulse at 1.2, 1.35 or 1.5 seconds.
    /// </summary>
    static DailyRewardBox Box(Node node, Sprite picture, int place)
    {
        node.Sized(BoxSize).Child("Shadow").At(Anchor.Bottom, y: 8).Sized(BoxSize * 1.2f, 70).Image(Pictures.Glow, Palette.Night);
        var paper = node.Child("Paper").Stretched();
        paper.Image(picture);
        var box = node.Add(new DailyRewardBox
        {
            btn = node.Pressable(paper),
            canvasGroup = node.Group(),
            giftBoxMask = paper.Child("Flash").Stretched().Image(picture.Silhouette(blur: 1), Color.White.WithAlpha(0)),
            rotateAnimation = paper.Wobble(),

            // Each at a pace of its own, so that they do not breathe in step.
            scaleAnimation = node.Pulse(1.07f, seconds: 1.2f + 0.15f * place),
        });
        // Select raises the event by which the controller learns of the choice, then slides the
        // box to the middle.
        box.btn.Clicked += box.Select;
        return box;
    }

    /// <summary>
    /// Lays out the offer as old price, arrow, new price and coin, and returns the three labels
    /// empty, because their texts depend on the configuration and the prize and are filled in when
    /// the card is shown.
    /// </summary>
    static (Label NormalPrice, Label HalfPrice, Label Period) HalfPriceCard(Node card)
    {
        card.Card(radius: 44).Shadowed();
        var bulb = card.Child("Bulb").At(Anchor.Top, y: -104).Sized(152);
        bulb.Image(Surfaces.Shaded, Palette.Gold);
        bulb.Child("Icon").Sized(96).Image(Icons.Hint, Palette.Ink);

        var before = card.Child("NormalPrice").At(-190, -12).Sized(150, 90);
        var normalPrice = before.Label(TextStyle.Heading with { Color = Palette.SoftInk });
        before.Child("Stroke").Sized(116, 8).Rotated(14).Pill(Palette.Rose);
        card.Child("Arrow").At(-80, -12).Sized(52).Image(Icons.Forward, Palette.Slate);
        card.Child("Coin").At(214, -12).Sized(80).Image(Pictures.Coin);
        return (normalPrice,
            card.Child("Price").At(62, -12).Sized(210, 110)
                .Label(TextStyle.Heading with { Size = 88, Color = Palette.Green.Darker(0.1f) }),
            card.Child("Period").At(Anchor.Bottom, y: 96).Sized(650, 140).Label(TextStyle.Body));
    }

    /// <summary>The place of a button that pops in when it is shown.</summary>
    static Node Rising(Node button, float x)
    {
        // ShowButton in the controller repeats the height of 60 when it places Collect, so the two
        // must agree.
        button.At(x, 60).Sized(372, 132).PopIn(button).SetActive(true);
        return button;
    }

    /// <summary>
    /// Particles live 0.5 seconds at most, and the controller hides the bursts 0.5 seconds after
    /// activating them; a longer lifetime would be cut off.
    /// </summary>
    static Node Burst(Node floor, Sprite picture, int count, Between size)
    {
        var node = floor.Child("Burst", active: false).At(0, BoxY).Sized(120);
        node.Add(new ParticleEmitter
        {
            Frames = [picture],
            Colors = [Color.White, Palette.Gold, Palette.Gold.Lighter(0.5f)],
            Burst = count,
            Lifetime = new(0.35f, 0.5f),
            Speed = new(500, 1000),
            Drag = 0.8f,
            Size = size,
            EndScale = 0.5f,
        });
        return node;
    }

    /// <summary>
    /// Sparkles are emitted by distance travelled, so the trail shows only while the controller
    /// flies this node along the coins' path.
    /// </summary>
    static Node Trail(Node floor)
    {
        var node = floor.Child("Trail", active: false).Sized(50).Ordered(DrawOrder.Flight);
        node.Add(new ParticleEmitter
        {
            Frames = [Pictures.Sparkle],
            Colors = [Color.White, Palette.Gold],
            PerDistance = 4,
            LeavesBehind = true,
            Lifetime = new(0.15f, 0.3f),
            Size = new(30, 64),
            EndScale = 0.3f,
        });
        return node;
    }
}
