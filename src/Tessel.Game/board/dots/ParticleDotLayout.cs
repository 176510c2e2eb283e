namespace Tessel.Game;

/// <summary>Keeps a dot on every cell, and flies them all to the medal of the level-complete screen.</summary>
public sealed class ParticleDotLayout : SingleInstance<ParticleDotLayout>
{
    readonly List<ParticleDot> dotList = [];

    public required Node dotPanelRect { get; init; }

    /// <summary>Where the dots gather before they turn towards the medal.</summary>
    public required Node animeDot_1 { get; init; }

    public required Node sunDotLeft { get; init; }
    public required Node sunDotCenter { get; init; }
    public required Node sunDotRight { get; init; }

    /// <summary>Outside the play screen, so that the dots fly on after it has gone.</summary>
    public required Node completeDotRoot { get; init; }

    public required ObjectPoolSimple objectPool { get; init; }

    /// <summary>A point on the perpendicular bisector of a flight, <paramref name="reach"/> to the right of its middle.</summary>
    public static Vector2 BendPoint(Vector2 start, Vector2 end, float reach)
    {
        // A level flight has a vertical bisector, and a nearly level one would bend far off the screen.
        const float Steepest = 3;
        var slope = (start.X - end.X) / (end.Y - start.Y);
        return (start + end) / 2 + reach * new Vector2(1, float.IsNaN(slope) ? 0 : Math.Clamp(slope, -Steepest, Steepest));
    }

    /// <summary>Cells are placed by their corner and dots by their middle, so the panel lies half a cell off the grid.</summary>
    public void SetDotPanelSize(Vector2 size, float cellSize) =>
        (dotPanelRect.Size, dotPanelRect.AnchoredPosition) = (size, new Vector2(cellSize, -cellSize) / 2);

    public void CreateParticleDot(Vector2 dotPos, float scale, bool dirction)
    {
        var dot = objectPool.Take<ParticleDot>(dotPanelRect);
        dot.Node.Scaled(scale);
        dot.Init(dotPos, dirction, ColorConfig.Instance.currentSeriesColor);
        dotList.Add(dot);
    }

    protected override void Wake() => Instance = this;

    protected override void OnEnable()
    {
        dotList.Clear();
        objectPool.RecycleChildrenOf(completeDotRoot);
    }

    protected override void Start()
    {
        PlayGameViewController.Instance.onViewWillDisAppear += ViewWillDisappear;
        PickupedLetterHandler.Instance.onPickupNewLevelWord += CompleteAnim;
    }

    static bool Toss() => Rand.Float(0, 1000) > 500;

    static float Signed(float amount) => Toss() ? -amount : amount;

    static Vector3[] Curve(Vector3[] waypoints, int droppedBeforeLast)
    {
        var points = GUIBezierPathTool.bezierPathForPoints(waypoints, 5);
        return [.. points[..^(droppedBeforeLast + 1)], points[^1]];
    }

    void CompleteAnim(string word)
    {
        if (MatchedWordHandler.Instance.levelCompleted) StartRoutine(ReleaseDots());
    }

    void ViewWillDisappear() => StartRoutine(HandOverDots());

    IEnumerator<Wait> HandOverDots()
    {
        yield return Wait.NextFrame;
        foreach (var dot in dotList) dot.Node.SetParent(completeDotRoot, keepPlace: true);
    }

    IEnumerator<Wait> ReleaseDots()
    {
        yield return Wait.Seconds(1.5f);
        var firstTime = BoardRules.IsDaily ? !GameData.Instance.HasCompletedAllLevels : GameInfoHolder.Instance.completedFirstTime;
        if (firstTime) dotList.ForEach(dot => dot.Show());
        yield return Wait.Seconds(0.2f);

        var interval = MathF.Min(0.2f / dotList.Count, 0.0015f);
        foreach (var dot in dotList.ToArray())
        {
            Fly(dot);
            yield return Wait.Seconds(interval);
        }
    }

    void Fly(ParticleDot dot)
    {
        var start = dot.Node.Position;
        var gathering = animeDot_1.Position + new Vector2(Signed(Rand.Float(0, 0.8f)), Signed(Rand.Float(0.1f, 0.6f)));
        var reach = Rand.Float(0.5f, 1);
        dot.downOrUp = Toss();
        var bend = BendPoint(start, gathering, dot.downOrUp ? -reach : reach);
        var approach = Curve([new(start, 0), new(bend, 0), new(gathering, 0)], droppedBeforeLast: 2);

        var turnsRight = dot.dotAnimType is DotAnimeType.RightAndUp or DotAnimeType.LeftAndDown;
        var circle = HalfCircle(gathering, turnsRight);
        var homing = LastLeg(circle[^1], (turnsRight ? sunDotLeft : sunDotRight).Position);

        dot.Node.Sequence()
            .Append(dot.Node.TweenPath(approach, 1.5f))
            .Append(dot.Node.TweenPath(circle, 1))
            .Append(dot.Node.TweenPath(homing, 1))
            .OnComplete(dot.Hide);
    }

    static Vector3[] HalfCircle(Vector2 foot, bool turnsRight)
    {
        var radius = Rand.Float(0.15f, 0.7f);
        return [.. Enumerable.Range(1, 6).Select(i =>
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(i * 30));
            return new Vector3(foot + radius * new Vector2(turnsRight ? sin : -sin, 1 - cos), i % 2 == 1 ? 15 : 0);
        })];
    }

    Vector3[] LastLeg(Vector3 from, Vector2 side)
    {
        var rise = Signed(Rand.Float(0, 0.8f));
        var passing = side + new Vector2(Signed(Rand.Float(0, 0.5f)), rise);
        var centre = sunDotCenter.Position;
        var arc = (passing + centre) / 2 + new Vector2(0, Rand.Float(0.3f, 0.6f));
        return Curve([from, new(passing, 0), new(arc, 0), new(centre, 45)], droppedBeforeLast: 3);
    }
}
