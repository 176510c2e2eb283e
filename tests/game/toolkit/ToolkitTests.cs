/*
 * Exercises separate toolkit pieces: path and layout arithmetic, scrolling, pooling, keyframe
 * animations and sound. Most tests put the piece on the canvas of their own Sandbox and move its
 * clock with Host.Step or Host.Wait, then compare positions, opacities or clip names. The expected
 * numbers depend on the running total of those waits, so adding or changing a wait shifts the
 * checks after it.
 */
using static Tessel.Tests.Sandbox;

namespace Tessel.Tests;

public sealed class ToolkitTests
{
    [Fact]
    public void A_Bezier_path_passes_smoothly_through_its_anchors()
    {
        // The start anchor is left out and each segment gives two points, the second being its end
        // anchor, so three anchors make four points.
        Assert.Equal(
            [new(0.3125f, 0.5f), new(1, 1), new(1.6875f, 0.5f), new(2, 0)],
            GUIBezierPathTool.bezierPathForPoints([new Vector2(0, 0), new(1, 1), new(2, 0)], 2));
        // Uneven segments show that the handle length follows the segment lengths. The midpoints
        // (2, 1) and (5, 1) lie 3 apart, and 3 * 4.472 / (4.472 + 2.828) = 1.838 puts the handle
        // at x = 2.162. The curve's middle is then (3 * 2.162 + 4) / 8 = 1.311.
        AssertNear(new(1.3108541f, 1), GUIBezierPathTool.bezierPathForPoints([new Vector2(0, 0), new(4, 2), new(6, 0)], 2)[0], 1e-6f);
        // Coinciding anchors have segments of length zero, which must not turn into NaN: three
        // segments of two points still come out.
        Assert.Equal(Enumerable.Repeat(Vector2.One, 6), GUIBezierPathTool.bezierPathForPoints([.. Enumerable.Repeat(Vector2.One, 4)], 2));
        Assert.Empty(GUIBezierPathTool.bezierPathForPoints([Vector2.One], 5));
    }

    [Fact]
    public void Letters_go_round_counter_clockwise_from_the_top()
    {
        Vector2[][] expected =
        [
            [],
            [new(0, 1), new(-0.8660254f, -0.5f), new(0.8660254f, -0.5f)],
            [new(0, 1), new(-1, 0), new(0, -1), new(1, 0)],
        ];
        foreach (var points in expected)
        {
            var placed = RoundPositionCalculator.positionForItemCount(points.Length);
            // Zip stops at the shorter list, so without this check missing or extra positions
            // would go unnoticed.
            Assert.Equal(points.Length, placed.Length);
            foreach (var (want, got) in points.Zip(placed)) AssertNear(want, got, 1e-5f);
        }
    }

    [Fact]
    public void A_shuffle_can_leave_any_item_anywhere_and_loses_none()
    {
        using var box = new Sandbox();
        var orders = new HashSet<string>();
        // With even odds, a given one of the six orders stays unseen in 300 shuffles with a chance
        // of (5/6)^300, about 10^-24, so the test does not fail by bad luck.
        for (var i = 0; i < 300; i++)
        {
            int[] items = [1, 2, 3];
            GUIToolkit.Array.ArrayTool.Shuffle(items);
            orders.Add(string.Concat(items));
        }
        int[] one = [7];
        GUIToolkit.Array.ArrayTool.Shuffle(one);
        GUIToolkit.Array.ArrayTool.Shuffle(Array.Empty<int>());

        Assert.Equal(["123", "132", "213", "231", "312", "321"], orders.Order());
        Assert.Equal([7], one);
    }

