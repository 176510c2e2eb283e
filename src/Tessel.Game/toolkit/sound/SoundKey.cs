namespace Tessel.Game;

/// <summary>The names of the audio clips.</summary>
public static class SoundKey
{
    public const string background = "background_music";
    public const string play = "play";
    public const string click = "click";

    /// <summary>A prefix, followed by the number of picked letters.</summary>
    public const string letter_x = "letter";

    /// <summary>A prefix, followed by the number of letters still picked.</summary>
    public const string unletter_x = "unletter";

    public const string shuffle = "shuffle";
    public const string word_right = "word_right";
    public const string word_wrong = "word_wrong";
    public const string word_already = "word_already";
    public const string word_bonus = "word_bonus";
    public const string hint = "hint";
    public const string win = "win";
    public const string welldone = "welldone";
    public const string coin = "coin";
    public const string coindone = "coindone";
}
