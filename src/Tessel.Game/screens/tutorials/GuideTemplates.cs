/*
 * Builds the tutorials' node trees in code and wires their parts to the component that runs each
 * guide. Find turns a path into a builder, or null for a path it does not know, and no node exists
 * until that builder is called. A builder begins with Root, which lays the dimming and announces
 * the guide, then adds cards, halos and hands. Last comes the guide's own component, which is
 * given the nodes that it has to move or hide, so those must be built before it.
 */
namespace Tessel.Game;

/// <summary>The tutorials' views: a dimming, a message card and a pointing hand.</summary>
static class GuideTemplates
{
    const string Texts = "guide";
    const float Dimmed = 0.72f, MessageY = 700;

    /// <summary>The template at a path, with or without the theme's ending.</summary>
    public static Func<Node>? Find(string path) => path.Replace("_newTheme", "") switch
    {
        GuideViewController.PlayGuideView_1Path => () => SwipeStep(first: true),
        GuideViewController.PlayGuideView_2Path => () => SwipeStep(first: false),
        GuideViewController.ExChangeViewPath => CardTap,
        GuideViewController.ExChangeViewPath2 => CellTap,
        GuideViewController.useShuffleOrHintGuideViewPath => ShuffleAndHint,
        GuideViewController.firstFoundBonusWordViewPath => BonusWord,
        GuideViewController.FirstCompleteOneSeriesViewPath => NextSeries,
        GuideViewController.RemoveAdViewPath => OfferTemplates.RemoveAds,
        GuideViewController.rewardVideoViewPath => OfferTemplates.FreeCoins,
        _ => null,
    };

    static Node SwipeStep(bool first)
    {
        // The first step destroys itself after the same 0.5 seconds that bring on the second, so
        // the second takes over a dimmed screen and must not fade in from clear again.
        var root = first
            ? Root("FirstWordGuide", GuideType.FirstEnterGame1)
            : Root("SecondWordGuide", GuideType.FirstEnterGame2, takesOver: true);
        var demo = root.Child("Demonstration").Ordered(BoardOrder.Guided);
        // A word of n letters has n - 1 strokes, so five letters take 4 × 5 = 20 dashes. GuideAnim
        // pairs strokes with chunks of this array and stops at the shorter, so too few dashes
        // would drop the last strokes, while spare ones stay transparent. It activates the finger
        // itself, once the tray holds the word.
        var anim = demo.Add(new GuideAnim
        {
            lineImage = [.. Enumerable.Range(0, GuideAnim.DashesPerStroke * (BoardLayout.LongestWord - 1))
                .Select(_ => demo.Child("Dash").Sized(30, 14).Pill(Color.White.WithAlpha(0)))],
            fingerRect = demo.Child("Finger", active: false),
        });
        Hand(anim.fingerRect, taps: false).Node.At(20, -40);
        // The label gets no text here, because the view's Start writes it with the word of its
        // step.
        var (message, text) = Message(root.Child("Message").At(Anchor.Bottom, y: MessageY), height: 120);

        // The type argument gives both branches a common type. The view hides the demonstration
        // and the message once a letter is picked and shows them again after a wrong word; the
        // dimming is not handed over, so it stays.
        root.Add<FirstPlayGuideView>(first
            ? new FirstEnterGameGuideView { animationObject = demo, msgRect = message, content = text, guideAnim = anim }
            : new SceondEnterGameGuideView { animationObject = demo, msgRect = message, content = text, guideAnim = anim });
        return root;
    }

    static Node CardTap()
    {
        var root = Root("CardGuide", GuideType.ExchangeClueCardGuide);
        Message(root.Child("Message").At(Anchor.Bottom, y: BoardLayout.DeckBottom - 220)).Text.Localized(Texts, "Guide_TapCard");
        var hand = Hand(root);
        hand.Node.At(Anchor.Bottom, 340, BoardLayout.DeckBottom + 84);
        hand.Opacity = 0;
        return root.Add(new ExchangeClueCardGuide { fingerImage = hand }).Node;
    }

    static Node CellTap()
    {
        // Announced under the same guide type as the card step, so a listener that goes by type
        // cannot tell the two apart.
        var root = Root("CellGuide", GuideType.ExchangeClueCardGuide, takesOver: true);
        Message(root.Child("Message").At(Anchor.Bottom, y: BoardLayout.DeckBottom - 220)).Text.Localized(Texts, "Guide_TapCell");

        // A card tap could select the very word pointed at, whose cells would then ignore the tap asked for.
        root.Child("DeckCover").Pinned(Anchor.Bottom).Sized(1080, BoardLayout.DeckTop + 4).Ordered(BoardOrder.Teaching)
            .Add(new PointerTarget());
        var hand = Hand(root);
        hand.Opacity = 0;
        return root.Add(new ExchangeClueCardGuide2 { letterPanel = root.Child("Cells"), fingerImage = hand }).Node;
    }

    static Node ShuffleAndHint()
    {
        var root = Root("ShuffleGuide", GuideType.ShuffleHint);
        Halo(root, () => UIViewController.Instance[TopBarButton.Shuffle].Node);
        Halo(root, () => UIViewController.Instance[TopBarButton.Hint].Node);

        // UseShuffleGuide replaces this height in its Start. From a ratio of 1 up it multiplies
        // 978 by the ratio; below 1 it ignores it, and 0.9 gives (1728 - 140) × 0.5494506, about
        // 873. Both rules meet at 978 for a ratio of 1, so change them together.
        var container = root.Child("Container").At(Anchor.Bottom, y: 978);
        var card = Tip(root, container.Child("Card").Pivoted(Anchor.Bottom).Sized(920, 570));
        Explain(card.Child("Shuffling").At(Anchor.Top, y: -120), Icons.Shuffle, Palette.Blue, "Guide_Shuffle");
        Explain(card.Child("Hinting").At(Anchor.Top, y: -290), Icons.Hint, Palette.Violet, "Guide_Hint");
        return root.Add(new UseShuffleGuide { container = container }).Node;
    }

