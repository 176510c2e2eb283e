/*
 * Builds the dialog's nodes and hands those that change to a RateView. The stars are made first,
 * because the view takes their images and wobbles as arrays in star order; the clicks are bound
 * last, because their handlers call the view. A star's index, from 0, is also the rating the view
 * stores.
 */
namespace Tessel.Game;

/// <summary>The rate dialog: a question, five stars on an arc, and the button that sends the answer.</summary>
public static class RateTemplate
{
    const string Texts = "dialogs";
    const int Stars = 5;

    /// <summary>
    /// The darker star is 3 units larger, and what shows of it around the paler one forms the
    /// outline.
    /// </summary>
    static readonly Sprite UnlitStar = Sprite.Drawn(100, 100, canvas =>
    {
        canvas.Shape(Ink.Star(50, 53, 44, 22), Palette.Slate.Lighter(0.35f), soften: 5);
        canvas.Shape(Ink.Star(50, 53, 41, 20.5f), Palette.Mist, soften: 3.5f);
    });

    public static Node Build()
    {
        var frame = new PopupFrame("RatePopup", new(920, 860), Palette.Violet);
        frame.Title.Localized(Texts, "Rate_Title");
        frame.Content.Child("Question").Pinned(Anchor.Top, y: -44).Sized(780, 170).Label(TextStyle.Body)
            .Localized(Texts, "Rate_Question");

        var stars = Enumerable.Range(0, Stars).Select(index => Star(frame.Content, index)).ToArray();
        var view = frame.Root.Add(new RateView
        {
            Frame = frame,
            star = Pictures.Star,
            noStar = UnlitStar,
            starImages = [.. stars.Select(star => star.Image)],
            starRotationController = [.. stars.Select(star => star.Image.Node.Wobble())],
            waitASecondObj = WaitIndicator(frame.Root),
        });
        // The loop gives each turn its own index, so every handler keeps the number of its star.
        foreach (var (index, star) in stars.Index()) star.Button.Clicked += () => view.SetStarNumber(index);

        frame.Content.Child("Submit").At(Anchor.Bottom, y: 124).Sized(560, 136).PillButton(Palette.Orange)
            .OnClick(view.Submit).Label.Localized(Texts, "Rate_Submit");
        return frame.Root;
    }

    static (Button Button, Image Image) Star(Node content, int index)
    {
        // Runs from -2 to 2. The square bends the row into an arc: the middle star is at height
        // 30, its neighbours at 21 and the outer two at -6.
        var fromMiddle = index - Stars / 2;
        var node = content.Child($"Star{index + 1}").At(fromMiddle * 162, 30 - 9 * fromMiddle * fromMiddle).Sized(144);
        var face = node.Child("Face").Stretched();
        return (node.Pressable(face), face.Image(UnlitStar));
    }

    static Node WaitIndicator(Node root)
    {
        // Placed on the root, since the view switches the frame's body off while this plate shows.
        var plate = root.Child("Wait", active: false).Sized(620, 150);
        plate.Pill(Palette.Night).Shadowed();
        var icon = plate.Child("Icon").At(Anchor.Left, x: 92).Sized(68);
        icon.Image(Icons.Mail);
        icon.Pulse(scale: 1.18f, seconds: 0.7f);
        plate.Child("Text").Stretched(150, 0, 50, 0).Label(TextStyle.Strong with { Color = Color.White })
            .Localized(Texts, "Rate_Wait");
        return plate;
    }
}
