namespace Tessel.Game;

/// <summary>One row of the list of bonus words.</summary>
public sealed class BonusDictionaryItem : Component
{
    public required Label WordText { get; init; }
    public required BonusDictionaryViewController vc { get; init; }

    public string Word => WordText.Text;

    public void SetWord(string word) => WordText.Text = word;

    public void checkDetail() => vc.CheckDetailForWord(Word);
}
