/*
 * Plays the level-complete screen as a timed routine, started by prepareGameView whenever the
 * controller announces that the screen will appear. A daily puzzle, a first completion and a
 * replay each have their own routine, and all three finish in EndSequence, which brings up the
 * buttons. The routines only switch stages on; OnDisable switches them off, so that the next
 * showing starts empty. The stage constants are indexes into objects, whose order must match them.
 */
namespace Tessel.Game;

/// <summary>Reveals the level-complete screen stage by stage and hands out what the level has earned.</summary>
public sealed partial class CompleteGameView : Component
{
    const int Title = 0, Medal = 1, Progress = 2, Buttons = 3, Fanfare = 4;

    /// <summary>
    /// The progress block starts 100 units below its final place and rises as it fades in.
    /// </summary>
    static readonly Vector2 oriPos = new(0, -365), targetPos = new(0, -265);

    /// <summary>The stages: the title, the medal, the series' progress, the buttons and the fanfare.</summary>
    public required Node[] objects { get; init; }

    public required Node dailyStarObj { get; init; }
    public required CompleteStar completeStar { get; init; }
    public required CompleteLevelViewController controller { get; init; }
    public required Group levelProgressCG { get; init; }
    public required NextBtn nextBtn { get; init; }

    static bool IsDaily => BoardRules.IsDaily;

    Node levelProgressRect => levelProgressCG.Node;

    public void prepareGameView()
    {
        (levelProgressRect.AnchoredPosition, levelProgressCG.Opacity) = (oriPos, 0);
        BackgroundControl.Instance.SetBackgrounImage();
        ShowCompleteView();
        CallLater(nameof(CheckBonusWord), 0.8f);
    }

    public void ShowCompleteView()
    {
        // A routine still running from an earlier call would go on switching stages on in between
        // those of the new one.
        StopRoutines();
        objects[Title].SetActive(true);
        // The daily test comes first, so a daily puzzle never gets the series' progress stage.
        StartRoutine(IsDaily ? DailySequence() : Completion.IsFirstTime ? NewLevelSequence() : ReplaySequence());
    }

    public void CheckBonusWord()
    {
        if (BonusWordBtn.Instance.paidBonusWords > 0) BonusWordBtn.Instance.DeliverBonusCredit();
    }

    /// <summary>
    /// Replays of ordinary levels add no points and play no sound here.
    /// </summary>
    public void DetermineBrilliancePointUpdate()
    {
        if (!IsDaily && !Completion.IsNew) return;
        SoundManager.Instance.PlayAudioEffect(SoundKey.welldone);
        GameData.Instance.UpdateBrilliancePointAfterPlayingANewLevel();
    }

    /// <summary>
    /// Start runs once, so the handler is added once, while the video events are taken up and
    /// dropped with each enabling.
    /// </summary>
    protected override void Start() => controller.onViewWillAppear += prepareGameView;

    protected override void OnEnable()
    {
        GUIEventHandler.Instance.onRewardVideoCompleted += OnRewardSucccess;
        GUIEventHandler.Instance.onRewardVideoInterrupted += OnRewardInterrupted;
        // The star may still hang under the top bar or in the calendar from the last daily puzzle.
        if (IsDaily) completeStar.Reset();
    }

    protected override void OnDisable()
    {
        GUIEventHandler.Instance.onRewardVideoCompleted -= OnRewardSucccess;
        GUIEventHandler.Instance.onRewardVideoInterrupted -= OnRewardInterrupted;
        foreach (var stage in objects) stage.SetActive(false);
        dailyStarObj.SetActive(false);
    }

    /// <summary>
    /// The medal lands at 3.3 s, the star's stage opens at 4.05 s and the buttons follow at 4.85 s.
    /// </summary>
    IEnumerator<Wait> DailySequence()
    {
        yield return Wait.Seconds(3.3f);
        LandMedal();
        yield return Wait.Seconds(0.4f);
        DetermineBrilliancePointUpdate();
        yield return Wait.Seconds(0.35f);
        dailyStarObj.SetActive(true);
        yield return Wait.Seconds(0.8f);
        EndSequence();
    }

    /// <summary>
    /// Done in 0.3 s, without fanfare or points. The progress block is put in place directly,
    /// because prepareGameView has left it low and transparent.
    /// </summary>
    IEnumerator<Wait> ReplaySequence()
    {
        yield return Wait.Seconds(0.1f);
        objects[Medal].SetActive(true);
        yield return Wait.Seconds(0.1f);
        objects[Progress].SetActive(true);
        (levelProgressRect.AnchoredPosition, levelProgressCG.Opacity) = (targetPos, 1);
        yield return Wait.Seconds(0.1f);
        EndSequence();
    }

    /// <summary>
    /// Progress fades in from 1.8 s to 2.3 s, the medal lands at 3.3 s and the buttons come at 4.05
    /// s.
    /// </summary>
    IEnumerator<Wait> NewLevelSequence()
    {
        yield return Wait.Seconds(1.8f);
        objects[Progress].SetActive(true);
        levelProgressCG.TweenOpacity(1, 0.5f);
        levelProgressRect.TweenAnchored(targetPos, 0.5f);
        yield return Wait.Seconds(1.5f);
        LandMedal();
        yield return Wait.Seconds(0.4f);
        DetermineBrilliancePointUpdate();
        yield return Wait.Seconds(0.35f);
        EndSequence();
    }

    void LandMedal()
    {
        objects[Medal].SetActive(true);
        objects[Fanfare].SetActive(true);
    }

    void EndSequence()
    {
        ADClient.Instance.TryShowInterstitalAD();
        objects[Buttons].SetActive(true);
        DetermineNextBtnAppearence();
    }
}
