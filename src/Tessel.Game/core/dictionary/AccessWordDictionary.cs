namespace Tessel.Game;

/// <summary>Reloads the bonus words found in the level whenever it is enabled.</summary>
public sealed class AccessWordDictionary : Component
{
    protected override void OnEnable() => WordDictionary.Instance.FetchLastRecordBonusWord();
}
