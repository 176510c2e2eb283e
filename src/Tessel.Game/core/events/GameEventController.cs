namespace Tessel.Game;

/// <summary>The events of play. Handlers run at once, in the order they were added.</summary>
public sealed class GameEventController : SingleInstance<GameEventController>
{
    /// <summary>Every word of the level has been found; the completion follows when its letters have landed.</summary>
    public event Action? onWordCollectCompleted;

    public event Action? onWordReveal, onBonusWordReveal, onOneWordToGo, afterAddWordAnimation;
    public event Action? onLevelCompleted, onBeforeGotoNextLevel;
    public event Action? onFingerLeftScreen, onCleanAllSelectWord;
    public event Action<WordGestureReceiver>? onAddWord;
    public event Action<int>? onRemoveSelectWordAtIndex;

    /// <summary>A point of the trail line, and whether it is the pointer's rather than a key's.</summary>
    public event Action<Vector2, bool>? onAddAnchorPoint;

    public event Action<Vector2>? onUpdateLastAnchorPoint;
    public event Action<bool>? onRemoveAnchorPoint;
    public event Action? OnFailToHint, onPlayerUseHint;
    public event Action<int>? onSelectIndexChange, onTapClueCard;
    public event Action? OnChapterBtnClick;

    /// <summary>The level in play has been completed, and cannot be again before <see cref="BeginPlay"/>.</summary>
    public bool IsPlayCompleted { get; private set; }

    /// <summary>A new play of a level begins.</summary>
    public void BeginPlay() => IsPlayCompleted = false;

    /// <summary>Completes the level, once for each play: a hint and a landing word may both report its last letter.</summary>
    /// <returns>False when this play was completed before, and nothing was raised.</returns>
    public bool LevelCompleted()
    {
        if (IsPlayCompleted) return false;
        IsPlayCompleted = true;
        onLevelCompleted?.Invoke();
        return true;
    }

    public void FingerLeftScreen()
    {
        onFingerLeftScreen?.Invoke();
        onCleanAllSelectWord?.Invoke();
    }

    public void WordCollectCompleted() => onWordCollectCompleted?.Invoke();
    public void WordReveal() => onWordReveal?.Invoke();
    public void BonusWordReveal() => onBonusWordReveal?.Invoke();
    public void OneWordToGo() => onOneWordToGo?.Invoke();
    public void OnAddWordAnimationComplete() => afterAddWordAnimation?.Invoke();
    public void BeforeGoToNextLevel() => onBeforeGotoNextLevel?.Invoke();
    public void AddWord(WordGestureReceiver wordReceiver) => onAddWord?.Invoke(wordReceiver);
    public void RemoveAnchorPointAtIndex(int idx) => onRemoveSelectWordAtIndex?.Invoke(idx);
    public void AddAnchorPoint(Vector2 anchorPoint, bool isMousePosition) =>
        onAddAnchorPoint?.Invoke(anchorPoint, isMousePosition);
    public void UpdateLastAnchorPoint(Vector2 newPoint) => onUpdateLastAnchorPoint?.Invoke(newPoint);
    public void RemoveAnchorPoint(bool atLastIndex) => onRemoveAnchorPoint?.Invoke(atLastIndex);
    public void FailToHint() => OnFailToHint?.Invoke();
    public void PlayerUseHint() => onPlayerUseHint?.Invoke();
    public void OnSelectIndexChange(int index) => onSelectIndexChange?.Invoke(index);
    public void OnTapClueCard(int index) => onTapClueCard?.Invoke(index);
    public void ChapterBtnClick() => OnChapterBtnClick?.Invoke();

    protected override void Wake() => Instance = this;

    protected override void OnEnable() => Instance = this;

    // Only the progress is wired here; the screens and the analytics follow in PlayEventWiring.
    protected override void Start()
    {
        var data = GameData.Instance;
        onBeforeGotoNextLevel += data.ResetMatchedWord;
        onBeforeGotoNextLevel += data.ResetDictionaryBonus;
        onLevelCompleted += GameInfoHolder.Instance.saveCompletedLevelInfo;
        onLevelCompleted += data.ResetMatchedWord;
        onLevelCompleted += data.ResetDictionaryBonus;
        onPlayerUseHint += data.OnHintSuccess;
        GUIEventHandler.Instance.onEnterPlayGameView += BeginPlay;
    }
}
