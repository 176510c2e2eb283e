namespace Tessel.Headless;

/// <summary>The monkey's pointer and back key. Whatever they do goes into the journal.</summary>
sealed class Hand(Player player, Journal journal)
{
    Vector2? holding;

    /// <summary>The game time of the latest press, release or key.</summary>
    public TimeSpan LastInput { get; private set; }

    /// <summary>Runs before each stroke, which may find a word.</summary>
    public Action? BeforeStroke { get; set; }

    public void Tap(Node node)
    {
        Note();
        journal.Count("tap", node.Path);
        player.Tap(node);
    }

    /// <summary>Presses and lets go without a frame in between, as a touch pad does. The next frame delivers it.</summary>
    public void Click(Vector2 point, string what)
    {
        Note();
        journal.Count("tap", $"{what} at {point:0}, at once");
        player.Host.Send(PointerPhase.Down, point);
        player.Host.Send(PointerPhase.Up, point);
    }

    /// <summary>Presses on the first point and moves through the others without letting go.</summary>
    public void Press(string what, params Vector2[] points)
    {
        BeforeStroke?.Invoke();
        Note();
        journal.Count(points.Length > 1 ? "swipe" : "hold", what);
        player.Trace(points);
        holding = points[^1];
    }

    public void LetGo()
    {
        if (holding is not { } point) return;
        Note();
        journal.Write("let go");
        holding = null;
        player.Host.Send(PointerPhase.Up, point);
        player.Step();
    }

    public void Swipe(string word)
    {
        // What runs before the stroke may have taken the time in which the tray moved on.
        BeforeStroke?.Invoke();
        var letters = player.Keys.ConvertAll(key => key.character);
        if (!word.All(letters.Remove)) return;
        Press(word, player.KeysFor(word));
        LetGo();
    }

    public void Turn(Vector2 point, int notches)
    {
        journal.Count("wheel", $"{notches} at {point:0}");
        player.Host.Send(PointerPhase.Wheel, point, notches);
        player.Step();
    }

    public void Back()
    {
        Note();
        journal.Count("back key");
        player.Back();
    }

    /// <summary>The game has ended, and the next one knows nothing of a press.</summary>
    public void Forget() => holding = null;

    void Note() => LastInput = journal.Elapsed;
}
