namespace Tessel.Headless;

/// <summary>
/// Gets from any state towards the end of a level, one move at a time, by what can be seen and reached. It never restarts
/// the game, and never leaves a board to bring it back to life.
/// </summary>
sealed class SensiblePlayer(Player player, Hand hand)
{
    static readonly string[] WaysOut =
    [
        "CloseAd", "StoreSheet/Cancel", "GotIt", "DailyGift/Collect", "DailyGift/Box1", "Close", "LanguagePopup/Done",
    ];

    static readonly string[] WaysOn = ["Home/Play", "Complete/Next", "Complete/Collect", "Complete/ToCalendar"];

    /// <summary>The answer to the front card's clue, if the tray is ready to spell it.</summary>
    public string? WordOnTray
    {
        get
        {
            if (player.Scene != SceneType.ClueGamePlay || ClueCardLayout.isAnimPlaying) return null;
            var targets = player.Targets;
            var keys = targets.Keys();
            if (!keys.TrueForAll(key => key.Node.AnchoredPosition == key.Slot && player.Reaches(key.Node))) return null;

            var clue = targets.Under<ClueCard>().LastOrDefault(player.Reaches)?.Around<ClueCard>()!.clueText.Text;
            return BoardRules.Level.PuzzleItems.Find(item =>
                item.wordclue == clue && item.puzzle.Order().SequenceEqual(keys.Select(key => key.character).Order()))?.puzzle;
        }
    }

    /// <summary>Does the next thing, or nothing while there is only waiting to do.</summary>
    public void Move()
    {
        var targets = player.Targets;
        if (player.Scene == SceneType.Undefined || ClearTheWay(targets) || TapAny(targets, WaysOn)) return;

        switch (player.Scene)
        {
            case SceneType.ClueGamePlay when WordOnTray is { } word:
                hand.Swipe(word);
                break;
            case SceneType.ChapterSelect:
                if (!TapLast<WordSetBtn>(targets)) hand.Turn(player.App.ScreenSize / 2, notches: 3);
                break;
            case SceneType.LevelSelect:
                if (!TapLast<LevelSelectCell>(targets)) hand.Turn(player.App.ScreenSize / 2, notches: 3);
                break;
            case SceneType.Calendar:
                TapAny(targets, "TopBar/Back");
                break;
        }
    }

    /// <summary>Does the next thing on the way to the home screen; true once it is there with nothing in the way.</summary>
    public bool MoveHome(bool byKey)
    {
        var targets = player.Targets;
        if (player.Scene == SceneType.Undefined || ClearTheWay(targets)) return false;
        if (player.Scene == SceneType.Home) return targets.Named("Home/Play").Any(player.Reaches);

        if (player.Scene == SceneType.GameComplete || IsGuided(targets)) Move();
        else if (byKey) hand.Back();
        else TapAny(targets, "TopBar/Back");
        return false;
    }

    static bool IsGuided(List<PointerTarget> targets) => targets.Exists(target => target.Node.Root.Name == "Guide");

    bool ClearTheWay(List<PointerTarget> targets) => TapAny(targets, WaysOut) || (IsGuided(targets) && FollowGuide(targets));

    bool FollowGuide(List<PointerTarget> targets)
    {
        if (player.Sees("CardGuide")) return Tap(targets.Under<ClueCard>().LastOrDefault(player.Reaches));
        return player.Shown("CellGuide/Hand").FirstOrDefault() is { } finger
            && Tap(targets.Under<GameLetterGridCell>().Where(player.Reaches)
                .MinBy(cell => Vector2.Distance(cell.Position, finger.Position)));
    }

    bool TapAny(List<PointerTarget> targets, params string[] paths) =>
        Tap(paths.SelectMany(targets.Named).FirstOrDefault(player.Reaches));

    bool TapLast<T>(List<PointerTarget> targets) where T : Component => Tap(targets.Under<T>().LastOrDefault(player.Reaches));

    bool Tap(Node? node)
    {
        if (node is not null) hand.Tap(node);
        return node is not null;
    }
}
