using System.Text.Json.Nodes;
using SkiaSharp;
using Xunit.Abstractions;

namespace Tessel.Tests;

/// <summary>Kills the real program in the middle of play. The environment variable TESSEL_KILLS says how often.</summary>
public sealed class KillTests(ITestOutputHelper output)
{
    /// <summary>Few enough that one player does not reach the end of a series.</summary>
    const int KillsForEachPlayer = 10;

    [DesktopFact]
    public void A_killed_game_starts_again_with_all_that_was_a_second_old()
    {
        var kills = int.Parse(Environment.GetEnvironmentVariable("TESSEL_KILLS") ?? "3");
        var players = Enumerable.Range(0, kills).Chunk(KillsForEachPlayer);

        Parallel.ForEach(players, new() { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) }, rounds =>
        {
            using var victim = new Victim();
            foreach (var round in rounds)
                output.WriteLine($"Kill {round + 1}: {victim.PlayAndDie(whileLoading: round % 8 == 1)}");
            victim.StartOnceMore();
        });
    }

    [DesktopFact]
    public void Pipes_in_place_of_the_preferences_and_the_lock_are_set_aside_and_the_game_still_ends_when_told()
    {
        using var folder = new TempFolder();
        using var desktop = new VirtualDesktop();
        using (var saved = new PreferenceStore(folder.Path, Assert.Fail)) saved.SetInt("current_unlock_level", 9);
        File.Move(folder["preferences.json"], folder["preferences.previous.json"]);
        File.Delete(folder["lock"]);
        desktop.Run("mkfifo", folder["preferences.json"], folder["lock"]);

        // Opening a pipe for reading waits for a writer, and a game waiting there hears no signal.
        var game = new RealGame(desktop, folder.Path, ["--size", Twin.Size]);
        game.WaitForLog("first frame");
        game.Signal("TERM");

        Assert.Equal((0, ""), game.End());
        Assert.Equal("fifo\nfifo\nregular file", desktop.Run(
            "stat", "-c", "%F", folder["preferences.json.damaged-1"], folder["lock.damaged-1"], folder["lock"]));
        Assert.Contains("\"current_unlock_level\": 9", File.ReadAllText(folder["preferences.json"]));
    }

    [DesktopFact]
    public void A_game_whose_data_folder_was_deleted_writes_nothing_into_the_next_game_s()
    {
        using var folder = new TempFolder();
        using var desktop = new VirtualDesktop();
        var data = Directory.CreateDirectory(folder["data"]).FullName;
        var setup = new Setup { Now = RealGame.Now }.AtLevel(9).With(saved =>
        {
            saved.DeleteKey("play_before");
            saved.SetInt("DontShowADEveryAgain", 1);
        });
        using (var saved = new PreferenceStore(data, Assert.Fail)) setup.Saved!(saved);
        using var twin = Player.AtHome(setup).Wait(10);
        var first = new RealGame(desktop, data, ["--size", Twin.Size]);
        Eventually.True(() => first.LooksLike(twin));

        // Play is pressed once the folder is gone, so the game has something to save, and tries again every half second.
        Directory.Delete(data, recursive: true);
        var play = twin.Reachable("Home/Play")!.ScreenCenter;
        first.ClickUntil(play, () => !first.LooksLike(twin), "the play screen");
        // Held still while the next game makes the folder and locks it: a game that finds the folder made again and not
        // yet locked takes it back, and turns the one making it away as if it had held it all along.
        first.Signal("STOP");
        var second = new RealGame(desktop, data, ["--size", Twin.Size]);
        second.WaitForLog("first frame");
        first.Signal("CONT");
        Thread.Sleep(3000);

        Assert.DoesNotContain("\"current_unlock_level\": 9", File.ReadAllText(Path.Combine(data, "preferences.json")));
        first.Signal("TERM");
        var (code, complaint) = first.End();
        Assert.Equal(1, code);
        Assert.Contains("another game", complaint);
        second.Signal("TERM");
        Assert.Equal((0, ""), second.End());
        Assert.DoesNotContain("\"current_unlock_level\": 9", File.ReadAllText(Path.Combine(data, "preferences.json")));
    }

    /// <summary>A player who swipes and takes hints in the real window, and notes when each find showed.</summary>
    sealed class Victim : IDisposable
    {
        const int FirstLevel = 97, FirstCoins = 5000;
        const string LevelPassed = "LevelPassed", HintUse = "HintUse";
        const int CountSide = 14;

        /// <summary>
        /// Longer than a word takes to show on a loaded machine: a bonus word flies to its button in 0.4 s, and one found
        /// again makes the button pulse for 0.3 s, so a look just after it sees no count.
        /// </summary>
        static readonly TimeSpan InputShows = TimeSpan.FromSeconds(3);

        readonly TempFolder folder = new();
        readonly VirtualDesktop desktop = new();
        readonly List<(DateTime Seen, int Level, string Word)> finds = [], bonusFinds = [];
        CancellationTokenSource life = new();
        RealGame game = null!;
        Twin twin;

        public Victim()
        {
            var setup = new Setup { Now = RealGame.Now }.AtLevel(FirstLevel).WithTutorialsSeen().WithCoins(FirstCoins);
            using (var saved = new PreferenceStore(folder.Path, Assert.Fail))
            {
                setup.Saved!(saved);
                saved.SetInt("DontShowADEveryAgain", 1);
            }
            twin = new(folder.Path);
        }

        Player Guide => twin.Player;

        /// <summary>One run of the program from its start to the kill, and the check of what it left. Says how it went.</summary>
        public string PlayAndDie(bool whileLoading)
        {
            var before = Progress();
            var (began, killed) = (DateTime.Now, DateTime.Now);
            Start();
            life.Token.Register(() =>
            {
                killed = DateTime.Now;
                game.Kill();
            });
            try
            {
                Play(whileLoading);
            }
            catch (Exception) when (life.IsCancellationRequested)
            {
                // Whatever was being done to the window fails when that goes.
            }
            Assert.Equal(128 + 9, game.End().Code);

            twin.Dispose();
            twin = new(folder.Path);
            var (after, safe) = (Progress(), killed.AddSeconds(-1));
            Assert.InRange(after.Level - before.Level, Reported(LevelPassed, began, safe), Reported(LevelPassed, began));
            Assert.InRange(after.Hints - before.Hints, Reported(HintUse, began, safe), Reported(HintUse, began));
            finds.RemoveAll(find => find.Seen > safe);
            var found = GameData.stringToList(GameData.Instance.MatchLevelWordString);
            Assert.All(finds, find => Assert.True(find.Level < after.Level || found.Contains(find.Word), $"{find} is lost."));
            var bonus = GameData.stringToList(GameData.Instance.BonusDictionaryWordString);
            Assert.All(bonusFinds.Where(find => find.Seen <= safe),
                find => Assert.True(find.Level < after.Level || bonus.Contains(find.Word), $"The bonus word {find} is lost."));

            // One that was taken too late to be seen before the kill is kept all the same, and is paid with its level.
            foreach (var word in bonus.Where(word => !bonusFinds.Exists(find => find.Level == after.Level && find.Word == word)))
                bonusFinds.Add((killed, after.Level, word));
            CheckCoins();
            Assert.Empty(Directory.GetFiles(folder.Path, "*.damaged-*"));
            Assert.DoesNotContain(" Error ", game.Log);
            return $"after {(killed - began).TotalSeconds:F1} s: level {after.Level}, {finds.Count} words, " +
                   $"{bonusFinds.Count} bonus words, {after.Hints} hints";
        }

        public void StartOnceMore()
        {
            Start();
            var play = twin.Button("Home/Play");
            Until(() => game.Look(play) is not null, "the home screen");
        }

        public void Dispose()
        {
            life.Dispose();
            twin.Dispose();
            desktop.Dispose();
            folder.Dispose();
        }

        (int Level, int Hints) Progress()
        {
            Guide.App.MakeCurrent();
            return (GameData.Instance.UnlockLevel, GameData.Instance.HintTimes);
        }

        // The analytics are written as things happen and apart from the saves, so they are a witness.
        int Reported(string name, DateTime from = default, DateTime? to = null) => File.Exists(folder[AnalyticsFile.FileName])
            ? File.ReadLines(folder[AnalyticsFile.FileName]).Select(line => JsonNode.Parse(line)!).Count(entry =>
                $"{entry["name"]}".StartsWith(name) && (DateTime)entry["time"]! is var time && time >= from && !(time > to))
            : 0;

        // Whatever moment was saved, the balance must be that moment's: no hint without its price, no star without its coins,
        // and no completed level without the coins of its bonus words, which are credited with the completion.
        void CheckCoins()
        {
            using var auditor = new Twin(folder.Path);
            var (player, config) = (auditor.Player.Play(), GameConfig.Instance.config);
            var solved = LevelData.Instance.allLevelsData[(FirstLevel - 1)..(player.Level.order - 1)];
            var stars = solved.Sum(level => level.specialWord.Length) +
                        player.RevealedCells.Count(cell => cell.StartsWith(player.Level.specialWord + " "));

            // What the stars and the hints leave is for bonus words: at least those seen on completed levels. A swipe that a
            // slow window takes late may find one more, unseen, which the game pays as well.
            var owed = bonusFinds.Count(find => find.Level < player.Level.order) * config.bonus_coins;
            var paid = GameData.Instance.CoinBalance -
                       (FirstCoins + stars * config.star_coins - GameData.Instance.HintTimes * config.hint_coins);
            Assert.True(paid >= owed && paid % config.bonus_coins == 0,
                $"{paid} coins were paid for bonus words, where {owed} were owed for those of the completed levels.");
        }

        void Start()
        {
            life.Dispose();
            life = new();
            game = new(desktop, folder.Path, ["--size", Twin.Size]);
        }

        // The fuse is lit when a credit has been seen, a word, a bonus word or a completion, after some credits rather than
        // some seconds, so that a slow machine gets as far as a fast one. The kill comes in the 4 s after it.
        void Play(bool whileLoading)
        {
            var fuse = TimeSpan.FromSeconds(4 * Random.Shared.NextDouble());
            if (whileLoading) life.CancelAfter(fuse);
            List<Func<SKBitmap, Vector2?>> waysOn = [twin.Button("Home/Play")];
            Guide.Play();
            var creditsLeft = Random.Shared.Next(5);
            while (true)
            {
                if (Guide.WaitForBoard().Words.levelCompleted)
                {
                    Guide.WaitForRewards().Wait(1);
                    waysOn.Add(twin.Button("Complete/Next"));
                    Guide.Continue();
                }
                var tray = twin.Tray();
                PressUntil(waysOn, tray);
                waysOn.Clear();

                // Mostly with a bonus word before the last word, and now and then a kill soon after the completion.
                var completes = Guide.Words.unMatchedLevelWord.Count == 1;
                if (Random.Shared.Next(completes ? 2 : 4) == 0 && FindBonusWord(tray)) Credit();
                if (completes && Random.Shared.Next(3) == 0) creditsLeft = 0;
                FindWord(tray);
                Credit();
            }

            void Credit()
            {
                if (creditsLeft-- == 0 && !whileLoading) life.CancelAfter(fuse);
            }
        }

        /// <summary>Swipes a new bonus word in the front card's letters, if there is one, until the count on its button shows it.</summary>
        bool FindBonusWord(Func<SKBitmap, Vector2[]?> tray)
        {
            Guide.App.MakeCurrent();
            var (level, word) = (Guide.Level.order, Guide.SelectedWord);
            var bonus = word.Length > 7 ? null : Player.BonusWordsIn(word).FirstOrDefault(WordDictionary.Instance.isNewMatchWord);
            if (bonus is null) return false;

            // The count changes when the word has landed on the button.
            Guide.WaitForBoard().Swipe(bonus).Wait(1);
            // The count is small beside the star, so only the square around it is compared.
            var counted = twin.Middle("BonusWords/Button", CountSide);
            RepeatUntil(() =>
            {
                if (game.Look(tray) is not { } keys) return false;
                game.Swipe(Spell(bonus, word, keys));
                return true;
            }, () => game.Look(counted), $"the bonus word {bonus} to be counted");
            bonusFinds.Add((DateTime.Now, level, bonus));
            return true;
        }

        /// <summary>The points of a word's letters, picked from the points of another word that has them all.</summary>
        static Vector2[] Spell(string word, string from, Vector2[] points)
        {
            var unused = from.Index().ToList();
            return [.. word.Select(letter =>
            {
                var key = unused.First(key => key.Item == letter);
                unused.Remove(key);
                return points[key.Index];
            })];
        }

        void FindWord(Func<SKBitmap, Vector2[]?> tray)
        {
            var (level, word) = (Guide.Level.order, Guide.SelectedWord);
            if (Random.Shared.Next(3) == 0 && Guide.Grid.LevelPuzzle_CellDictionary[word].Count(cell => !cell.isReveal) > 1)
                game.Click(Guide.Reachable("Hint")!.ScreenCenter);

            // The keys go when their word is accepted, or else come to rest again for another try.
            var next = Guide.SolveWord().WaitForBoard().Words.levelCompleted ? null : twin.Tray();
            var passed = Reported(LevelPassed);
            RepeatUntil(() =>
            {
                if (game.Look(tray) is not { } keys) return false;
                game.Swipe(keys);
                return true;
            }, () => next is null ? Reported(LevelPassed) > passed : game.Look(next) is not null, $"{word} to be accepted");
            finds.Add((DateTime.Now, level, word));
        }

        // Buttons are locked for a moment after a change of screen, so they are clicked again for as long as they show.
        void PressUntil(List<Func<SKBitmap, Vector2?>> buttons, Func<SKBitmap, Vector2[]?> tray) => RepeatUntil(() =>
        {
            var seen = buttons.Select(game.Look).OfType<Vector2>().ToList();
            seen.ForEach(game.Click);
            return seen.Count > 0;
        }, () => game.Look(tray) is not null, $"the keys of {Guide.SelectedWord}");

        void Until(Func<bool> condition, string what) => Eventually.True(() =>
        {
            life.Token.ThrowIfCancellationRequested();
            return condition();
        }, what);

        // What the input does may take a moment to show, and input given again before it could would spoil it: a word
        // swiped twice may take the next word's keys too, and a bonus word found again hides its count for a moment.
        void RepeatUntil(Func<bool> input, Func<bool> shown, string what) => Eventually.Repeat(input, () =>
        {
            life.Token.ThrowIfCancellationRequested();
            return shown();
        }, InputShows, what);
    }
}
