namespace Tessel.Game;

/// <summary>Covers the screen with the picture on its node, undistorted.</summary>
public sealed class AspectRatioFillView : ScreenCover
{
    public void setImageScaleToFillScreen()
    {
        if (Node.Require<Image>().Sprite is { } picture) Cover(picture.Size.X / picture.Size.Y);
    }

    protected override void Start() => setImageScaleToFillScreen();
}
