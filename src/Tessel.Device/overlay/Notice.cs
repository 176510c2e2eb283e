namespace Tessel.Device;

/// <summary>A line that the device shows over everything for a few seconds, so that no button silently does nothing.</summary>
public sealed class Notice : Component
{
    const float FadeSeconds = 0.2f, ReadingSeconds = 3.2f;

    static readonly RunLocal<Notice> Single = new(() => NoticeTemplate.Build(DeviceOverlay.Canvas));

    public required Group Fade { get; init; }
    public required Label Text { get; init; }

    /// <summary>Shows a translated text in place of any earlier one. Main thread only.</summary>
    public static void Show(string text) => Single.Value.Present(text);

    void Present(string text)
    {
        Text.Text = text;
        Node.KillTweens();
        Node.SetActive(true);
        Node.Sequence()
            .Append(Fade.TweenOpacity(1, FadeSeconds))
            .AppendInterval(ReadingSeconds)
            .Append(Fade.TweenOpacity(0, FadeSeconds))
            .OnComplete(() => Node.SetActive(false));
    }
}
