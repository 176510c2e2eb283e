namespace Tessel.Game;

/// <summary>Takes the dictionary button.</summary>
public interface IDic
{
    void OnDictionaryBtnTap();
}
