namespace Tessel.Game;

/// <summary>Fills the looping list with the current language's chapters each time it is shown.</summary>
public sealed class InitOnStart : Component
{
    bool isFirstIn = true;

    public int totalCount { get; private set; } = -1;
    public required LoopList loopRect { get; init; }

    protected override void Start()
    {
        Refresh();
        isFirstIn = false;
    }

    protected override void OnEnable()
    {
        if (!isFirstIn) Refresh();
    }

    void Refresh()
    {
        loopRect.TotalCount = totalCount = ChapterData.Instance.allChapters.Count;
        loopRect.Refill();
    }
}
