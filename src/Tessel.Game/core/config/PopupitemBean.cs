namespace Tessel.Game;

/// <summary>One text of the update notice in every language, by country.</summary>
public sealed class PopupitemBean
{
    public string? US, DE, FR, IT, ES, DK, NL, PT, PL, SE, HU, CZ, NO, FI, RU, JP;

    public IEnumerable<string?> All => [US, DE, FR, IT, ES, DK, NL, PT, PL, SE, HU, CZ, NO, FI, RU, JP];

    /// <summary>The text in the current language, or in English where the document has none.</summary>
    public string getValue() => LanguageService.Instance.CurrentLanguage switch
    {
        LanguageType.DE => DE,
        LanguageType.FR => FR,
        LanguageType.ES => ES,
        LanguageType.IT => IT,
        LanguageType.NL => NL,
        LanguageType.DA => DK,
        LanguageType.PT => PT,
        LanguageType.PL => PL,
        LanguageType.SE => SE,
        LanguageType.CS => CZ,
        LanguageType.HU => HU,
        LanguageType.JP => JP,
        LanguageType.FI => FI,
        LanguageType.NO => NO,
        LanguageType.RU => RU,
        _ => null,
    } ?? US ?? "";
}
