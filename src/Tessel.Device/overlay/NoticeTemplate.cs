namespace Tessel.Device;

/// <summary>A dark card under the top bar, clear of every screen's main buttons; the pointer passes through it.</summary>
static class NoticeTemplate
{
    public static Notice Build(Node canvas)
    {
        // Pinned by its top edge, as a long text makes it taller.
        var card = canvas.Child("Notice", active: false).Pinned(Anchor.Top, y: -150).Sized(940, 156);
        card.Ordered(DeviceOverlay.NoticeOrder).Card(Palette.Night, radius: 44).Shadowed();
        card.Child("Rim").Stretched().Image(Surfaces.Ring(3, radius: 44), Color.White.WithAlpha(0.4f));

        var mark = card.Child("Mark").At(Anchor.Left, x: 74).Sized(64);
        mark.Pill(Palette.Gold);
        mark.Label(TextStyle.Heading with { Size = 44, Color = Palette.Night }, "!");

        var style = TextStyle.Body with { Size = 40, Color = Color.White, Alignment = Anchor.Left };
        return card.Add(new Notice { Fade = card.Group(0), Text = card.Child("Text").Stretched(134, 14, 40, 14).Label(style) });
    }
}
