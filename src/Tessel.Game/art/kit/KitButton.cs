namespace Tessel.Game;

/// <summary>The parts of a button built by the <see cref="Kit"/>.</summary>
/// <param name="Face">What sinks when it is pressed: put further icons and text here.</param>
public sealed record KitButton(Button Button, Node Face, Label Label)
{
    public Node Node => Button.Node;

    public KitButton OnClick(Action handler)
    {
        Button.Clicked += handler;
        return this;
    }

    /// <summary>Puts a picture at the left or right end and narrows the title to the room that is left.</summary>
    public KitButton WithIcon(Sprite icon, Vector2 side)
    {
        var height = Node.SizeDelta.Y;
        var left = side == Anchor.Left;
        Face.Child("Icon").At(side, (left ? 1 : -1) * height * 0.56f, Surfaces.Lip / 2).Sized(height * 0.48f).Image(icon);
        if (left) Label.Node.OffsetMin = Label.Node.OffsetMin with { X = height * 0.88f };
        else Label.Node.OffsetMax = Label.Node.OffsetMax with { X = -height * 0.88f };
        return this;
    }
}
