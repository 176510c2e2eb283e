/*
 * Puts a clue and the letters of its word, one to a box, on a card.
 */
namespace Tessel.Game;

/// <summary>A found word under its clue.</summary>
public sealed class DicClueCard : Component
{
    public static readonly Color fillColor = Color.Rgb(0xe96715);

    public required Label ClueText { get; init; }
    public required List<CardLetter> letterList { get; init; }

    public void Init(string word, string clue)
    {
        ClueText.Text = clue;
        // Zip ends at the shorter side: a word of three letters switches on three boxes and leaves
        // the others as built.
        foreach (var (box, letter) in letterList.Zip(word))
        {
            box.Node.SetActive(true);
            box.Init(letter.ToString(), fillColor, isDicLetter: true);
        }
    }
}
