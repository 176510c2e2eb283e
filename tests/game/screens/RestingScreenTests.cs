using SkiaSharp;
using Tessel.Headless;

namespace Tessel.Tests;

/// <summary>The main screens played by the pointer, drawn in every frame as the window draws them and drawn whole.</summary>
public sealed class RestingScreenTests
{
    /// <summary>
    /// Draws each of a game's frames by its changes alone, as the window does, and whole beside it; keeps the worst
    /// difference of a channel and the frame it was first seen in.
    /// </summary>
    sealed class TwoWays : IDisposable
    {
        static readonly SKRectI Window = SKRectI.Create(540, 960);
        readonly Renderer renderer;
        readonly SKBitmap patched = new(Window.Width, Window.Height), whole = new(Window.Width, Window.Height);
        readonly SKCanvas onPatched, onWhole;
        int frame;

        public TwoWays(Player player)
        {
            renderer = new(player.App);
            (onPatched, onWhole) = (new(patched), new(whole));
            player.App.Stepped += Draw;
        }

        public int Worst { get; private set; }
        public string? Where { get; private set; }

        void Draw()
        {
            renderer.Update(Window);
            renderer.DrawChanges(onPatched);
            renderer.Draw(onWhole, Window);
            frame++;
            // A picture still being painted may come in between the two draws, so that one shows its stand-in and the
            // other the picture; the next frame draws it where it came in.
            if (renderer.IsWaitingForPictures) return;
            ReadOnlySpan<byte> these = patched.GetPixelSpan(), those = whole.GetPixelSpan();
            for (var i = 0; i < these.Length; i++)
            {
                var difference = Math.Abs(these[i] - those[i]);
                if (difference <= Worst) continue;
                Worst = difference;
                Where = $"frame {frame}, pixel {i / 4 % Window.Width}, {i / 4 / Window.Width}";
            }
        }

        public void Dispose()
        {
            onPatched.Dispose();
            onWhole.Dispose();
            patched.Dispose();
            whole.Dispose();
            renderer.Dispose();
        }
    }

    public static TheoryData<string> Screens => ["home", "board", "level complete", "chapter page", "settings"];

    [Theory]
    [MemberData(nameof(Screens))]
    public void A_screen_drawn_by_its_changes_looks_in_every_frame_as_when_drawn_whole(string screen)
    {
        // Fireflies at this level, and a stack of cards that lands and settles.
        using var player = Player.AtHome(new Setup().AtLevel(26).WithTutorialsSeen());
        using var twoWays = new TwoWays(player);
        _ = screen switch
        {
            "home" => player.Wait(2),
            "board" => player.Play().Wait(1),
            "level complete" => player.Play().SolveLevel().WaitForScene(SceneType.GameComplete).Wait(2),
            "chapter page" => player.ShowChapters().WaitForScene(SceneType.ChapterSelect).Wait(2),
            "settings" => player.Play().OpenSettings().Wait(1),
            _ => throw new ArgumentException(screen),
        };

        Assert.True(twoWays.Worst <= 2, $"Differs by {twoWays.Worst}, first at {twoWays.Where}.");
    }
}
