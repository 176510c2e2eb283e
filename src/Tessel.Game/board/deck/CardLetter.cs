namespace Tessel.Game;

/// <summary>One letter box of a clue card, on the deck or in the list of found words.</summary>
public sealed class CardLetter : Component
{
    public static readonly Color textOriginColor = Color.Rgb(0x39426b);

    Color fillColor;

    public required Image bgImage { get; init; }

    /// <summary>The coloured mark.</summary>
    public Image? tipImage { get; init; }

    public required Label letterText { get; init; }

    /// <param name="isDicLetter">The mark covers such a box, so its letter is white; on the deck it lies on the pale box.</param>
    public void Init(string letter, Color fill, bool isDicLetter)
    {
        tipImage?.Color = fill;
        (fillColor, letterText.Text) = (fill, letter);
        letterText.Color = isDicLetter ? Color.White : ColorConfig.Instance.specialYellowFontColor;
    }

    /// <summary>Shows the letter.</summary>
    public void SetRevertState() => letterText.Node.SetActive(true);

    public void Revert()
    {
        (bgImage.Color, letterText.Color) = (Color.White, textOriginColor);
        letterText.Node.SetActive(false);
    }

    public void MatchWordAnim(float t)
    {
        SetRevertState();
        bgImage.TweenColor(fillColor, t);
        letterText.TweenColor(LetterGridLayout.Instance.LetterColor, t);
    }
}
