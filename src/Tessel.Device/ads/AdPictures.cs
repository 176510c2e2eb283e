using static Tessel.Game.Ink;

namespace Tessel.Device;

/// <summary>What the placeholders show in place of a product.</summary>
static class AdPictures
{
    /// <summary>The file of the placeholders' texts.</summary>
    public const string Texts = "ads";

    const float Width = 900, Height = 600, Radius = 44;

    static readonly Sprite Sky = Sprite.Drawn(Width, Height, canvas =>
    {
        canvas.Shape(Box(0, 0, Width, Height, Radius), Color.Rgb(0x5a55c8), Color.Rgb(0xffc9a3));
        var clouds = Box(90, 120, 210, 34, 17) + Box(170, 172, 190, 26, 13) + Box(620, 190, 200, 30, 15);
        canvas.Shape(clouds, Color.White.WithAlpha(0.25f));
    });

    static readonly Sprite Hills = Sprite.Drawn(Width, Height, canvas =>
    {
        using var corners = Path(Box(0, 0, Width, Height, Radius));
        canvas.ClipPath(corners, antialias: true);
        canvas.Shape("M0 400L170 270 290 370 350 335 470 420 700 290 900 410V600H0z", Color.Rgb(0x8a6fc4), Color.Rgb(0xd9a3bd));
        canvas.Shape("M0 450Q200 380 420 465T900 430V600H0z", Color.Rgb(0x56499f), Color.Rgb(0x7a62b5));
        canvas.Shape("M0 540Q260 560 480 515T900 530V600H0z", Color.Rgb(0x383377));
    });

    /// <summary>The small gold sign that says "Ad".</summary>
    public static void Mark(Node node)
    {
        node.Sized(200, 56).Card(Palette.Gold, radius: 14);
        node.Child("Text").Stretched(12, 0, 12, 0).Label(TextStyle.Badge with { Size = 32, Color = Palette.Night })
            .Localized(Texts, "Ad_Mark");
    }

    /// <summary>Makes the node a picture of hills; gives what sets how far its sun has risen, from 0 to 1.</summary>
    public static Action<float> Sunrise(Node node)
    {
        node.Sized(Width, Height).Image(Sky);
        var sun = node.Child("Sun").Sized(150);
        sun.Pill(Color.Rgb(0xfff4d6));
        node.Child("Hills").Stretched().Image(Hills);
        return risen => sun.AnchoredPosition = new(30, float.Lerp(-150, 150, risen));
    }
}
