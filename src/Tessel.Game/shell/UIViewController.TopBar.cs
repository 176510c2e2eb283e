using static Tessel.Game.TopBarButton;

namespace Tessel.Game;

// The top bar: which buttons each screen has, the gate that silences them, and where their taps go.
public sealed partial class UIViewController
{
    /// <summary>By <see cref="SceneType"/>. The bonus-word button is in no set; it has rules of its own.</summary>
    static readonly TopBarButton[][] ButtonIndexArrayForScene =
    [
        [Shop, Settings, Coins],
        [Settings, Back, Coins, Shuffle, Hint, FreeCoins],
        [Coins, Dictionary],
        [Settings, Back, Coins],
        [Settings, Back, Coins],
        [Settings, Back, Coins],
        [Settings, Back, Coins, Shuffle, Hint, FreeCoins],
        [Shop, Settings, Back, Coins],
        [],
    ];

    bool isFirstInHomeView = true, awaitsCompleteScreen;

    public required UIViewAnimatableButton[] ButtonAnimationController { get; init; }

    /// <summary>The gate: the buttons act only while it is set.</summary>
    public bool buttonCanResponse { get => field && !awaitsCompleteScreen; private set; } = true;

    /// <summary>The presented screen, for as long as the gate lets taps through to it.</summary>
    UISceneStateMachine? Listener => buttonCanResponse ? ApplicationSceneManager.Instance.PresentingSceneFSM : null;

    public UIViewAnimatableButton this[TopBarButton button] => ButtonAnimationController[(int)button];

    public void PrepareForView(SceneType source, SceneType destination)
    {
        awaitsCompleteScreen = false;
        var (before, after) = (ButtonIndexArrayForScene[(int)source], ButtonIndexArrayForScene[(int)destination]);
        foreach (var button in before.Except(after)) this[button].Evacuate();
        foreach (var button in after.Except(before))
        {
            // After its first entrance the settings button is brought back by its own animator.
            if (button != Settings || isFirstInHomeView) this[button].Enter();
            if (button == Settings) isFirstInHomeView = false;
        }

        // The bonus-word button stays between play and level complete, where it pays out.
        var leavesPlay = IsPlay(source)
            ? destination != SceneType.GameComplete
            : source == SceneType.GameComplete && !IsPlay(destination);
        if (leavesPlay && this[BonusWords].didEnter) HideBonusWordBtn();
        if (IsPlay(destination) && BoardRules.IsNew(BoardRules.Level)) ShowBonusWordBtn();
    }

    public void ShowBonusWordBtn()
    {
        if (!this[BonusWords].didEnter) this[BonusWords].Enter();
    }

    public void HideBonusWordBtn() => this[BonusWords].Evacuate();

    /// <summary>A later lock does not put off a pending release.</summary>
    public void DisableButtonFor(float seconds)
    {
        buttonCanResponse = false;
        CallLater(nameof(EnableButton), seconds);
    }

    public void EnableButton() => buttonCanResponse = true;

    /// <summary>Holds the gate until the level-complete screen comes, so that no tap can lose its rewards.</summary>
    public void disableButtonOnGameComplete() => awaitsCompleteScreen = true;

    public void OnGuideViewPresent(string type)
    {
        buttonCanResponse = false;
        if (type == GuideType.ShuffleHint) this[Shuffle].Node.SortOrder = this[Hint].Node.SortOrder = BoardOrder.Guided;
    }

    public void OnGuideViewDismiss(string type)
    {
        // The first step hands over to the second, which opens the gate.
        if (type != GuideType.FirstEnterGame1) buttonCanResponse = true;
        if (type == GuideType.ShuffleHint) this[Shuffle].Node.SortOrder = this[Hint].Node.SortOrder = null;
    }

    public void GoBack() => Listener?.OnBackBtnTap();
    public void InviteFriends() => (Listener as IInvite)?.OnInviteBtnTap();
    public void TakeTheHint() => (Listener as IHint)?.OnHintBtnTap();
    public void CheckBonusWord() => (Listener as IBonusWords)?.OnBonusWordBtnTap();
    public void OpenDictionary() => (Listener as IDic)?.OnDictionaryBtnTap();

    public void ShuffleWord()
    {
        if (!buttonCanResponse) return;
        SoundManager.Instance.PlayAudioEffect(SoundKey.shuffle);
        (Listener as IShuffle)?.OnShuffleBtnTap();
    }

    public void OnRewardBtnClick()
    {
        if (buttonCanResponse) RewardVideoBtn.Instance.OnRewardBtnClick();
    }

    static bool IsPlay(SceneType scene) => scene is SceneType.GamePlay or SceneType.ClueGamePlay;
}
