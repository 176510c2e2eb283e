namespace Tessel.Headless;

// Input timed to the moments when something is under way, kills timed after what pays, and the hint tried after each return to
// the board.
public sealed partial class Monkey
{
    /// <summary>The letters of a found word fly for 0.4 s, each one 0.03 s after the one before.</summary>
    const float WordFlight = 0.4f, LetterStagger = 0.03f;

    /// <summary>A bonus word flies to its button in 0.4 s; a hinted star flies for 0.65 s, and the hint's marker stays 1.5 s.</summary>
    const float BonusFlight = 0.4f, StarFlight = 0.65f, HintMarker = 1.5f;

    /// <summary>Longer than any flight that a swipe or a hint starts.</summary>
    const float Quiet = 1.5f;

    /// <summary>After a change of screen the views appear at 0.1 s, the background fades until 0.5 s, and the lock holds 0.6 s.</summary>
    static readonly float[] ScreenMoments = [0, 0.1f, 0.3f, 0.5f, 0.6f];

    /// <summary>The buttons that change the screen.</summary>
    static readonly string[] ScreenChanges =
        ["Home/Play", "Home/Daily", "Complete/Next", "Complete/Collect", "Complete/ToCalendar", "TopBar/Back", "Play/Chapters"];

    /// <summary>Seconds after a credit at which a kill may come: at once, in the same second, or as the last coin lands.</summary>
    static readonly float[] KillMoments = [0, 1 / 60f, 0.1f, 0.5f, 0.9f, 1.5f, 2.2f, 3, 3.6f, 4];

    /// <summary>
    /// Seconds after the completion of a series' last level: before its screen, as the series shows complete, and while
    /// the reward waits to be collected.
    /// </summary>
    static readonly float[] SeriesEndMoments = [0.5f, 1.9f, 3.5f, 5.5f, 6.5f, 8, 10];

    TimeSpan? killAt;
    bool hintDue, backFirst, quitInstead;
    int bonusWordsSeen;

    /// <summary>Starts something that lasts, and then acts at its start, its middle or its end, or just before or after.</summary>
    void StrikeAtAMoment()
    {
        var (what, moments) = dice.Next(6) switch
        {
            0 or 1 => FlyAWord(),
            2 or 3 => FlyABonusWord(),
            4 => FlyALetter(),
            _ => ChangeTheScreen(),
        };
        if (what is null || player.App.QuitRequested) return;
        var back = backFirst;
        backFirst = false;

        var moment = MathF.Max(0, dice.Pick(moments) + dice.Pick(-Frame, 0, 0, Frame));
        journal.Count("timed moment", $"{moment:0.000} s into {what}");
        player.Step((int)MathF.Round(moment / Frame));
        if (back) PressBackUntilTaken();
        else Strike(dice.Next(7));
    }

    (string?, float[]) FlyAWord()
    {
        if (AnswerOnTray() is not { } word) return default;
        hand.Swipe(word);
        return ("a word's flight", Flight(WordFlight + LetterStagger * (word.Length - 1)));
    }

    /// <summary>Now and then the answer follows while the bonus word is still in the air, and the moment is the answer's.</summary>
    (string?, float[]) FlyABonusWord()
    {
        // The longer the word, the longer its flight goes on after the lock has ended.
        if (AnswerOnTray() is not { Length: <= 9 } word || Player.BonusWordsIn(word).ToList() is not [_, ..] words) return default;
        hand.Swipe(dice.Pick(words));
        if (dice.OneIn(3)) return ("a bonus word's flight", Flight(BonusFlight));

        // The answer is let go a few frames before the bonus word lands, which ends the bonus word's lock of the screen while
        // the answer is still in the air; back is pressed then. A swipe takes a frame a letter.
        var bonusLanding = Elapsed + TimeSpan.FromSeconds(BonusFlight);
        var gap = Math.Max(0, (int)(BonusFlight / Frame) - word.Length - 1 - dice.Next(1, 5));
        player.Step(gap);
        hand.Swipe(word);
        var (flight, lockEnds) = (WordFlight + LetterStagger * (word.Length - 1), (float)(bonusLanding - Elapsed).TotalSeconds);
        backFirst = true;
        return ($"a word's flight {gap} frames after a bonus word", [lockEnds, lockEnds, lockEnds + 2 * Frame, flight / 2]);
    }

    (string?, float[]) FlyALetter()
    {
        if (player.Scene != SceneType.ClueGamePlay || player.Targets.Named("Hint").FirstOrDefault(player.Reaches) is not { } hint)
            return default;
        hand.Tap(hint);
        return ("a hint", [.. Flight(StarFlight), HintMarker]);
    }

    (string?, float[]) ChangeTheScreen()
    {
        var before = seen.Scene;
        var targets = player.Targets;
        if (ScreenChanges.SelectMany(targets.Named).Where(player.Reaches).ToList() is [_, ..] buttons && !dice.OneIn(4))
            hand.Tap(dice.Pick(buttons));
        else hand.Back();
        for (var frames = 0; seen.Scene == before && frames < 30 && !player.App.QuitRequested; frames++) player.Step();
        return (seen.Scene == before ? "a change of screen that was refused" : $"the change to {seen.Scene}", ScreenMoments);
    }

    float Frame => player.Host.FrameSeconds;

    static float[] Flight(float seconds) => [0, seconds / 2, seconds];