    [Fact]
    public void Setting_a_height_keeps_the_pivot_in_place()
    {
        using var box = new Sandbox();
        var view = box.Canvas.Child("Bottom").Pinned(Anchor.Bottom).Pivoted(new(0.5f, 0)).Sized(1080, 600);
        var (lowerLeft, upperRight) = (view.OffsetMin, view.OffsetMax);

        Lumo.Kit.LayoutRectExtensions.SetHeight(view, 845);

        // The pivot is on the bottom edge, so the whole growth of 845 - 600 = 245 goes to the
        // upper offset.
        Assert.Equal((lowerLeft, upperRight + new Vector2(0, 245)), (view.OffsetMin, view.OffsetMax));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_frame_time_and_the_density_show_only_when_the_settings_ask_for_them(bool asked)
    {
        using var player = Player.AtHome(new Setup { Settings = new() { DebugOverlays = asked } }).Wait(1);
        var frameTime = player.Labels.Where(label => label.Text.EndsWith(" fps)")).ToList();
        var density = player.Labels.Where(label => label.Text.StartsWith("DPI:")).Select(label => label.Text).ToList();

        if (!asked)
        {
            Assert.Empty(frameTime.Concat<object>(density));
            return;
        }
        // One simulated frame is 1/60 of a second, hence 16.7 ms.
        Assert.Equal("16.7 ms (60 fps)", Assert.Single(frameTime).Text);
        Assert.Equal(38, frameTime[0].FontSize);
        Assert.Equal([$"DPI:{player.App.Options.Device.Dpi}"], density);
    }

    /// <summary>
    /// A narrow screen keeps the design width of 1080 and gains height: 1440 x 2960 is divided by
    /// 1.333 to give 1080 x 2220. A screen wider than 9:16 keeps the height of 1920 instead and
    /// gains width, and the ratio is then 1080 / 1440 = 0.75.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 1080, 1920, 1)]
    [InlineData(1080, 2340, 1080, 2340, 1)]
    [InlineData(1440, 2960, 1080, 2220, 1)]
    [InlineData(1536, 2048, 1440, 1920, 0.75f)]
    public void The_design_fits_any_screen_and_a_background_covers_it(int width, int height, float across, float down, float ratio)
    {
        using var box = new Sandbox(width, height);
        var background = box.Canvas.Child("Background").Image(new Sprite((_, _) => { }) { Size = new(1080, 1920) }).Node;
        background.Add(new AspectRatioFillView());
        box.Host.Step();

        AssertNear(new(across, down), box.Canvas.Size);
        Assert.Equal(ratio, ScaleControl.currentRatio, 1e-4f);
        Assert.Equal(0.5625f, background.Size.X / background.Size.Y, 1e-4f);
        // The background keeps its 9:16 shape and overhangs the canvas by 4 on the tighter side.
        // On 1440 x 1920 it is 1444 wide and about 2567 high.
        Assert.Equal(4, MathF.Min(background.Size.X - across, background.Size.Y - down), 0.01f);
    }

    /// <summary>
    /// 1.5 and 2.5 both go to page 2, because a half rounds to the even page; rounding halves up
    /// would give 3 for the last row.
    /// </summary>
    [Theory]
    [InlineData(1.4f, 1)]
    [InlineData(1.5f, 2)]
    [InlineData(2.5f, 2)]
    public void The_pager_snaps_to_the_nearest_page_with_halves_to_the_even_one(float dragged, int page)
    {
        using var box = new Sandbox();
        var window = box.Canvas.Child("Pager").Sized(256);
        var pages = window.Child("Pages").Pinned(Anchor.Left);
        pages.Add(new GridLayout { CellSize = new(256), Columns = int.MaxValue, SetsSize = true });
        for (var i = 0; i < 5; i++) pages.Child("Page");
        // No page has the index -1, so the test fails if the event is not raised.
        var reported = -1;
        window.Add(new UIScrollView { Content = pages }).onScrollViewEndDragInPosition += index => reported = index;

        // The first 60 units only get the drag going and do not count: with them 1.4 pages would
        // be 1.63 and snap to page 2.
        box.Host.Drag(new(600, 960), new(540, 960), new(540 - dragged * 256, 960));
        box.Host.Wait(1);

        Assert.Equal((page, -256f * page), (reported, pages.AnchoredX));
    }

    [Fact]
    public void The_pool_grows_on_demand_and_hands_out_the_last_returned_copy_once()
    {
        using var box = new Sandbox();
        var pool = box.Canvas.Add(new ObjectPoolSimple { template = () => new("Cell"), initialCapacity = 2 });
        Node[] taken = [pool.New(), pool.New(), pool.New()];
        // The two copies made up front are taken from the end, Cell_1 before Cell_0; the third
        // call finds the pool empty and makes Cell_2.
        Assert.Equal(["Cell_1", "Cell_0", "Cell_2"], taken.Select(copy => copy.Name));

        pool.Return(taken[0]);
        // The second return must be ignored. Otherwise Cell_1 would be handed out twice below, to
        // two owners, in place of a new Cell_3.
        pool.Return(taken[0]);
        Assert.False(taken[0].ActiveSelf);
        Assert.Equal(["Cell_1", "Cell_3"], [pool.New().Name, pool.New().Name]);

        pool.Clear();
        // Clearing also starts the numbering again.
        Assert.Equal("Cell_0", pool.New().Name);
    }

    [Fact]
    public void Keyframes_loop_with_their_rest_and_replay_from_the_origin_when_enabled_again()
    {
        using var box = new Sandbox();
        var image = box.Canvas.Child("Light").Image(Sprite.Plain);
        var fade = image.Node.Add(new GUIAlphaSeqenceAnimation
        {
            allSequence = [new(0.2f, 0.5f)],
            isLoop = true,
            loops = 2,
            interval = 0.5f,
            delay = 1,
            PlayOnEnable = true,
        });

        // The checks fall at 1, 1.75, 2.25 and 4.25 seconds. The first fade runs from 1 to 1.5 and
        // rests until 2; the second starts from 1 again and is halfway at 2.25. There it shows
        // 0.4, three quarters of the way to 0.2, because the easing is fast at first. After the
        // last loop the opacity stays at 0.2.
        foreach (var (wait, opacity) in new[] { (1, 1), (0.75f, 0.2f), (0.5f, 0.4f), (2, 0.2f) })
        {
            box.Host.Wait(wait);
            Assert.Equal(opacity, image.Opacity, 0.01f);
        }

        // Replays with the delay and from full opacity, so 1.25 seconds later the fade is halfway
        // at 0.4 again. Disabling the component then stops it there, without a jump to either end.
        image.Node.Reactivate();
        box.Host.Wait(1.25f);
        fade.Enabled = false;
        box.Host.Wait(1);
        Assert.Equal(0.4f, image.Opacity, 0.01f);
    }

    [Fact]
    public void Finite_keyframes_end_with_their_completion_step_and_endless_ones_never_do()
    {
        using var box = new Sandbox();
        var (mover, turner, endless) = (box.Canvas.Child("Mover"), box.Canvas.Child("Turner"), box.Canvas.Child("Endless"));
        mover.Add(new GUIAnchorMoveSequenceAnimation
        {
            allSequence = [new(new(100, 0), 0.5f)],
            isLoop = true,
            loops = 3,
            interval = 0.5f,
            loopType = LoopType.Restart,
            setToCompletePosition = true,
            completePosition = new(5, 6),
        });
        turner.Add(new GUIRotateSeqenceAnimation
        {
            allSequence = [new(90, 0.5f)],
            finishToCompleteRotate = true,
            completeSequence = new(30, 0.25f),
        });
        endless.Add(new GUIGameObjectAnchorMoveSequenceAnimation
        {
            self = endless,
            allSequence = [new(new(100, 0), 0.5f)],
            isLoop = true,
            loops = -1,
            setToCompletePosition = true,
            completePosition = new(5, 6),
        });

        var turned = 0f;
        // The turner reaches 90 at 0.5 seconds and turns back at once, so the peak is caught by
        // looking at each of the 36 frames, 0.6 seconds in all.
        for (var frame = 0; frame < 36; frame++, box.Host.Step()) turned = MathF.Max(turned, turner.Rotation);
        box.Host.Wait(0.25f);
        Assert.Equal(90, turned, 0.5f);
        Assert.Equal(30, turner.Rotation, 0.01f);

        // Each of the mover's loops takes 1 second, move and rest together. At 2.85 seconds it
        // rests at the end of its third move; at 3.1 the loops are over and it has jumped to the
        // completion position.
        box.Host.Wait(2);
        Assert.Equal(new Vector2(100, 0), mover.AnchoredPosition);
        box.Host.Wait(0.25f);
        Assert.Equal(new Vector2(5, 6), mover.AnchoredPosition);

        box.Host.Wait(10);
        Assert.NotEqual(new Vector2(5, 6), endless.AnchoredPosition);
    }

    [Fact]
    public void Disabling_keyframes_leaves_each_kind_in_its_resting_state()
    {
        using var box = new Sandbox();
        var target = box.Canvas.Child("Target");
        var animations = box.Canvas.Animation("All",
            new GUIGameObjectAnchorMoveSequenceAnimation
            {
                self = target,
                allSequence = [new(new(100, 0), 1)],
                isLoop = true,
                loops = -1,
                setToCompletePosition = true,
                completePosition = new(5, 6),
            },
            new GUIGameObjectRotateSeqenceAnimation { self = target, allSequence = [new(90, 1)], startFromZero = true },
            new GUIGameObjectScaleSequenceAnimation { self = target, allSequence = [new(3, 1)], startFromZero = true });
        animations.SetActive(true);
        box.Host.Wait(0.5f);
        // Shows the turn is under way, so that the 0 found later must come from the disabling.
        Assert.InRange(target.Rotation, 45, 89);

        animations.SetActive(false);
        box.Host.Wait(0.2f);

        // Each kind ends differently: the move jumps to its completion position though it loops
        // without end, the rotation goes back to 0, and the scale takes its final value of 3.
        Assert.Equal((new Vector2(5, 6), 0f, new Vector2(3)), (target.AnchoredPosition, target.Rotation, target.Scale));
    }

    [Fact]
    public void Sounds_obey_the_switches_and_coins_are_limited_by_their_voices()
    {
        using var box = new Sandbox();
        var heard = new List<string>();
        box.Host.App.Mixer.Played += clip => heard.Add(clip.Name);
        var setting = box.Canvas.Add(new GameSetting());
        var sounds = box.Canvas.Child("Effects").Add(new SoundManager());
        var music = box.Canvas.Child("Music").Add(new BGMControl());
        var voice = box.Canvas.Add(new AudioSource { Clip = sounds.clipForName(SoundKey.coin) });
        var coins = box.Canvas.Add(new CoinSoundControl { coinAudio = [voice], coinDoneAudio = [] });

        foreach (var on in new[] { true, false })
        {
            setting.SoundOn = on;
            sounds.PlayUISoundEffect(UIAFX.next_click);
            sounds.PlayAudioEffect("no such clip");
            coins.PlayCoinSound(0);
            // The only voice is still busy with the first coin, so this one is dropped and "coin"
            // is heard just once.
            coins.PlayCoinSound(0.02f);
            box.Host.Wait(2);
        }
        Assert.True(music.Node.Require<AudioSource>().IsPlaying);
        setting.MusicOn = false;

        // The second round, with sound off, adds nothing, and neither does the unknown clip name.
        // The music comes before the coin, because both start only once the clock runs.
        Assert.Equal(["play", "background_music", "coin"], heard);
        Assert.False(music.Node.Require<AudioSource>().IsPlaying);
    }

    [Fact]
    public void A_click_leaves_the_effect_playing_and_the_next_effect_cuts_it()
    {
        using var box = new Sandbox();
        box.Canvas.Add(new GameSetting());
        var sounds = box.Canvas.Child("Effects").Add(new SoundManager());
        var effect = sounds.Node.Require<AudioSource>();

        sounds.PlayAudioEffect(SoundKey.win);
        box.Host.Wait(0.5f);
        sounds.PlayUISoundEffect(UIAFX.close_click);
        // The click sounds without taking over the effect's source, whose clip stays the same; a
        // further effect replaces that clip.
        Assert.Equal((true, SoundKey.win), (effect.IsPlaying, effect.Clip?.Name));

        sounds.PlayAudioEffect(SoundKey.hint);
        Assert.Equal((true, SoundKey.hint), (effect.IsPlaying, effect.Clip?.Name));
        Assert.Equal(0.6f, effect.Volume);
    }
}
