/*
 * Shoots the screens in Russian at a tenth of their size and expects no complaints.
 */
namespace Tessel.Tests;

public class ShotTests
{
    [Fact]
    public void Every_text_on_every_screen_can_be_read_in_a_language_of_long_words()
    {
        using var folder = new TempFolder();

        Assert.Empty(Shots.Take(folder.Path, new() { Language = LanguageType.RU }, scale: 0.1f));
    }
}
