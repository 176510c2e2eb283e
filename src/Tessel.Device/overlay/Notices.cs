namespace Tessel.Device;

/// <summary>Shows a <see cref="Notice"/> by the key of its text, now or once a hand-off has been answered.</summary>
sealed class Notices : INotices
{
    readonly Queue<(Task<bool> Answer, string Key)> awaited = new();

    public Notices(App app) => app.Stepped += ShowRefusals;

    public void Show(string key, params string[] values) =>
        Notice.Show(string.Format(LanguageService.Instance.GetStringByKey(key, ""), values));

    public bool IsShowing => Notice.IsShowing;

    public void ShowIfRefused(Task<bool> handOff, string key) => awaited.Enqueue((handOff, key));

    void ShowRefusals()
    {
        while (awaited.TryPeek(out var next) && next.Answer.IsCompleted)
            // A hand-off that failed counts as refused.
            if (!(awaited.Dequeue().Answer.TryGetResult(out var accepted) && accepted)) Show(next.Key);
    }
}
