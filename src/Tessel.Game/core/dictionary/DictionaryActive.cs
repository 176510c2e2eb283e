namespace Tessel.Game;

/// <summary>Hides its node in every language but English, the only one with word meanings.</summary>
public sealed class DictionaryActive : LanguageFollower
{
    protected override void Follow(LanguageService language) =>
        Node.Scale = language.CurrentLanguage == LanguageType.EN ? Vector2.One : Vector2.Zero;
}
