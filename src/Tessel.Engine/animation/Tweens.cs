/*
 * Builds the tweens and sequences that games start on nodes, graphics, groups and images. Property
 * tweens go through Between, which pairs a getter and a setter with a blend; rotation and paths
 * make their own ProgressTween. Each passes a function that runs when the tween begins, reads the
 * start values then, and returns the step that later receives eased progress. That progress can
 * leave 0 to 1 under an overshooting easing or incremental loops.
 */
namespace Tessel.Engine;

/// <summary>The things that can be tweened.</summary>
public static class Tweens
{
    /// <summary>
    /// Add parts before it is first advanced: a sequence still empty once its delay is over
    /// finishes at once.
    /// </summary>
    public static Sequence Sequence(this Node owner) => new(owner);

    /// <summary>Kills, without completing them, the tweens of this node and of its graphic and group, and the sequences it owns.</summary>
    public static void KillTweens(this Node owner) => owner.Work.Tweens.KillOwnedBy(owner);

    public static Tween TweenFloat(this Node owner, Func<float> get, Action<float> set, float to, float seconds) =>
        owner.Between(get, set, to, seconds, float.Lerp);

    public static Tween TweenAnchored(this Node node, Vector2 to, float seconds) =>
        node.Between(() => node.AnchoredPosition, value => node.AnchoredPosition = value, to, seconds, Vector2.Lerp);

    public static Tween TweenAnchoredX(this Node node, float to, float seconds) =>
        node.TweenFloat(() => node.AnchoredX, value => node.AnchoredX = value, to, seconds);

    public static Tween TweenAnchoredY(this Node node, float to, float seconds) =>
        node.TweenFloat(() => node.AnchoredY, value => node.AnchoredY = value, to, seconds);

    /// <summary>Moves to a world position.</summary>
    public static Tween TweenPosition(this Node node, Vector2 to, float seconds) =>
        node.Between(() => node.Position, value => node.Position = value, to, seconds, Vector2.Lerp);

    public static Tween TweenScale(this Node node, Vector2 to, float seconds) =>
        node.Between(() => node.Scale, value => node.Scale = value, to, seconds, Vector2.Lerp);

    public static Tween TweenScale(this Node node, float to, float seconds) => node.TweenScale(new Vector2(to), seconds);

    public static Tween TweenSizeDelta(this Node node, Vector2 to, float seconds) =>
        node.Between(() => node.SizeDelta, value => node.SizeDelta = value, to, seconds, Vector2.Lerp);

    public static Tween TweenRotation(this Node node, float degrees, float seconds, RotateMode mode = RotateMode.Shortest) =>
        new ProgressTween(node, seconds, () =>
        {
            var from = node.Rotation;
            // The turn is fixed once, at the start. From 10 to 350 degrees, Shortest gives 340 -
            // 360 = -20, Full gives 340 and Relative gives 350.
            var turn = mode switch
            {
                RotateMode.Relative => degrees,
                RotateMode.Full => degrees - from,
                _ => MathF.IEEERemainder(degrees - from, 360),
            };
            return progress => node.Rotation = from + turn * progress;
        });

    /// <summary>
    /// Owned by the graphic's node, so the tween ends with that node and KillTweens on it stops
    /// this too.
    /// </summary>
    public static Tween TweenColor(this Graphic graphic, Color to, float seconds) =>
        graphic.Node.Between(() => graphic.Color, value => graphic.Color = value, to, seconds, Color.Lerp);

    public static Tween TweenOpacity(this Graphic graphic, float to, float seconds) =>
        graphic.Node.TweenFloat(() => graphic.Opacity, value => graphic.Opacity = value, to, seconds);

    public static Tween TweenOpacity(this Group group, float to, float seconds) =>
        group.Node.TweenFloat(() => group.Opacity, value => group.Opacity = value, to, seconds);

    public static Tween TweenFill(this Image image, float to, float seconds) =>
        image.Node.TweenFloat(() => image.FillAmount, value => image.FillAmount = value, to, seconds);

    /// <summary>Moves in straight lines through world points, paced by distance. Depth counts towards the distance but is not drawn.</summary>
    public static Tween TweenPath(this Node node, IReadOnlyList<Vector3> through, float seconds) => new ProgressTween(node, seconds, () =>
    {
        Vector3[] points = [new(node.Position, 0), .. through];
        // Distance covered on arrival at each point: legs of 30 and 10 give 0, 30, 40.
        var reach = new float[points.Length];
        for (var i = 1; i < points.Length; i++) reach[i] = reach[i - 1] + Vector3.Distance(points[i - 1], points[i]);

        return progress =>
        {
            // With no distance to cover, the share below would divide by zero.
            if (reach[^1] == 0) return;
            // Clamped, so overshoot and incremental laps hold at the ends of the path.
            var distance = Math.Clamp(progress, 0, 1) * reach[^1];
            // Skips leading points that coincide with the start, so the leg found always has
            // length. With reaches 0, 30, 40, half way is distance 20: leg 1, share 20/30.
            var next = 1;
            while (reach[next] < distance || reach[next] == 0) next++;
            var share = (distance - reach[next - 1]) / (reach[next] - reach[next - 1]);
            node.Position = Vector3.Lerp(points[next - 1], points[next], share).AsVector2();
        };
    });

    static Tween Between<T>(this Node owner, Func<T> get, Action<T> set, T to, float seconds, Func<T, T, float, T> blend) =>
        new ProgressTween(owner, seconds, () =>
        {
            var from = get();
            // Lands on the exact target, whatever rounding the blend has.
            return progress => set(progress == 1 ? to : blend(from, to, progress));
        });
}
