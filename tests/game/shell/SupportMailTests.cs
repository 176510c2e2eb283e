/*
 * Runs the support mail's steps in a game and checks their order, the screenshot file and the text
 * of the mail. One test starts with an outdated screenshot, the other makes writing impossible and
 * expects the routine to report failure.
 */
namespace Tessel.Tests;

public class SupportMailTests
{
    [Fact]
    public void The_steps_run_once_and_in_order_around_a_fresh_screenshot()
    {
        using var player = Player.AtHome(new Setup { Language = LanguageType.DE }.AtLevel(12));
        File.WriteAllText(SupportMail.ScreenShotPath, "old");
        List<string> steps = [];

        UIViewController.Instance.HandleSendEmail(
            () => steps.Add("before"), () => steps.Add("after"), () => steps.Add("written"));
        player.Wait(0.5f);
        // The callbacks may be null, and those of the first call must not run again, or the list
        // of steps would grow.
        UIViewController.Instance.HandleSendEmail(null, null, null);
        player.Wait(0.5f);

        Assert.Equal(["before", "after", "written"], steps);
        // A PNG file carries these letters in its second to fourth bytes, so the old text has
        // really been replaced by an image.
        Assert.Equal("PNG"u8.ToArray(), File.ReadAllBytes(SupportMail.ScreenShotPath)[1..4]);
        Assert.Equal(
            new string('\n', 10) + "Please don't delete the important info below!\nVersion:Headless 1.0\nModel:Headless\n" +
            $"Resolution:1080 * 1920\nLanguage:{LanguageService.Instance.LanguageNames[1]}\nLevel:12\n" +
            $"App Version:{player.App.Options.Version}\nCode:us\nIAP:0",
            SupportMail.Body.ReplaceLineEndings("\n"));
    }

    [Fact]
    public void A_screenshot_that_cannot_be_written_is_given_up_with_a_reason()
    {
        using var player = Player.AtHome();
        // A directory at the file's path makes the write fail.
        Directory.CreateDirectory(SupportMail.ScreenShotPath);
        // Starting from null tells a reported failure from a callback that never came:
        // Assert.False also fails on null.
        bool? written = null;

        UIViewController.Instance.StartRoutine(SupportMail.TakeScreenShot(null, null, result => written = result));
        player.Wait(6);

        Assert.False(written);
        Assert.Contains(player.Host.Logged, line => line.Contains("No mail was started"));
    }
}
