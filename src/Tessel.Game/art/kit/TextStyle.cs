namespace Tessel.Game;

/// <summary>How a text looks; vary one with <c>with</c>. Nothing is under 30 units, which is 15 pixels in a small window.</summary>
/// <param name="Shadowed">For white text on a landscape, which must read on pale skies too.</param>
public readonly record struct TextStyle(float Size, FontWeight Weight, Color Color, bool Shadowed = false, bool Wraps = false)
{
    /// <summary>The least size at which a text still reads clearly.</summary>
    public const float SmallestSize = 30;

    // On landscapes.
    public static readonly TextStyle Display = new(104, FontWeight.ExtraBold, Color.White, Shadowed: true);
    public static readonly TextStyle Title = new(58, FontWeight.ExtraBold, Color.White, Shadowed: true);
    public static readonly TextStyle Caption = new(36, FontWeight.Bold, Color.White, Shadowed: true);

    // On colour.
    public static readonly TextStyle Button = new(60, FontWeight.ExtraBold, Color.White);
    public static readonly TextStyle Badge = new(36, FontWeight.ExtraBold, Color.White);

    // On white.
    public static readonly TextStyle Heading = new(60, FontWeight.ExtraBold, Palette.Ink);
    public static readonly TextStyle Strong = new(46, FontWeight.Bold, Palette.Ink);
    public static readonly TextStyle Body = new(46, FontWeight.SemiBold, Palette.Ink, Wraps: true);
    public static readonly TextStyle Note = new(36, FontWeight.Medium, Palette.SoftInk, Wraps: true);

    /// <summary>An <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; init; } = Anchor.Center;

    /// <inheritdoc cref="Label.JapaneseScale"/>
    public float JapaneseScale { get; init; } = 1;
}
