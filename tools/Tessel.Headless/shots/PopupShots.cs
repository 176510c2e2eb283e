/*
 * Takes the dialogs that open over the home screen. One player goes through settings, languages,
 * rating and notices in turn, closing popups on the way. The update dialog needs a new player for
 * each form, because its reminders are part of the setup a player starts from.
 */
namespace Tessel.Headless;

/// <summary>The settings, the languages, and the rate and update dialogs.</summary>
sealed class PopupShots : IShotSeries
{
    public void Take(Camera camera)
    {
        using (var player = Player.AtHome(camera.Setup.AtLevel(16)))
        {
            camera.Take(player.OpenSettings().Tap("SettingsPopup/Music").Wait(0.2f), "settings");
            camera.Take(player.Tap("SettingsPopup/Language").WaitForPopup("LanguagePopup"), "settings-language");
            player.ClosePopup();

            GUIEventHandler.Instance.DisplayRateView();
            camera.Take(player.WaitForPopup("RatePopup").Tap("RatePopup/Star3").Wait(0.2f), "rate");
            // Has to be set before Submit is tapped, as it is the refused hand-off that brings up
            // the notice.
            player.HandOffs.Accepts = false;
            camera.Take(player.Tap("RatePopup/Submit").WaitFor("Notice").Wait(0.4f), "notice-no-mail-program");
            player.ClosePopup();
            // Shown directly, so no saved file has to be damaged to get the picture.
            INotices.Current.Show("Notice_ProgressLost", "preferences.json.damaged-1");
            camera.Take(player.Wait(0.4f), "notice-progress-lost");
            player.Wait(5);
            INotices.Current.Show("Notice_CalendarLost", "CalendarJson_" + LanguageService.Instance.GetLanguageName() + ".damaged-1");
            camera.Take(player.Wait(0.4f), "notice-calendar-lost");
        }

        using (var outdated = Player.AtHome(camera.Setup.AtLevel(16).WithUpdateReminders(3)))
            camera.Take(outdated.WaitForPopup("UpdatePopup"), "update");

        // As long a notice as the server may send: cut short in its box.
        var wordy = string.Concat(Enumerable.Repeat("A much better game is waiting for you. ", 26))[..1000];
        // The sentence has 39 characters, so 26 repeats give 1014, enough to cut 1000 from. With
        // 25 there would be 975 and the range would throw.
        using (var outdated = Player.AtHome(camera.Setup.AtLevel(16).WithUpdateReminders(3, message: wordy)))
            camera.Take(outdated.WaitForPopup("UpdatePopup"), "update-long");

        using var forced = Player.AtHome(camera.Setup.AtLevel(16).WithUpdateReminders(100));
        camera.Take(forced.WaitForPopup("UpdatePopup").Wait(0.4f), "update-forced");
    }
}
