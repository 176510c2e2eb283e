namespace Tessel.Headless;

// The settings, the languages, the dictionaries, and what the game hands to other programs.
public sealed partial class Player
{
    public RecordedHandOffs HandOffs { get; } = new();

    /// <summary>What the device's notice says, while it shows.</summary>
    public string? NoticeText => Shown("Device/Notice").FirstOrDefault()?.Require<Notice>().Text.Text;

    /// <summary>Waits until a popup is on top of the stack and has finished appearing.</summary>
    public Player WaitForPopup(string name) => WaitUntil(() => Popup == name, $"{name} is the top popup").Wait(0.55f);

    /// <summary>Presses the back key and waits for the top popup to fade.</summary>
    public Player ClosePopup() => Back().Wait(0.4f);

    /// <summary>Taps away every interstitial, explanation and popup that lies over the screen.</summary>
    public Player ClearTheWay()
    {
        string[] waysOut = ["Interstitial/CloseAd", "GotIt", "Header/Close"];
        for (var taps = 0; waysOut.FirstOrDefault(Sees) is { } way; taps++)
        {
            if (taps > 10) throw new PlayException($"Tapping {way} leads nowhere.");
            Wait(0.55f).Tap(way).Wait(0.7f);
        }
        return this;
    }

    /// <summary>Taps the "Aa" button of the board or of the level-complete screen.</summary>
    public Player OpenFoundWords() => Tap(Scene == SceneType.GameComplete ? "TopBar/Dictionary" : "Aa").Wait(0.55f);

    public Player OpenBonusWords() => Tap("TopBar/BonusWords/Button").WaitForPopup("BonusDictionary");

    public Player OpenSettings() => Tap("TopBar/Settings").WaitForPopup("SettingsPopup");

    public Player OpenLanguages() => OpenSettings().Tap("SettingsPopup/Language").WaitForPopup("LanguagePopup");

    /// <summary>Turns the wheel over the open list until a language can be tapped, and taps it.</summary>
    public Player MarkLanguage(LanguageType language)
    {
        var list = Find<LanguageDilogController>().List.Node;
        var row = Shown($"LanguagePopup/{language}").Single();
        for (var turns = 0; !Reaches(row); turns++)
        {
            if (turns > 10) throw new PlayException($"{language} cannot be reached in the list.");
            var above = row.Position.Y > list.Position.Y;
            Host.Send(PointerPhase.Wheel, list.ScreenCenter, notches: above ? 3 : -3);
            Wait(0.6f);
        }
        return Tap(row);
    }

    /// <summary>From the home screen, through the settings and back.</summary>
    public Player ChangeLanguage(LanguageType language) =>
        OpenLanguages().MarkLanguage(language).Tap("LanguagePopup/Done").Wait(0.4f);
}