    /// <summary>A press a frame, until the screen goes or some frames have passed.</summary>
    void PressBackUntilTaken()
    {
        var before = seen.Scene;
        for (var presses = 0; presses < 8 && seen.Scene == before && !player.App.QuitRequested; presses++) hand.Back();
    }

    void Strike(int how)
    {
        switch (how)
        {
            case 0 or 1:
                for (var presses = dice.Next(1, 5); presses > 0 && !player.App.QuitRequested; presses--)
                {
                    hand.Back();
                    player.Step(dice.Next(6));
                }
                break;
            case 2:
                if (DrawTarget() is { } node) hand.Click(node.ScreenCenter, node.Path);
                break;
            case 3:
                if (player.Targets.Named("Hint").FirstOrDefault(player.Reaches) is { } hint) hand.Tap(hint);
                break;
            case 4:
                if (ScreenChanges.SelectMany(player.Targets.Named).FirstOrDefault(player.Reaches) is { } button) hand.Tap(button);
                break;
            case 5:
                SwipeSomeLetters();
                break;
            default:
                if (AnswerOnTray(patience: 0) is { } word) hand.Swipe(word);
                break;
        }
    }

    /// <summary>The front card's answer once the tray is ready to spell it.</summary>
    string? AnswerOnTray(int patience = 6)
    {
        for (var waits = 0; waits < patience && player.Scene == SceneType.ClueGamePlay && sensible.WordOnTray is null; waits++)
            player.Wait(0.25f);
        return sensible.WordOnTray;
    }

    /// <summary>After each word, bonus word, completion, gift and chest, a kill may be timed within the next 4 s.</summary>
    void AimAKill(string credit, int chances, float[]? moments = null, bool orAQuit = false)
    {
        if (killAt is not null || refusing || !dice.OneIn(chances)) return;
        var after = dice.Pick(moments ?? KillMoments);
        (killAt, quitInstead) = (Elapsed + TimeSpan.FromSeconds(after), orAQuit && dice.OneIn(2));
        journal.Write($"a {(quitInstead ? "quit" : "kill")} is due {after:0.00} s after {credit}");
    }

    void WatchCredits()
    {
        if (board.Swiped.Count > 0) AimAKill("a word", 6);
        var bonusWords = WordDictionary.Instance.playerDiscoveredBonusWord.Count;
        if (bonusWords > bonusWordsSeen) AimAKill("a bonus word", 4);
        bonusWordsSeen = bonusWords;
        if (board.Finished is { IsFirstTime: true } finished && finished.Level.order == finished.Level.Series.lastLevelAtSet)
            AimAKill("the completion of a series", 2, SeriesEndMoments, orAQuit: true);
        else if (board.Finished is not null) AimAKill("a completion", 2);
    }

    /// <summary>At the end of the frame in which it is due, so that the frame has been saved as a real one would be.</summary>
    void KillIfDue()
    {
        if (killAt is null || Elapsed < killAt) return;
        killAt = null;
        journal.Count($"{(quitInstead ? "quit" : "kill")} timed after a credit");
        throw new Kill(quitInstead);
    }

    /// <summary>Acts, and kills the game where a kill falls due on the way.</summary>
    void Survive(Action act)
    {
        try
        {
            act();
        }
        catch (Kill due)
        {
            // A credit while the game starts again may time another kill.
            for (var (killed, quit) = (false, due.Quit); !killed; quit = false)
                try
                {
                    Relaunch(killed: !quit, "when it was due");
                    killed = true;
                }
                catch (Kill) { }
        }
    }

    /// <summary>
    /// After a return to the board, a hint that the player can pay for reveals a letter, and one that the player cannot pay
    /// for offers the shop. It is tried where it leaves the front word unfound, so that the tray stays as it was.
    /// </summary>
    void TryAHint()
    {
        hintDue = false;
        hand.LetGo();
        var quiet = hand.LastInput + TimeSpan.FromSeconds(Quiet);
        while (Elapsed < quiet && player.Scene == SceneType.ClueGamePlay) player.Step();

        var (words, selected) = (MatchedWordHandler.Instance, ClueCardLayout.selectWordIndex);
        var targets = player.Targets;
        if (player.Scene != SceneType.ClueGamePlay || player.App.IsCovered || UIViewController.Instance.TopPopup is not null ||
            targets.Exists(target => target.Node.Root.Name == "Guide") || words.levelCompleted || selected < 0 ||
            LetterGridLayout.Instance.LevelPuzzle_CellDictionary[words.levelWord[selected]].Count(cell => !cell.isReveal) < 2 ||
            targets.Named("Hint").FirstOrDefault(player.Reaches) is not { } hint)
            return;

        // Without the coins, the shop is offered instead.
        var broke = GameData.Instance.CoinBalance < GameData.priceForHint * GameData.Instance.HintCostMultiply;
        var before = board.LettersHinted;
        journal.Count("hint tried after a return to the board");
        hand.Tap(hint);
        for (var frames = 0; broke ? seen.Popup != "CoinShop" : board.LettersHinted == before; frames++)
        {
            if (frames > 10)
                throw new PlayException($"Back on the board of level {BoardRules.Level.order}, a hint " +
                                        (broke ? "that the player could not pay for offered no coins." : "revealed no letter."));
            player.Step();
        }
    }
}

/// <summary>Thrown at the end of a frame after which the monkey kills the game, or quits it.</summary>
sealed class Kill(bool quit = false) : Exception("The monkey kills the game.")
{
    public bool Quit => quit;
}
