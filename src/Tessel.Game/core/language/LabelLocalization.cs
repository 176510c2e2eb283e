/*
 * Attaches a LanguageText to the label's node, which rewrites the label after every language
 * switch.
 */
namespace Tessel.Game;

/// <summary>Gives a template's label its text.</summary>
public static class LabelLocalization
{
    public static Label Localized(this Label label, string file, string key, bool upper = false)
    {
        label.Node.Add(new LanguageText { File = file, Key = key, isToUpper = upper });
        return label;
    }
}
