namespace Tessel.Device;

/// <summary>A line that the device shows over everything for a few seconds, so that no button silently does nothing.</summary>
public sealed class Notice : Component
{
    // Long enough for a slow reader: a short line gets the least, a long one about a second for 14 characters.
    const float FadeSeconds = 0.2f, ReadingSeconds = 3.2f, CharactersASecond = 14;

    static readonly RunLocal<Notice> Single = new(() => NoticeTemplate.Build(DeviceOverlay.Canvas));

    public required Group Fade { get; init; }
    public required Label Text { get; init; }

    float? shortHeight;

    /// <summary>Shows a translated text in place of any earlier one. Main thread only.</summary>
    public static void Show(string text) => Single.Value.Present(text);

    /// <summary>Whether one is on the screen, fading in or out included.</summary>
    public static bool IsShowing => Single.Value.Node.ActiveSelf;

    void Present(string text)
    {
        Text.Text = text;

        // A long text makes the card taller, up to twice its height, rather than smaller to read.
        shortHeight ??= Node.Size.Y;
        Node.Size = Node.Size with { Y = shortHeight.Value };
        while (Text.FittedSize < Text.FontSize && Node.Size.Y < 2 * shortHeight) Node.Size += new Vector2(0, Text.FontSize);

        Node.KillTweens();
        Node.SetActive(true);
        Node.Sequence()
            .Append(Fade.TweenOpacity(1, FadeSeconds))
            .AppendInterval(MathF.Max(ReadingSeconds, text.Length / CharactersASecond))
            .Append(Fade.TweenOpacity(0, FadeSeconds))
            .OnComplete(() => Node.SetActive(false));
    }
}
