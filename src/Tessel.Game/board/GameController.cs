namespace Tessel.Game;

/// <summary>Notices the end of a level once a word has landed, and starts the way to the level-complete screen.</summary>
public sealed class GameController : SingleInstance<GameController>
{
    const float CompleteScreenDelay = 1.8f;

    /// <summary>Records the level as completed and asks for the level-complete screen.</summary>
    public static void CompleteLevel()
    {
        if (!GameEventController.Instance.LevelCompleted()) return;
        var navigator = ApplicationSceneManager.Instance;
        navigator.CallLater(nameof(navigator.SwitchToCompleteGameScene), CompleteScreenDelay);
    }

    /// <summary>After a word has landed. A hint may have completed the level before, and that is done without the sound.</summary>
    public void checkCompletedWord()
    {
        if (!MatchedWordHandler.Instance.levelCompleted || GameEventController.Instance.IsPlayCompleted) return;
        SoundManager.Instance.PlayAudioEffect(SoundKey.win);
        CompleteLevel();
    }

    protected override void Wake() => Instance = this;

    protected override void OnEnable() => Instance = this;

    protected override void Start() => GameEventController.Instance.afterAddWordAnimation += checkCompletedWord;
}
