namespace Tessel.Game;

/// <summary>A finger that swipes from key to key over and over, with a dashed line lighting up behind it.</summary>
public sealed class GuideAnim : Component
{
    public const int DashesPerStroke = 5;

    public required Node fingerRect { get; init; }

    /// <summary>Transparent dashes, enough for every stroke of a word.</summary>
    public required Image[] lineImage { get; init; }

    /// <param name="keys">The places to visit, in the space of <paramref name="tray"/>.</param>
    public void DoGuideAnim(Node tray, List<Vector2> keys)
    {
        Node.Position = tray.Position;
        fingerRect.AnchoredPosition = keys[0];
        fingerRect.SetActive(true);

        // Both sequences belong to this node and end with it.
        var fingerAnimSeq = Node.Sequence().Append(fingerRect.TweenAnchored(keys[0], 0.01f));
        var LineAnimSeq = Node.Sequence();
        foreach (var ((from, to), dashes) in keys.Zip(keys.Skip(1)).Zip(lineImage.Chunk(DashesPerStroke)))
        {
            fingerAnimSeq.Append(fingerRect.TweenAnchored(to, 1));
            foreach (var (i, dash) in dashes.Index())
            {
                // The ends of a stroke are left free for the keys' letters.
                dash.Node.AnchoredPosition = Vector2.Lerp(from, to, (i + 2f) / (DashesPerStroke + 3));
                dash.Node.Rotation = float.RadiansToDegrees(MathF.Atan2(to.Y - from.Y, to.X - from.X));
                LineAnimSeq.Append(dash.TweenOpacity(1, 0.15f));
            }
            LineAnimSeq.AppendInterval(0.25f);
        }
        fingerAnimSeq.AppendInterval(0.29f).Looped(Tween.Endless);
        LineAnimSeq.AppendInterval(0.3f).Looped(Tween.Endless);
    }
}
