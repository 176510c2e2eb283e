using System.Collections.Concurrent;
using static Tessel.Game.Ink;

namespace Tessel.Game;

/// <summary>The kit's backgrounds; each takes the size of its node.</summary>
public static class Surfaces
{
    /// <summary>The darker edge under a raised face.</summary>
    public const float Lip = 9;

    const float RaisedLight = 0.22f;

    static readonly ConcurrentDictionary<(Color, float), Sprite> RaisedFaces = new();
    static readonly ConcurrentDictionary<(float, float), Sprite> Rings = new();
    static readonly ConcurrentDictionary<Color, Sprite> Headers = new();

    /// <summary>A dark see-through pill or disc with a fine rim, behind white icons and numbers on a landscape.</summary>
    public static readonly Sprite Glass = new((canvas, size) =>
    {
        canvas.Shape(Box(0, 0, size.X, size.Y, float.MaxValue), Palette.Scrim);
        canvas.Outline(Box(1.5f, 1.5f, size.X - 3, size.Y - 3, float.MaxValue), Color.White.WithAlpha(0.5f), 3);
    });

    /// <summary>A white pill or disc that is a little darker towards the bottom, to be tinted.</summary>
    public static readonly Sprite Shaded = new((canvas, size) =>
        canvas.Shape(Box(0, 0, size.X, size.Y, float.MaxValue), Color.White, Color.White.Darker(0.07f)));

    /// <summary>A button or letter tile: a lit face on a darker lip, casting a soft shadow. A pill unless given a radius.</summary>
    public static Sprite Raised(Color color, float radius = float.MaxValue) => RaisedFaces.GetOrAdd((color, radius), static key =>
        new((canvas, size) =>
        {
            var (color, radius) = key;
            canvas.Shape(Box(4, 14, size.X - 8, size.Y - 4, radius), Color.Black.WithAlpha(0.28f), blur: 16);
            canvas.Shape(Box(0, Lip, size.X, size.Y - Lip, radius), Color.Lerp(color, Palette.Night, 0.24f));
            canvas.Shape(Box(0, 0, size.X, size.Y - Lip, radius), RaisedTop(color), color);
        })
        { Bleed = 34 });

    /// <summary>The colour in which a raised face was made; null for any other picture.</summary>
    public static Color? RaisedColor(Sprite face) =>
        RaisedFaces.FirstOrDefault(made => made.Value == face) is { Value: not null } found ? found.Key.Item1 : null;

    /// <summary>
    /// For text on a raised face, which is lit from its lighter top to its own colour below: white where it reads on the
    /// top, else the face's colour deepened until it reads on the bottom.
    /// </summary>
    public static Color RaisedInk(Color face) => Color.White.ReadsOn(RaisedTop(face)) ? Color.White : face.Deepened(face);

    /// <summary>The lightest part of a raised face.</summary>
    public static Color RaisedTop(Color face) => face.Lighter(RaisedLight);

    /// <summary>A white outline just inside the rectangle; a circle or pill unless given a radius.</summary>
    public static Sprite Ring(float width, float radius = float.MaxValue) => Rings.GetOrAdd((width, radius), static key =>
        new((canvas, size) =>
        {
            var (width, radius) = key;
            canvas.Outline(Box(width / 2, width / 2, size.X - width, size.Y - width, radius - width / 2), Color.White, width);
        }));

    /// <summary>The coloured top of a popup.</summary>
    public static Sprite Header(Color color) => Headers.GetOrAdd(color, static color => new((canvas, size) =>
    {
        canvas.ClipRect(new(0, 0, size.X, size.Y));
        using var corners = Path(Box(0, 0, size.X, 2 * size.Y, PopupFrame.Radius));
        canvas.ClipPath(corners, antialias: true);
        canvas.Shape(Box(0, 0, size.X, size.Y), color.Lighter(0.16f), color);
        canvas.Shape(Oval(size.X * 0.16f, size.Y * 1.5f, size.X * 0.42f, size.Y * 0.9f), Color.White.WithAlpha(0.09f));
        canvas.Shape(Oval(size.X * 0.8f, size.Y * 1.6f, size.X * 0.5f, size.Y * 0.9f), Color.White.WithAlpha(0.09f));
    }));
}
