using tessel.utils;

namespace Tessel.Game;

/// <summary>The pieces every screen is built from. Each dresses a node that has already been placed and sized.</summary>
public static class Kit
{
    public const float IconButtonSize = 104;

    static readonly Sprite SwitchOn = SwitchTrack(Palette.Green), SwitchOff = SwitchTrack(Palette.Slate);

    /// <summary>A root the size of the screen: at least 1080 units wide and at least 1920 high.</summary>
    public static Node Canvas(string name, int order)
    {
        var root = new Node(name).Ordered(order);

        // Matched from the outset, so that a canvas that starts inactive already has its size.
        root.Add(new Canvas { Match = ScaleControl.IsWide ? 1 : 0 });
        root.Add(new ScreenMatchFitter());
        return root;
    }

    /// <summary>Text filling the node; on a child of it when the node already shows something.</summary>
    public static Label Label(this Node node, TextStyle style, string text = "")
    {
        if (node.Get<Graphic>() is not null) node = node.Child("Text").Stretched();
        if (style.Shadowed) node.Add(new Shadow { Offset = new(0, -3), Blur = 9, Color = Palette.Dimming.WithAlpha(0.7f) });
        return node.Add(new Label
        {
            Text = text,
            FontSize = style.Size,
            Weight = style.Weight,
            Color = style.Color,
            Alignment = style.Alignment,
            JapaneseScale = style.JapaneseScale,
            Wraps = style.Wraps,
        });
    }

    public static Image Pill(this Node node, Color color) => node.Image(Sprite.Pill, color);

    /// <summary>A rounded card, white unless coloured.</summary>
    public static Image Card(this Node node, Color? color = null, float radius = 36) => node.Image(Sprite.Rounded(radius), color);

    public static T Shadowed<T>(this T graphic, float drop = 8, float blur = 18, float opacity = 0.28f) where T : Graphic
    {
        graphic.Node.Add(new Shadow { Offset = new(0, -drop), Blur = blur, Color = Color.Black.WithAlpha(opacity) });
        return graphic;
    }

    /// <summary>Makes a button that clicks audibly, and whose <paramref name="face"/> (a child) sinks while it is held.</summary>
    public static Button Pressable(this Node node, Node face, UIAFX? sound = UIAFX.ui_click)
    {
        var button = node.Add(new Button { Margin = 8 });
        if (sound is { } kind) node.Add(new AFXButton { UIAFXType = kind });
        button.HeldChanged += held => face.TweenScale(held ? 0.95f : 1, 0.08f);
        return button;
    }

    /// <summary>A raised pill with a title: orange to go on, blue for the alternative, green for rewards and prices.</summary>
    public static KitButton PillButton(this Node node, Color color, string title = "", UIAFX? sound = UIAFX.ui_click)
    {
        var height = node.SizeDelta.Y;
        var face = node.Child("Face").Stretched();
        var picture = face.Image(Surfaces.Raised(color));
        var label = face.Child("Title").Stretched(height * 0.3f, 0, height * 0.3f, Surfaces.Lip)
            .Label(TextStyle.Button with { Size = height * 0.42f, Color = Surfaces.RaisedInk(color) }, title)
            .Shadowed(drop: 2, blur: 3, opacity: 0.22f);
        var button = node.Pressable(face, sound);
        button.HeldChanged += held => picture.Color = Color.White.Darker(held ? 0.12f : 0);
        return new(button, face, label);
    }

    /// <summary>A round glass button with a line icon, for use on a landscape. Its look is the child "Face".</summary>
    public static Button IconButton(this Node node, Sprite icon, float size = IconButtonSize, UIAFX? sound = UIAFX.ui_click)
    {
        var face = node.Sized(size).Child("Face").Stretched();
        face.Image(Surfaces.Glass);
        var held = face.Child("Held").Stretched().Pill(Color.White.WithAlpha(0.28f));
        held.Enabled = false;
        face.Child("Icon").Sized(size * 0.54f).Image(icon);

        node.Add(new PointerTrigger { Margin = 8 });
        node.Add(new UIViewButton { pointerDownImage = held, DelayShowPointerDownImage = false, ScaleWhenPointerClick = false });
        if (sound is { } kind) node.Add(new AFXButton { UIAFXType = kind });
        return node.Add(new Button { Margin = 8 });
    }

    /// <summary>The look of a switch; make it, or the row it lies in, a button.</summary>
    public static UISwitchButton Switch(this Node node)
    {
        var track = node.Sized(190, 84).Image(SwitchOff);
        var style = TextStyle.Badge with { Size = 32 };
        return node.Add(new UISwitchButton
        {
            onText = node.Child("On").At(-36, 0).Sized(92, 60).Label(style, "ON"),
            offText = node.Child("Off").At(36, 0).Sized(92, 60).Label(style, "OFF"),
            xiaobaidian = node.Child("Knob").Sized(68).Pill(Color.White).Shadowed(drop: 3, blur: 6).Node,
            onPosition = new(53, 0),
            offPosition = new(-53, 0),
            switchImage = track,
            onImage = SwitchOn,
            offImage = SwitchOff,
        });
    }

    /// <summary>A track with a bar in it; returns the bar, which is drawn by its fill amount.</summary>
    public static Image ProgressBar(this Node node, Color color)
    {
        node.Image(Surfaces.Glass);
        var bar = node.Child("Bar").Stretched(7).Pill(color);
        bar.FillAmount = 0;
        return bar;
    }

    /// <summary>A window onto a column of equal rows; put the rows under the grid's node.</summary>
    public static (ScrollView View, GridLayout Grid) RowList(this Node node, Vector2 rowSize, float gap)
    {
        var rows = node.Child("Rows").Pinned(Anchor.Top);
        var grid = rows.Add(new GridLayout { CellSize = rowSize, Spacing = new(0, gap), Columns = 1, SetsSize = true });
        return (node.Add(new ScrollView { Content = rows }), grid);
    }

    /// <summary>Twinkles anywhere in the node's rectangle, for as long as the node is active.</summary>
    public static ParticleEmitter Sparkles(this Node node, float perSecond = 6) => node.Add(new ParticleEmitter
    {
        Frames = [Pictures.Sparkle],
        Colors = [Color.White, Palette.Gold.Lighter(0.4f)],
        PerSecond = perSecond,
        Lifetime = new(0.7f, 1.2f),
        Speed = new(0, 24),
        Size = new(26, 60),
        EndScale = 0.4f,
        FadeIn = 0.35f,
    });

    static Sprite SwitchTrack(Color color) => new((canvas, size) =>
        canvas.Shape(Ink.Box(0, 0, size.X, size.Y, float.MaxValue), color.Darker(0.08f), color.Lighter(0.08f)));
}
