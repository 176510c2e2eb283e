namespace Tessel.Device;

/// <summary>A quiet strip across the screen that says it is no real ad.</summary>
static class BannerTemplate
{
    const float Height = 100;

    /// <summary>Safe on any thread. The canvas is scaled so that all of its reference size fits the screen.</summary>
    public static int HeightInPixels
    {
        get
        {
            var scale = Screen.Size / Canvas.ReferenceSize;
            return (int)MathF.Round(Height * MathF.Min(scale.X, scale.Y));
        }
    }

    public static Node Build(Node canvas)
    {
        var strip = canvas.Child("Banner", active: false).Sized(canvas.Size.X, Height).Ordered(DeviceOverlay.BannerOrder);
        strip.Image(Sprite.Plain, Palette.Night);
        strip.Add(new PointerTarget());
        strip.Child("Edge").Pinned(Anchor.Top).Sized(canvas.Size.X, 2).Image(Sprite.Plain, Color.White.WithAlpha(0.2f));
        AdPictures.Mark(strip.Child("Mark").At(-410, 0));
        strip.Child("Text").At(105, 0).Sized(800, 60)
            .Label(TextStyle.Strong with { Size = 36, Color = Palette.Hairline, Alignment = Anchor.Left })
            .Localized(AdPictures.Texts, "Ad_Banner");
        return strip;
    }
}
