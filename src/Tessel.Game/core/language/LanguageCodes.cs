namespace Tessel.Game;

/// <summary>The two-letter codes that name each language's content entries, files and preference keys.</summary>
public static class LanguageCodes
{
    static readonly string[] Codes =
        ["en", "de", "fr", "es", "it", "nl", "da", "pt", "pl", "se", "cs", "hu", "jp", "fi", "no", "ru"];

    /// <summary>The language's code; "en" for a value that is no language.</summary>
    public static string Code(this LanguageType language) => (uint)language < Codes.Length ? Codes[(int)language] : Codes[0];
}
