namespace Tessel.Game;

/// <summary>Asks for the first level's first word, then hands over to the second step.</summary>
public sealed class FirstEnterGameGuideView : FirstPlayGuideView
{
    const float HandOverSeconds = 0.5f;

    protected override int Step => 0;

    protected override string Message =>
        LanguageService.Instance.GetStringByKey("PlayGuide1", "Swipe the word <color=\"#ea20bc\">{0}</color>");

    protected override void Finish()
    {
        GuideViewController.Instance.CallLater(nameof(GuideViewController.ShowPlayGuideView_2), HandOverSeconds);
        Node.Destroy(after: HandOverSeconds);
    }
}
