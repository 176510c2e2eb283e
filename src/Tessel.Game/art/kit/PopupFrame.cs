namespace Tessel.Game;

/// <summary>
/// What every popup shares: a dimming that takes the pointer, and a white card with a coloured header, a title and a
/// close button, which glides in and out. The root is built inactive; the popup's controller goes on it.
/// </summary>
public sealed class PopupFrame
{
    public const float Radius = 52, HeaderHeight = 150;

    const float Glide = 90;

    /// <param name="size">Of the whole card, header included.</param>
    public PopupFrame(string name, Vector2 size, Color accent)
    {
        Root = new Node(name).Stretched();
        Root.SetActive(false);
        Dimming = Root.Child("Dimming").Stretched().Image(Sprite.Plain, Palette.Dimming.WithAlpha(0));
        Dimming.Node.Add(new PointerTarget());

        // The card moves and fades rather than scales: that keeps its pictures and text pixel for pixel, which is far cheaper.
        var mover = Root.Child("Mover").At(0, -Glide);
        var fader = mover.Group(opacity: 0);
        Body = mover.Child("Body").Sized(size.X, size.Y);
        BodyGroup = Body.Group();
        Body.Card(radius: Radius);

        Header = Body.Child("Header").Pinned(Anchor.Top, y: 1).Sized(size.X + 2, HeaderHeight);
        Header.Image(Surfaces.Header(accent));
        Title = Header.Child("Title").Stretched(130, 0, 130, 0).Label(TextStyle.Button);
        Content = Body.Child("Content").Stretched(0, HeaderHeight, 0, 0);

        var close = Header.Child("Close").At(Anchor.Right, x: -76).Sized(96);
        var face = close.Child("Face").Sized(80);
        face.Pill(Color.Black.WithAlpha(0.16f));
        face.Child("Icon").Sized(48).Image(Icons.Close);
        Close = close.Pressable(face, UIAFX.close_click);

        Appear = Root.Animation("Appear", Move(mover, from: -Glide, to: 0, Ease.OutBack), Fade(fader, from: 0, to: 1));
        Disappear = Root.Animation("Disappear", Move(mover, from: 0, to: -Glide, Ease.InQuad), Fade(fader, from: 1, to: 0));
    }

    public Node Root { get; }

    /// <summary>Transparent until the controller fades it in.</summary>
    public Image Dimming { get; }

    public Node Body { get; }
    public Group BodyGroup { get; }
    public Node Header { get; }
    public Label Title { get; }
    public Button Close { get; }

    /// <summary>The card below its header.</summary>
    public Node Content { get; }

    /// <summary>The animation objects; each takes a little under 0.3 s. The card is out of sight until the first has played.</summary>
    public Node Appear { get; }

    public Node Disappear { get; }

    static GUIGameObjectAnchorMoveSequenceAnimation Move(Node mover, float from, float to, Easing ease) => new()
    {
        self = mover,
        allSequence = [new(new(0, from), 0), new(new(0, to), 0.26f) { ease = ease }],
        PlayOnEnable = true,
    };

    static GUIGameObjectFadeSequenceAnimation Fade(Group fader, float from, float to) => new()
    {
        self = fader,
        allSequence = [new(from, 0), new(to, 0.2f)],
        PlayOnEnable = true,
    };
}
