/*
 * Carries out one weighted random act at a time against the running game, from plain taps to whole
 * errands through several screens. Misbehave is the entry: it draws an entry of Repertoire, runs
 * it, relaunches the game if it asked to quit, and then waits a moment. The acts share the seeded
 * dice, so the order and number of draws decide what a seed plays. Targets come from DrawTarget or
 * from names given to Run, and input goes through hand. Acts that press without letting go leave
 * the pointer down for a later step to release.
 */
namespace Tessel.Headless;

// What the monkey does with its hand.
public sealed partial class Monkey
{
    /// <summary>Rows of buttons that lead somewhere random taps would seldom get to.</summary>
    static readonly string[][] Errands =
    [
        ["TopBar/Coins", "CoinShop/Buy", "StoreSheet/Confirm"],
        ["TopBar/Coins", "CoinShop/Close", "Watch", "LeaveAd"],
        ["TopBar/FreeCoins", "LeaveAd"],
        ["Complete/Video", "LeaveAd"],
        ["DailyGift/Box2", "DailyGift/Double", "LeaveAd"],
        ["Hint", "Hint", "Hint", "Hint"],
        ["Play/Chapters"],
        ["BonusWords/Button", "BonusDictionary/Meaning"],
        ["Complete/ToCalendar", "Chest0", "Chest1", "Chest2"],
    ];

    (int Weight, Action Act)[] Repertoire => field ??=
    [
        (10, PlayAWhile), (12, Ambush), (5, VisitTheDailyPuzzle), (1, GoHome),
        (20, TapATarget), (6, TapRapidly), (4, TapAnywhere), (3, Scribble), (2, HoldATarget),
        (3, SwipeSomeLetters), (8, SwipeABonusWord), (2, TurnTheWheel), (7, hand.Back), (10, RunAnErrand),
        (1, ChangeLanguage), (2, Minimise), (1, JumpTheClock), (1, Restart), (2, ChangeConditions), (1, Stutter),
        (1, Draw), (30, StrikeAtAMoment), (2, RefuseWrites),
    ];

    void Misbehave()
    {
        // The pending hint goes first, since the act drawn below could change the board it is
        // meant for.
        if (hintDue) TryAHint();
        // A draw below the sum of weights must land in some entry, so First finds one. A draw of
        // 23 falls to 13, to 1 and then to -4, which picks VisitTheDailyPuzzle.
        var draw = dice.Next(Repertoire.Sum(entry => entry.Weight));
        var act = Repertoire.First(entry => (draw -= entry.Weight) < 0).Act;

        // A pointer that is still down stays so through whatever needs no pointer.
        if (act != hand.Back && act != Minimise && act != Stutter) hand.LetGo();
        // An act may end with a quit requested; the loops in the acts stop there and leave the
        // relaunch to the next line.
        act();
        if (player.App.QuitRequested) Relaunch(killed: false);
        Dawdle();
    }

    /// <summary>Mostly too short for a transition to end.</summary>
    void Dawdle() => player.Wait(dice.NextSingle() * dice.Pick(0, 0.1f, 0.3f, 0.7f, 0.7f, 2));

    void PlayAWhile()
    {
        for (var moves = dice.Next(1, 12); moves > 0; moves--)
        {
            player.Wait(dice.NextSingle() * 0.5f);
            sensible.Move();
        }
    }

    /// <summary>Plays until something comes or goes, and then taps as fast as it can.</summary>
    void Ambush()
    {
        // When the level must end, popups are left out of the comparison, so one that opens does
        // not end the wait, and the deadline is 20 s instead of 6.
        var levelMustEnd = dice.OneIn(3);
        var (before, deadline) = (Situation(), Elapsed + TimeSpan.FromSeconds(levelMustEnd ? 20 : 6));
        for (var frame = 0; Situation() == before && Elapsed < deadline; frame++)
        {
            // A sensible move comes every twelfth frame, starting with the first, so that
            // something gets the chance to change.
            if (frame % 12 == 0) sensible.Move();
            player.Step();
        }

        player.Wait(dice.NextSingle() * dice.Pick(0, 0.6f, 1.6f));
        // With 1, dice.Next gives 0 each time, so no frames are asked for between taps; with 12,
        // up to 11 are.
        var slowest = dice.Pick(1, 4, 12);
        for (var taps = dice.Next(1, 16); taps > 0 && !player.App.QuitRequested; taps--)
        {
            player.Step(dice.Next(slowest));
            if (dice.OneIn(6)) hand.Back();
            else if (dice.OneIn(6)) sensible.Move();
            else if (DrawTarget() is { } node) hand.Click(node.ScreenCenter, node.Path);
        }

        // A click is delivered by the frame after it, so the last one needs this step.
        if (!player.App.QuitRequested) player.Step();

        (SceneType, string?, bool, bool) Situation() => (
            seen.Scene, levelMustEnd ? null : seen.Popup, player.App.IsCovered,
            seen.Scene == SceneType.ClueGamePlay && MatchedWordHandler.Instance is { levelCompleted: true });
    }

    void VisitTheDailyPuzzle()
    {
        if (player.Scene == SceneType.Undefined) return;
        if (GameData.Instance.UnlockLevel <= HomeViewController.LastLevelWithoutDaily) return;
        GoHome();
        // Run stops at the first chest that does not come within reach, so the later ones are then
        // not tried.
        if (Run("Home/Daily") && player.Scene == SceneType.Calendar) Run("Chest0", "Chest1", "Chest2");
    }

