namespace Tessel.Game;

/// <summary>
/// A still picture that covers its parent, and the moving parts laid over it. Places are in the picture's own units, from
/// its top left, so the parts stay where they belong however the picture is cropped.
/// </summary>
sealed class LivingPicture
{
    readonly Vector2 design;

    public LivingPicture(Node node, Sprite picture)
    {
        (Node, design) = (node, picture.Size);
        node.Sized(design.X, design.Y).Image(picture);
        node.Add(new AspectFitter { Mode = AspectMode.CoverParent, Ratio = design.X / design.Y });
    }

    public Node Node { get; }

    /// <summary>A child of no size at a point of the picture.</summary>
    public Node Spot(string name, float x, float y) => Node.Child(name).At(Share(x, y));

    /// <summary>A child that covers an area of the picture and grows with it.</summary>
    public Node Area(string name, float left, float top, float right, float bottom)
    {
        var area = Node.Child(name);
        (area.AnchorMin, area.AnchorMax, area.SizeDelta) = (Share(left, bottom), Share(right, top), Vector2.Zero);
        return area;
    }

    /// <param name="speed">Picture widths a second; negative is leftwards.</param>
    public LivingPicture Cloud(Sprite cloud, float y, float speed)
    {
        Show(Spot("Cloud", 0, y), cloud).Node.Add(new DynamicCloud { cloudSpeedPercent = speed });
        return this;
    }

    /// <summary>Two clouds that pass each other.</summary>
    public LivingPicture Clouds(Sprite cloud, float y) => Cloud(cloud, y, 0.022f).Cloud(cloud, y + 110, -0.015f);

    public LivingPicture Birds(float y, uint color)
    {
        ParticleEmitter Flock(float x, float heading, int birds) => Spot("Flock", x, y).Sized(190, 90).Add(new ParticleEmitter
        {
            Frames = MovingPictures.Wingbeat,
            FramesPerSecond = 11,
            Color = Color.Rgb(color),
            PlayOnEnable = false,
            Duration = 0,
            Burst = birds,
            Size = new(15, 24),
            Direction = new(heading - 1, heading + 1),
            Speed = new(92, 104),
            Lifetime = 19,
            FadeIn = 0,
            FadeOut = 0.05f,
        });

        Node.Add(new DynamicBirdController { crowd = [Flock(-120, 3, birds: 6), Flock(design.X + 120, 177, birds: 4)] });
        return this;
    }

    /// <summary>Lights scattered evenly between two heights, each on its own slow beat.</summary>
    public LivingPicture Lights(Sprite light, float top, float bottom, int count = 8)
    {
        for (var i = 0; i < count; i++)
        {
            var spot = Spot("Light", (0.1f + 0.8f * (i * 0.618f % 1)) * design.X, float.Lerp(top, bottom, i * 0.382f * i % 1));
            Show(spot, light).Opacity = 0;
            spot.Add(new TwinkleLight { startDelay = i * 0.6f, darkDuration = 1 + i % 3 * 1.3f, lightDuration = 0.8f + i % 2 });
        }
        return this;
    }

    public LivingPicture Stars(float bottom) => Lights(MovingPictures.Star, 130, bottom);

    /// <summary>Light that slides over a strip of open water.</summary>
    public LivingPicture Water(float y)
    {
        Scroll(Area("Water", 0, y, design.X, y + MovingPictures.Ripples.Size.Y), MovingPictures.Ripples, 0.012f);
        return this;
    }

    /// <summary>Water that runs down a painted fall, from just under its lip into its foam.</summary>
    public LivingPicture Fall(float x, float top, float foot, float half)
    {
        var sheet = Area("Fall", x - half, top + 8, x + half, foot - 16 - half * 0.12f);
        Scroll(sheet, MovingPictures.Threads, 230 / (foot - top), vertical: true);
        return this;
    }

    public static void Scroll(Node node, Sprite repeating, float speed, bool vertical = false)
    {
        node.Image(repeating);
        node.Add(new ScrollImage { scrollSpeed = speed, isVertical = vertical });
    }

    static Image Show(Node node, Sprite sprite) => node.Sized(sprite.Size.X, sprite.Size.Y).Image(sprite);

    Vector2 Share(float x, float y) => new(x / design.X, 1 - y / design.Y);
}
