/*
 * Draws a day's number, background and star. CalendarPanel sets the number once, then calls
 * setxing before setColor at each layout.
 */
namespace Tessel.Game;

/// <summary>One day of the calendar.</summary>
public sealed class CalendarItem : Component
{
    /// <summary>
    /// CalendarPanel computes these values as Today plus a comparison and indexes its text colours
    /// with them, so their order counts.
    /// </summary>
    public const int Past = 0, Today = 1, Future = 2;
    public const int NoStar = 0, DimStar = 1, EarnedStar = 2;

    static readonly Color Dim = new(0, 0, 0, 0.5f), Earned = Color.White;

    /// <summary>Where a flying star lands.</summary>
    public required Node starRect { get; init; }

    public required Label dayNum { get; init; }
    public required Image bgImage { get; init; }

    /// <summary>The cell of any other day, and today's.</summary>
    public required Sprite[] bgSprites { get; init; }

    public required Image startImage { get; init; }

    public void setText(int num) => dayNum.Text = $"{num}";

    /// <summary>
    /// A past day's star is switched on in whatever colour setxing left: after NoStar, that is a
    /// dim star. Other types leave the star as it was.
    /// </summary>
    public void setColor(Color c, int type)
    {
        dayNum.Color = c;
        if (type == Past) startImage.Node.SetActive(true);
        bgImage.Sprite = bgSprites[type == Today ? 1 : 0];
    }

    public void setxing(int state)
    {
        startImage.Node.SetActive(state is DimStar or EarnedStar);
        startImage.Color = state == EarnedStar ? Earned : Dim;
    }

    public void OnPlayStarAnim(bool begin) => setxing(begin ? DimStar : EarnedStar);
}