    /// <summary>Each kind of target is as likely as any other, however many cells and keys there are.</summary>
    Node? DrawTarget()
    {
        // Grouping by name evens the odds: twenty nodes of one name and a single button make two
        // kinds, each as likely to be first after the shuffle.
        var kinds = player.Targets.Select(target => target.Node).GroupBy(node => node.Name).ToArray();
        dice.Shuffle(kinds);
        var evenIfCovered = dice.OneIn(5);
        // One node stands for its kind; if it is out of reach the next kind is tried, and null
        // means that none would do.
        return kinds.Select(kind => dice.Pick<Node>([.. kind])).FirstOrDefault(node => evenIfCovered || player.Reaches(node));
    }

    Vector2 DrawPoint() => player.App.ScreenSize * new Vector2(dice.NextSingle(), dice.NextSingle());

    void TapATarget()
    {
        if (DrawTarget() is { } node) hand.Tap(node);
    }

    // The places are chosen first, so the later taps land on whatever the earlier ones have brought up or are taking away.
    void TapRapidly()
    {
        // Draws that found nothing are dropped, so there may be fewer than three places, or none,
        // which the loop checks before picking.
        var places = new[] { DrawTarget(), DrawTarget(), DrawTarget() }.OfType<Node>()
            .Select(node => (node.ScreenCenter, node.Path)).ToList();
        for (var taps = dice.Next(2, 9); taps > 0 && places.Count > 0 && !player.App.QuitRequested; taps--)
        {
            var (point, path) = dice.Pick(places);
            if (dice.OneIn(8)) hand.Back();
            else hand.Click(point, path);
            if (!player.App.QuitRequested) player.Step(dice.Next(8));
        }

        player.Step();
    }

    void TapAnywhere()
    {
        hand.Click(DrawPoint(), "anywhere");
        player.Step();
    }

    /// <summary>
    /// Traces two to six points and stays pressed on the last one.
    /// </summary>
    void Scribble() => hand.Press("anywhere", [.. Enumerable.Range(0, dice.Next(2, 7)).Select(_ => DrawPoint())]);

    void HoldATarget()
    {
        if (DrawTarget() is { } node) hand.Press(node.Path, node.ScreenCenter);
    }

    void TurnTheWheel() => hand.Turn(DrawPoint(), dice.Next(-12, 13));

    /// <summary>Whether or not the keys are at rest; now and then in the right order.</summary>
    void SwipeSomeLetters()
    {
        // Returns when there are no keys; the code below relies on at least one.
        if (player.Targets.Keys() is not [_, ..] keys) return;
        // GetItems draws with replacement, so one to eight letters may name the same key twice.
        var picked = dice.OneIn(2) ? keys : [.. dice.GetItems<WordGestureReceiver>([.. keys], dice.Next(1, 9))];
        hand.Press(string.Concat(picked.Select(key => key.character)), [.. picked.Select(key => key.Node.ScreenCenter)]);
    }

    void SwipeABonusWord()
    {
        // Waits at most 6 × 0.25 = 1.5 s for the tray to hold a word, and stops early if the board
        // is left.
        for (var waits = 0; waits < 6 && player.Scene == SceneType.ClueGamePlay && sensible.WordOnTray is null; waits++)
            player.Wait(0.25f);
        if (sensible.WordOnTray is not { Length: <= 7 } word || Player.BonusWordsIn(word).ToList() is not [_, ..] words) return;
        hand.Swipe(dice.Pick(words));

        // While the bonus word is still in the air.
        if (dice.OneIn(2)) sensible.Move();
    }

    void RunAnErrand()
    {
        if (player.Scene == SceneType.GameComplete) player.Wait(dice.Next(6));
        var targets = player.Targets;
        // Only the first button of an errand must be within reach now; Run waits for the later
        // ones as they appear.
        if (Array.FindAll(Errands, errand => targets.Named(errand[0]).Any(player.Reaches)) is [_, ..] open) Run(dice.Pick(open));
    }

    void ChangeLanguage()
    {
        GoHome();
        if (!Run("TopBar/Settings", "SettingsPopup/Language")) return;
        player.Wait(0.5f);
        // Turning the wheel before the rows are looked up lets the choice fall on whichever are
        // then within reach.
        hand.Turn(player.App.ScreenSize / 2, dice.Next(-20, 21));
        player.Wait(0.6f);
        var rows = player.Targets.Under<LanguageDilogController>().Where(row => Enum.TryParse<LanguageType>(row.Name, out _));
        if (rows.Where(player.Reaches).ToList() is not [_, ..] reached) return;
        hand.Tap(dice.Pick(reached));
        if (Run("LanguagePopup/Done")) journal.Count("language chosen", $"{LanguageService.Instance.CurrentLanguage}");
    }

    /// <summary>Taps one button after another as each comes within reach; false when one does not.</summary>
    bool Run(params string[] errand)
    {
        foreach (var path in errand)
        {
            // For LeaveAd, a short wait comes before the look at whether the app is covered; if it
            // is, the patience is 6 s.
            var patience = path == "LeaveAd" && player.Wait(0.1f).App.IsCovered ? 6 : 2.5f;
            List<Node> reached;
            // Reach is tested again after each wait and before giving up. With a patience of 2.5,
            // twelve waits make 2.4 s, so a thirteenth follows and the search ends at about 2.6 s.
            for (var waited = 0f; (reached = [.. player.Targets.Named(path).Where(player.Reaches)]) is []; waited += 0.2f)
            {
                if (waited >= patience) return false;
                player.Wait(0.2f);
            }

            hand.Tap(dice.Pick(reached));
            player.Wait(dice.NextSingle());
        }

        return true;
    }
}
