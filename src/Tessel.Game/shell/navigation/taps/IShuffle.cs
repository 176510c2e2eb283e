namespace Tessel.Game;

/// <summary>Takes the shuffle button.</summary>
public interface IShuffle
{
    void OnShuffleBtnTap();
}
