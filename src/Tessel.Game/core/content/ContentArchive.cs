using System.Globalization;
using System.Reflection;

namespace Tessel.Game;

/// <summary>One of the four built-in archives, each of which holds an entry for every language.</summary>
/// <param name="Resource">The resource path, without the file's extension.</param>
/// <param name="EntryPattern">The name of an entry, with {0} for the language's code.</param>
public sealed record ContentArchive(string Resource, string EntryPattern)
{
    public static readonly ContentArchive Chapters = new("Data/chapters", "chapters_{0}.json");
    public static readonly ContentArchive Levels = new("Data/levels_word", "{0}_levels_clue.txt");
    public static readonly ContentArchive SpecialWords = new("Data/special_words", "{0}_special_words.txt");
    public static readonly ContentArchive BonusWords = new("Data/bonus_word", "{0}_bonus_words_clue.txt");

    /// <summary>The password of all four, from the build property ContentPassword.</summary>
    public static readonly string Password = typeof(ContentArchive).Assembly
        .GetCustomAttributes<AssemblyMetadataAttribute>().Single(setting => setting.Key == "ContentPassword").Value!;

    public string EntryName(LanguageType language) => string.Format(CultureInfo.InvariantCulture, EntryPattern, language.Code());

    /// <summary>The language's entry in the given bytes of this archive, or null when it has none.</summary>
    public string? Read(byte[] bytes, LanguageType language) =>
        DecryptLevelDataTool.DecryptFile(new MemoryStream(bytes), EntryName(language), Password);

    /// <summary>The running game's entry for its current language, or null when there is none.</summary>
    public string? ReadCurrent() => Read(Bytes(), LanguageService.Instance.CurrentLanguage);

    /// <summary>The archive as built into the game. Main thread only; reading its entries is not.</summary>
    public byte[] Bytes() =>
        Resources.Bytes(Resource) ?? throw new FileNotFoundException($"The built-in resource {Resource} is missing.");

    /// <summary>The lines of a line-based entry, without the empty ones.</summary>
    public static string[] Lines(string text) => text.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
}
