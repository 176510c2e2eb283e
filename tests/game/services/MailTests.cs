/*
 * Follows a support request from the settings popup to the draft handed to the mail program. The
 * draft is a file in the data folder, which the tests read back with MimeKit to compare address,
 * subject, text and picture. The other tests vary the folder's name and make the attachment or the
 * draft file unavailable.
 */
using AppAndroidTookit;
using MimeKit;

namespace Tessel.Tests;

public class MailTests
{
    [Theory]
    [InlineData("help@quizmo.example", true, null)]
    [InlineData("", true, "No support")]
    [InlineData("help@quizmo.example", false, "No mail pr")]
    public void Support_opens_a_draft_with_the_facts_and_the_screenshot(string address, bool hasMailProgram, string? notice)
    {
        using var player = Player.AtHome(new Setup { Settings = new() { SupportMail = address } }.AtLevel(7));
        player.HandOffs.Accepts = hasMailProgram;

        player.OpenSettings().Tap("SettingsPopup/Support").Wait(0.3f);
        // At 0.3 seconds the screenshot must not exist yet. The draft is complete by 0.8 seconds.
        Assert.False(File.Exists(SupportMail.ScreenShotPath));
        player.Wait(0.5f);

        using var draft = MimeMessage.Load(Assert.Single(player.HandOffs.MailDrafts));
        using var picture = new MemoryStream();
        ((MimePart)Assert.Single(draft.Attachments)).Content!.DecodeTo(picture);
        Assert.Equal((address, "Game Support (Quizmo Tessel)"), (draft.To.ToString(), draft.Subject));
        Assert.StartsWith(SupportMail.Body.ReplaceLineEndings(), draft.TextBody!.ReplaceLineEndings());
        Assert.Equal(File.ReadAllBytes(SupportMail.ScreenShotPath), picture.ToArray());
        // The expected notices are cut to ten characters to match the slice. A draft is handed
        // over in all three cases, even where a notice appears.
        Assert.Equal((null, notice), (player.Popup, player.NoticeText?[..10]));
    }

    [Theory]
    [InlineData("a%41 b#c?d")]
    [InlineData("café 日本語 ü")]
    [InlineData("100% a;b=c&d+e")]
    public void The_draft_is_found_at_its_address_whatever_the_data_folder_is_called(string name)
    {
        var folder = "";
        using var player = Player.AtHome(new Setup
        {
            Host = options =>
            {
                folder = Directory.CreateDirectory(Path.Combine(options.DataFolder, name)).FullName;
                // The preferences go along to the renamed folder, because the level set up for
                // this player is stored in them.
                File.Copy(Path.Combine(options.DataFolder, "preferences.json"), Path.Combine(folder, "preferences.json"));
                return options with { DataFolder = folder };
            },
        }.AtLevel(7));

        player.OpenSettings().Tap("SettingsPopup/Support").Wait(1);

        Assert.Equal(Path.Combine(folder, "Feedback.eml"), Assert.Single(player.HandOffs.MailDrafts));
        Assert.Equal("Game Support (Quizmo Tessel)", MimeMessage.Load(player.HandOffs.MailDrafts[0]).Subject);
    }

    [Fact]
    public void Nothing_is_handed_over_without_the_attachment_or_when_the_draft_cannot_be_written()
    {
        using var player = Player.AtHome();

        TookitManager.ContactWithImage(SupportMail.ScreenShotPath, [], "Subject", "Body");
        Assert.Null(player.Wait(0.3f).NoticeText);

        // A directory that bears the draft's name makes writing the file fail, which has to end in
        // a notice. The missing screenshot above ends in silence instead.
        Directory.CreateDirectory(Path.Combine(player.DataFolder, "Feedback.eml"));
        player.OpenSettings().Tap("SettingsPopup/Support").Wait(1);

        Assert.Equal("The mail could not be prepared.", player.NoticeText);
        Assert.Empty(player.HandOffs.MailDrafts);
    }
}
