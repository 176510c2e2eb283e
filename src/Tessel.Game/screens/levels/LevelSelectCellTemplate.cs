namespace Tessel.Game;

/// <summary>Builds the circle of a level.</summary>
static class LevelSelectCellTemplate
{
    public static Node Build()
    {
        var root = new Node("Level");
        var face = root.Child("Face").Stretched();
        var circle = face.Child("Circle");

        // The ring is enlarged and the number reduced, so that four digits clear the letters.
        // The ring is also raised by as much as the cell sets its letters low.
        var letters = circle.Child("Letters").At(0, 4.5f).Scaled(1.1f);

        var cell = root.Add(new LevelSelectCell
        {
            levelIndexText = circle.Child("Number").Scaled(0.86f).DiscLabel(48),
            bgImage = circle.Image(Discs.Face).Shadowed(blur: 12, opacity: 0.35f),
            bgImageShadow = circle.Require<Shadow>(),
            circleRT = circle,
            startBtn = root.Pressable(face, UIAFX.play_click),
            animateRing = face.PlayingRing(262),
            alphabetText = [.. Enumerable.Range(0, LevelSelectCell.MostLetters).Select(_ => Letter(letters))],
            completeCircleSize = new(216),
            playingCircleSize = new(244),
            lockedCircleSize = new(156),
            appearAnimationObject = root.PopIn(root),
            disappearAnimationObject = root.PopOut(root),
        });
        cell.startBtn.Clicked += cell.Play;
        return root;
    }

    static Label Letter(Node ring)
    {
        var letter = ring.Child("Letter").Sized(64).DiscLabel(36);
        letter.Weight = FontWeight.Bold;
        return letter;
    }
}
