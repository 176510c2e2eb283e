/*
 * Checks the dialogs for rating and for updates: what each button hands to the system, what is
 * saved, and when a dialog may be left. Web pages and mail drafts are collected in the player's
 * HandOffs instead of being opened, so the tests read them there. AtRateDialog opens the rating
 * directly, and only the first test reaches it by solving a level. The update tests set the number
 * of reminders, the app id and the message through WithUpdateReminders.
 */
namespace Tessel.Tests;

public class DialogTests
{
    const string StorePage = "https://store.example/details?id=";

    static readonly Setup WithStore = new Setup { Settings = new() { StorePage = StorePage } }.AtLevel(5);

    [Fact]
    public void Five_stars_after_a_review_level_open_the_store_page()
    {
        using var player = Player.AtLevel(18, WithStore).SolveLevel().Continue().WaitForPopup("RatePopup");

        player.Tap("RatePopup/Star5").Tap("RatePopup/Submit");

        Assert.Equal([StorePage + "orvelle.puzzle"], player.HandOffs.WebPages);
        Assert.Equal((true, 1), (GameData.Instance.isRated, Prefs.GetInt("rted")));
        Assert.Equal((null, false), (player.Popup, player.Sees("RatePopup")));
    }

    [Fact]
    public void Submitting_no_star_shakes_the_stars_once()
    {
        using var player = AtRateDialog();
        var wobbles = player.Find<RateView>().starRotationController;

        // The second Submit falls into the running wobble. At 0.55 s after the first all stars are
        // still again, so the second did not start it over.
        player.Tap("RatePopup/Submit").Wait(0.3f).Tap("RatePopup/Submit");
        Assert.All(wobbles, wobble => Assert.True(wobble.Enabled));
        player.Wait(0.25f);

        Assert.All(wobbles, wobble => Assert.Equal((false, 0), (wobble.Enabled, wobble.Node.Rotation)));
        Assert.Equal((false, "RatePopup"), (GameData.Instance.isRated, player.Popup));
    }

    [Fact]
    public void Four_stars_start_a_feedback_mail_that_the_back_key_cannot_lose()
    {
        // The later tap counts: after five stars, a tap on the fourth takes the fifth away.
        using var player = AtRateDialog().Tap("RatePopup/Star5").Tap("RatePopup/Star4");
        var view = player.Find<RateView>();
        Assert.Equal([true, true, true, true, false], view.starImages.Select(image => image.Sprite == view.star));

        // The back key comes right after Submit, while the mail is still being prepared.
        player.Tap("RatePopup/Submit").Back().Wait(0.5f);

        using var draft = MimeKit.MimeMessage.Load(Assert.Single(player.HandOffs.MailDrafts));
        // Line ends are made equal on both sides, as a mail file may use others than the text in
        // the code.
        Assert.StartsWith(("-_-" + SupportMail.Body).ReplaceLineEndings(), draft.TextBody!.ReplaceLineEndings());
        // The rating counts for this run but is not saved under the key that five stars write.
        Assert.Equal((true, false, null), (GameData.Instance.isRated, Prefs.HasKey("rted"), player.Popup));
        Assert.Empty(player.HandOffs.WebPages);
    }

    [Fact]
    public void The_rate_dialog_closes_when_the_screenshot_cannot_be_written()
    {
        using var player = AtRateDialog();
        // A directory in the place of the screenshot makes writing the file impossible.
        Directory.CreateDirectory(SupportMail.ScreenShotPath);

        player.Tap("RatePopup/Star1").Tap("RatePopup/Submit").Wait(1);
        // After 1 s the dialog still waits for the picture. It has to give up by itself within the
        // next 5 s, or the player would be stuck in it.
        Assert.Equal((true, false), (player.Sees("RatePopup/Wait"), player.Sees("RatePopup/Submit")));
        player.Wait(5);

        Assert.Equal((null, "The mail could not be prepared."), (player.Popup, player.NoticeText));
        Assert.Empty(player.HandOffs.MailDrafts);
    }

    [Fact]
    public void The_update_is_offered_at_as_many_starts_as_configured()
    {
        // The id holds characters that would break the address. Each has to arrive escaped, such
        // as the space as %20 and the # as %23, while the dots stay.
        using var player = Player.AtHome(WithStore.WithUpdateReminders(2, newAppId: "new app&x=/../#y"));
        Assert.Contains("NEW VERSION", player.Texts);

        player.Tap("UpdatePopup/Update").Wait(0.4f);
        Assert.Equal([StorePage + "new%20app%26x%3D%2F..%2F%23y"], player.HandOffs.WebPages);
        // Within the same run the offer does not come back, although one reminder is left for the
        // next start.
        Assert.Equal((null, false), (player.Popup, player.Find<UpdateDialogController>().IsShowUpdateDialog()));

        Assert.Equal("UpdatePopup", player.Restart().Popup);
        Assert.Null(player.ClosePopup().Popup);
        // The third start shows nothing, and the saved count stays at the two that were
        // configured.
        Assert.Equal((null, 2), (player.Restart().Popup, Prefs.GetInt(GameConfig.VersionRemindCount)));
    }

    [Fact]
    public void A_forced_update_cannot_be_left_and_no_launch_popup_covers_it()
    {
        using var player = Player.AtHome(new Setup().WithUpdateReminders(100));

        // The wait goes past the 1.5 s after which the daily gift comes, so a popup of the launch
        // would have covered the update by now.
        player.Wait(3).Back().Tap("UpdatePopup/Update").Wait(0.5f).Back().Wait(0.5f);

        Assert.Equal(("UpdatePopup", false, false), (player.Popup, player.Sees("UpdatePopup/Close"), player.App.QuitRequested));
        Assert.True(ApplicationController.Instance.disableEscape);
        Assert.Null(player.Reachable("Home/Play"));
        Assert.Equal("No address is set for the store page.", player.NoticeText);
    }

    [Theory]
    [InlineData(1000, "Much better words. ")]
    [InlineData(1000, "WWWWWWWWWWW ")]
    [InlineData(1000, "新しい言葉がもっと良くなりました。")]
    [InlineData(300_000, "Much better words. ")]
    public void A_notice_from_the_server_stays_inside_its_box_and_readable_however_long(int letters, string words)
    {
        // The added one makes up for the division rounding down: for 1000 letters the 19 of the
        // first text are repeated 53 times, which gives 1007, and then cut to length.
        var message = string.Concat(Enumerable.Repeat(words, letters / words.Length + 1))[..letters];
        using var player = Player.AtHome(new Setup().AtLevel(57).WithUpdateReminders(3, message: message));

        // Sent too long, the whole document is refused, as one with amounts beyond reason is.
        if (letters > 1000) Assert.Null(player.Wait(1).Popup);
        else Assert.All(player.WaitForPopup("UpdatePopup").Shown("UpdatePopup/Message").Select(node => node.Require<Label>()),
            label => Assert.Equal((false, true, true), (label.Overflows, label.FittedSize >= 30, label.IsCutShort)));
    }

    static Player AtRateDialog()
    {
        var player = Player.AtHome(WithStore);
        // Asks for the dialog directly, so no review level has to be played first.
        GUIEventHandler.Instance.DisplayRateView();
        return player.WaitForPopup("RatePopup");
    }
}
