namespace Tessel.Game;

/// <summary>Asks for the first level's second word, and then leaves the board to the player.</summary>
public sealed class SceondEnterGameGuideView : FirstPlayGuideView
{
    protected override int Step => 1;

    protected override string Message =>
        LanguageService.Instance.GetStringByKey("playGuide2", "Great! Now add the word <color=\"#ea20bc\">{0}</color>");

    protected override void Finish() => Node.Destroy();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        PickupedLetterHandler.Instance.RequestMatchWord = "";
    }
}
