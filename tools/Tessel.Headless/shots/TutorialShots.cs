/*
 * Starts players at levels 1 to 4, where the guides appear, and one more at a bonus word. Each
 * plays just far enough for its guide to show, then waits a little before the picture. Within a
 * player the steps build on each other.
 */
namespace Tessel.Headless;

/// <summary>Every tutorial.</summary>
public sealed class TutorialShots : IShotSeries
{
    public void Take(Camera camera)
    {
        using (var player = Player.AtHome(camera.Setup.AtLevel(1)).Play())
        {
            camera.Take(player.WaitFor("FirstWordGuide").Wait(1.2f), "tutorial-1-first-word");
            // `Trace` leaves the finger down, so the swipe is still under way here. `LetGo` on the
            // next step ends it and brings the second guide.
            camera.Take(player.Trace(player.KeysFor(player.SelectedWord)).Wait(0.3f), "tutorial-1-swiping");
            camera.Take(player.LetGo().WaitFor("SecondWordGuide").Wait(1.7f), "tutorial-1-second-word");
        }
        using (var player = Player.AtHome(camera.Setup.AtLevel(2)).Play())
        {
            camera.Take(player.WaitFor("CardGuide").Wait(0.9f), "tutorial-2-card");
            // The cell guide is photographed only if it shows after the card is tapped; otherwise
            // the shot is left out.
            if (player.TapCard().Sees("CellGuide")) camera.Take(player.Wait(0.7f), "tutorial-2-cell");
        }
        using (var player = Player.AtHome(camera.Setup.AtLevel(3)).Play())
            camera.Take(player.WaitFor("ShuffleGuide").Wait(0.6f), "tutorial-3-shuffle-and-hint");
        using (var player = Player.AtHome(camera.Setup.AtLevel(4)).Play().SolveLevel())
        {
            camera.Take(player.Wait(3.6f), "play-dots-at-the-medal");
            camera.Take(player.Continue().WaitFor("SeriesGuide").Wait(1.5f), "tutorial-next-series");
        }

        using (var player = Player.AtBonusWord(out var bonusWord, camera.Setup, guided: true))
        {
            camera.Take(player.Swipe(bonusWord).Wait(0.8f), "tutorial-bonus-word");
            // The same word is swiped a second time, once the guide is dismissed, to show how a
            // repeat is answered.
            camera.Take(player.Tap("GotIt").Wait(1).Swipe(bonusWord).Wait(0.45f), "play-bonus-word-again");
        }
    }
}
