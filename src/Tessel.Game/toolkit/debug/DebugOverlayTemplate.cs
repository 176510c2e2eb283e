namespace Tessel.Game;

static class DebugOverlayTemplate
{
    /// <summary>The frame time and the density; inactive unless the settings ask for them.</summary>
    public static Node Build()
    {
        var root = Kit.Canvas("DebugOverlays", short.MaxValue);
        var density = root.Child("DPI").Pinned(Anchor.TopRight).Sized(220, 40).Label(TextStyle.Body with { Color = Color.Black });
        root.Add(new FPS());
        root.Add(new DPIDisplay { t = density });
        root.SetActive(GameSettings.Current.DebugOverlays);
        return root;
    }
}
