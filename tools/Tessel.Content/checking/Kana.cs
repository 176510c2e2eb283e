namespace Tessel.Content;

/// <summary>The two Japanese syllabaries, which spell the same sounds.</summary>
static class Kana
{
    public static bool IsHiragana(char letter) => letter is >= 'ぁ' and <= 'ゖ';

    public static string ToHiragana(string text) =>
        string.Concat(text.Select(letter => letter is >= 'ァ' and <= 'ヶ' ? (char)(letter - 'ァ' + 'ぁ') : letter));
}
