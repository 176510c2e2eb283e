/*
 * Keeps the picked rating and acts on it in Submit. Without a pick the stars only shake; the top
 * rating opens the invitation and closes the dialog. A lower one starts a routine that hides the
 * dialog, takes the screenshot, sends the mail and closes at the end. During that routine
 * StepAside keeps the lock on closing, the body and the shadow in step.
 */
namespace Tessel.Game;

/// <summary>Asks for one to five stars. Five lead to the store; fewer to a feedback mail with a screenshot.</summary>
public sealed class RateView : PopupController
{
    const float ShakeSeconds = 0.5f;

    bool awaitsScreenShot;

    public required Sprite star { get; init; }
    public required Sprite noStar { get; init; }
    public required Image[] starImages { get; init; }
    public required GUIRotateSeqenceAnimation[] starRotationController { get; init; }
    public required Node waitASecondObj { get; init; }

    public bool didSelectStar { get; private set; }

    /// <summary>Counts from 0.</summary>
    public int rateStar { get; private set; }

    /// <summary>Closing would end the wait for the screenshot, and the mail would be lost.</summary>
    public override bool CanClose => base.CanClose && !awaitsScreenShot;

    protected override bool ClosesWhileAppearing => true;
    protected override bool GoesAtOnce => true;

    Node mainViewObj => Frame.Body;

    public void SetStarNumber(int idx)
    {
        (didSelectStar, rateStar) = (true, idx);
        foreach (var (index, image) in starImages.Index()) image.Sprite = index <= idx ? star : noStar;
    }

    public void Submit()
    {
        if (!didSelectStar)
        {
            ShakeStars();
            return;
        }

        // Called for every submitted rating, low or high, before the two paths part.
        GUIEventHandler.Instance.RateCompleted();
        // rateStar counts from 0, so of five stars 0 to 3 lead to the mail and only 4 goes on.
        if (rateStar < starImages.Length - 1)
        {
            StartRoutine(waitForScreenShot());
            return;
        }

        ShowInvitationView();
        CloseView();
    }

    public void ShowInvitationView() => InviteToGooglePlay.rtUs();

    public void ShowSuggestionView()
    {
        var body = "-_-" + SupportMail.Body;
        Log.Error(body);
        SupportMail.Send(body);
    }

    public void ShakeStars()
    {
        // The wobbles are switched together, so the last one speaks for all. A press during a
        // shake is ignored and schedules no second stop.
        if (starRotationController[^1].Enabled) return;
        foreach (var wobble in starRotationController) wobble.Enabled = true;
        CallLater(nameof(TrunOffSkakeStars), ShakeSeconds);
    }

    public void TrunOffSkakeStars()
    {
        foreach (var wobble in starRotationController) wobble.Enabled = false;
    }

    IEnumerator<Wait> waitForScreenShot() => SupportMail.TakeScreenShot(
        before: () => StepAside(true),
        after: () => waitASecondObj.SetActive(true),
        finished: written =>
        {
            waitASecondObj.SetActive(false);
            // Has to come before CloseView, as CanClose stays false until the flag is cleared. If
            // no screenshot was written, the dialog closes without a mail.
            StepAside(false);
            if (written) ShowSuggestionView();
            CloseView();
        });

    void StepAside(bool aside)
    {
        awaitsScreenShot = aside;
        mainViewObj.SetActive(!aside);
        BackgroundShadow.Enabled = !aside;
    }
}
