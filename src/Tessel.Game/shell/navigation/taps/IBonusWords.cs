namespace Tessel.Game;

/// <summary>Takes the bonus-word button.</summary>
public interface IBonusWords
{
    void OnBonusWordBtnTap();
}
