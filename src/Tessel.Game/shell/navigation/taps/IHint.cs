namespace Tessel.Game;

/// <summary>Takes the hint button.</summary>
public interface IHint
{
    void OnHintBtnTap();
}
