/*
 * Checks the title and message shown when the game refuses to start, in English and in
 * translation. Real refusals are provoked by opening data folders that cannot be used, then passed
 * to RefusalText together with a resource folder: the built one, or a small one written by the
 * test.
 */
namespace Tessel.Tests;

public sealed class RefusalTextTests : IDisposable
{
    static readonly ResourceFolder Built = new(Path.Combine(AppContext.BaseDirectory, "resources"));

    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Each_of_the_data_folder_s_refusals_is_said_in_every_language_naming_the_folder()
    {
        // A plain file stands where the parent folder of "file/data" would have to be, so that
        // folder cannot be made.
        File.WriteAllText(folder["file"], "");
        // The folder stays open until the test ends, which is what makes the second opening below
        // fail.
        using var held = DataFolder.Open(folder["held"]);
        StartupException[] refusals =
        [
            Refusal(() => DataFolder.Open(folder["file/data"])),
            Refusal(() => DataFolder.Open(folder["held"])),
            Refusal(() => DataFolder.Open(folder["bad\uFFFDname"])),
            new("The saved progress in /saves cannot be read.", textKey: "Refusal_CannotRead", subject: "/saves"),
        ];

        foreach (var refusal in refusals)
        {
            var english = RefusalText.In(LanguageType.EN, refusal, Built);
            Assert.Equal(RefusalText.Title, english.Title);
            Assert.Contains(refusal.Subject, english.Message);
            foreach (var language in Enum.GetValues<LanguageType>().Where(language => language != LanguageType.EN))
            {
                var (title, message) = RefusalText.In(language, refusal, Built);
                // A missing translation would show up as English text, so title and message must
                // both differ from it.
                Assert.NotEqual(english.Title, title);
                Assert.NotEqual(english.Message, message);
                Assert.Contains(refusal.Subject, message);
            }
        }
    }

    [Fact]
    public void A_translation_that_cannot_be_filled_in_leaves_the_sentence_in_English_and_a_mistake_of_the_command_line_no_window()
    {
        Directory.CreateDirectory(folder["Localization/Deutsch"]);
        File.WriteAllText(folder["LocalizationConfig.json"], """{ "en": "English", "de": "Deutsch" }""");
        File.WriteAllText(folder["Localization/Deutsch/notices.json"],
            """{ "Refusal_Title": "Kann nicht starten", "Refusal_CannotWrite": "Der Ordner {0} {ist} schreibgeschützt." }""");
        // The German sentence contains {ist}, which is no valid placeholder, so it cannot be
        // formatted. The German title is sound but is dropped as well, so that the two languages
        // are not mixed.
        var refusal = new StartupException("The data folder /d cannot be written.", textKey: "Refusal_CannotWrite", subject: "/d");

        Assert.Equal((RefusalText.Title, refusal.Message), RefusalText.In(LanguageType.DE, refusal, new(folder.Path)));
        // This refusal has no text key, and the result is null, meaning no window.
        Assert.Null(RefusalText.Of(new("Unrecognized command or argument '--colour'."), null, Built));
    }

    static StartupException Refusal(Action open) => Assert.Throws<StartupException>(open);
}
