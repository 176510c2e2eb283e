namespace Tessel.Game;

/// <summary>Fades the graphic on its own node.</summary>
public class GUIAlphaSeqenceAnimation : OpacitySequence<Graphic>
{
    protected override float Opacity { get => self.Opacity; set => self.Opacity = value; }
}
