using System.Drawing;

namespace Tessel.Game;

/// <summary>One native ad of the library, with the device's view that takes its taps.</summary>
public interface INativeAd
{
    NativeAdTexts Texts { get; }

    /// <summary>Lays the view over screen rectangles: whole pixels, origin at the top left.</summary>
    void populate(Rectangle root, Rectangle media, Rectangle icon, Rectangle callToAction, Rectangle headline);

    void setVisibility(bool show);
    void reload();
}
