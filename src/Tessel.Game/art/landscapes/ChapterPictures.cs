using SkiaSharp;

namespace Tessel.Game;

/// <summary>The pictures behind the rows of the chapter page, one for each group of backgrounds.</summary>
public static class ChapterPictures
{
    const float Width = 1032, Height = 428, Corner = 36;

    public static IReadOnlyList<Sprite> All { get; } =
    [
        Row(DawnRecipes.Banner),
        Row(WoodlandRecipes.Banner),
        Row(CanyonRecipes.Banner),
        Row(HighAirRecipes.Banner),
        Row(IslesRecipes.Banner),
        Row(SummitRecipes.Banner),
        Row(WinterRecipes.Banner),
        Row(BlossomRecipes.Banner),
        Row(AutumnRecipes.Banner),
        Row(JungleRecipes.Banner),
    ];

    static Sprite Row(Action<Easel> recipe)
    {
        var picture = Easel.Picture(Width, Height, s =>
        {
            recipe(s);
            s.Veil(0, 150, 0x101430, 0.3f, 0); // The chapter's name and range are written here in white.
        });

        // The corners are cut once, from the finished picture: cutting every stroke would leave a ragged edge.
        return new((canvas, size) =>
        {
            canvas.Scale(size.X / Width, size.Y / Height);
            canvas.ClipRoundRect(new SKRoundRect(SKRect.Create(Width, Height), Corner), antialias: true);
            canvas.SaveLayer();
            picture.Paint(canvas, picture.Size);
        })
        { Size = picture.Size, Placeholder = Palette.Night };
    }
}