    static Node BonusWord()
    {
        var root = Root("BonusWordGuide", GuideType.FirstFoundBonusWord);
        Halo(root, () => UIViewController.Instance[TopBarButton.BonusWords].Node);

        var container = root.Child("Container").At(Anchor.Bottom);
        var card = Tip(root, container.Child("Card").Pivoted(Anchor.BottomLeft).At(-320, -20).Sized(810, 540));
        // Turned by 45 degrees, the square is about 68 across (48 × 1.414), and the corner that
        // passes the card's left edge serves as its arrow.
        card.Child("Pointer").At(Anchor.BottomLeft, 4, 78).Sized(48).Rotated(45).Card(radius: 6);
        card.Child("Title").At(Anchor.Top, y: -80).Sized(720, 80).Label(TextStyle.Heading).Localized(Texts, "Guide_BonusTitle");
        card.Child("Text").Stretched(44, 142, 44, 206).Label(TextStyle.Body with { Size = 42 }).Localized(Texts, "Guide_Bonus");
        return root.Add(new BonusWordGuide { container = container }).Node;
    }

    static Node NextSeries()
    {
        var root = Root("SeriesGuide", GuideType.FirstCompleteOneScript);
        // The hand is a child of the halo, so it follows the button too. The button is looked up
        // through a chain that can give null, which is why a function is passed and not a node.
        Hand(Halo(root, () => FirstCompleteOneSeriesView.NextSeriesButton, size: 200)).Node.At(30, -44);
        Message(root.Child("Message").At(0, 40), height: 250).Text.Localized(Texts, "Guide_NextSeries");
        return root.Add(new FirstCompleteOneSeriesView()).Node;
    }

    /// <param name="takesOver">From a step that has dimmed the screen already.</param>
    static Node Root(string name, string type, bool takesOver = false)
    {
        var root = new Node(name).Stretched();
        root.Add(new GuideViewScript { guideViewType = type, KeepsPopViewsBack = true });
        root.Add(new DisableApplicationEscape());

        // While a swipe is asked for, it may begin beside a key as it always can.
        var dimming = root.Child("Dimming").Stretched();
        dimming.Add(new PointerTarget { CountsAsUi = !GuideType.AsksForSwipe(type) });
        // A fresh guide fades from 0 to 0.72 in a quarter of a second; one that takes over starts
        // at 0.72, so the same animation changes nothing.
        var shade = dimming.Image(Sprite.Plain, Palette.Dimming.WithAlpha(takesOver ? Dimmed : 0));
        dimming.Add(new GUIAlphaSeqenceAnimation { self = shade, allSequence = [new(Dimmed, 0.25f)] });
        return root;
    }

    static (Node Card, Label Text) Message(Node card, float height = 170)
    {
        // Callers place the card, and its size is set here. The insets leave the text 940 - 72 =
        // 868 wide and 20 less than the card's height.
        Fading(card.Sized(940, height)).Card(radius: 44);
        var style = TextStyle.Body with { Size = 50, Weight = FontWeight.Bold };
        return (card, card.Child("Text").Stretched(36, 10, 36, 10).Label(style));
    }

    /// <summary>A card with a button that ends the guide.</summary>
    static Node Tip(Node root, Node card)
    {
        Fading(card).Card(radius: 44);
        var gotIt = card.Child("GotIt").At(Anchor.Bottom, y: 104).Sized(440, 120).PillButton(Palette.Orange);
        gotIt.OnClick(root.Add(new TipsView()).GotIt).Label.Localized(Texts, "Guide_GotIt");
        return card;
    }

    static Node Fading(Node card)
    {
        card.FadeIn(card.Group(opacity: 0), 0.2f).SetActive(true);
        return card.Ordered(BoardOrder.Teaching);
    }

    static void Explain(Node row, Sprite icon, Color color, string key)
    {
        // The text begins 148 from the left, 32 beyond the disc's 116; a wider disc needs a larger
        // inset.
        var disc = row.Sized(820, 150).Child("Disc").Pinned(Anchor.Left).Sized(116);
        disc.Pill(color);
        disc.Child("Icon").Sized(66).Image(icon);
        row.Child("Text").Stretched(148, 0, 0, 0).Label(TextStyle.Body with { Alignment = Anchor.Left }).Localized(Texts, key);
    }

    static Node Halo(Node root, Func<Node?> around, float size = 150)
    {
        // Only the ring pulses, not the node returned, so whatever is added to that node keeps its
        // own size.
        var place = root.Child("Halo").Add(new FollowsNode(around)).Node;
        place.Child("Ring").Sized(size).Image(Surfaces.Ring(7), Palette.Gold).Node.Pulse(1.14f);
        return place;
    }

    static Image Hand(Node parent, bool taps = true)
    {
        // With the pivot on the fingertip, turning and pulsing leave the tip where the caller put
        // it.
        var hand = parent.Child("Hand").Pivoted(Pictures.Fingertip).Sized(190).Rotated(18).Ordered(BoardOrder.Teaching);
        if (taps) hand.Pulse(0.86f, 0.9f);
        return hand.Image(Pictures.Hand);
    }
}
