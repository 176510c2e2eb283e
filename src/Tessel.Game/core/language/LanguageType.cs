namespace Tessel.Game;

/// <summary>The content languages. The values are stored in the preferences.</summary>
public enum LanguageType
{
    EN = 0,
    DE = 1,
    FR = 2,
    ES = 3,
    IT = 4,
    NL = 5,
    DA = 6,
    PT = 7,
    PL = 8,
    SE = 9,
    CS = 10,
    HU = 11,
    JP = 12,
    FI = 13,
    NO = 14,
    RU = 15,
}
