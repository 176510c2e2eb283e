/*
 * Fills the popup from checkingWord each time it is enabled, so that word has to be set before the
 * node is activated. A word without a meaning shows the apology instead.
 */
namespace Tessel.Game;

/// <summary>The meaning of the bonus word that was picked from the list.</summary>
public sealed class BonusDictionaryDetailViewController : DictionaryPopup
{
    static readonly RunLocal<string> Picked = new(() => "");

    public static ref string checkingWord => ref Picked.Value;

    public required Label wordDetailText { get; init; }

    public Label WordText => Frame.Title;

    protected override float ShadowOpacity => 0.7f;

    protected override void OnEnable()
    {
        setupWord();
        base.OnEnable();
    }

    void setupWord() => (WordText.Text, wordDetailText.Text) = (checkingWord, MeaningOf(checkingWord) ?? Apology);
}
