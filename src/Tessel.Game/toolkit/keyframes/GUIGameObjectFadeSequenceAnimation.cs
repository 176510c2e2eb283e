namespace Tessel.Game;

/// <summary>Fades the group assigned to it.</summary>
public sealed class GUIGameObjectFadeSequenceAnimation : OpacitySequence<Group>
{
    protected override float Opacity { get => self.Opacity; set => self.Opacity = value; }
}
