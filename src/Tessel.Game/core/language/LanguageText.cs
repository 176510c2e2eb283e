using System.Globalization;

namespace Tessel.Game;

/// <summary>Keeps the label of its node in the current language. A missing text leaves what was shown.</summary>
public sealed class LanguageText : LanguageFollower
{
    public required string File { get; init; }
    public required string Key { get; init; }
    public bool isToUpper { get; init; }

    protected override void Follow(LanguageService language)
    {
        var label = Node.Require<Label>();
        var text = language.GetFromFile(File, Key, label.Text);
        label.Text = isToUpper ? text.ToUpper(CultureInfo.CurrentCulture) : text;
    }
}
