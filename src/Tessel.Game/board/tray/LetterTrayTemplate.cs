/*
 * Assembles the tray from the bottom up: frost, disc, trail, then the parent of the keys. Build
 * hands these nodes to LetterTrayClue, which fills the tray from a pool whose keys come from Key.
 * Each key carries its own InputSwitch, and the tray has another for GestureController.
 */
namespace Tessel.Game;

/// <summary>The round tray with its keys, its trail line and the component that follows the pointer over it.</summary>
static class LetterTrayTemplate
{
    /// <summary>
    /// The drawn size of a key. The area that takes the pointer is set apart from it, by CreateKey.
    /// </summary>
    const float KeySize = 140;

    static readonly Sprite DarkDisc = Disc(Palette.Dimming.WithAlpha(0.42f), Palette.Dimming.WithAlpha(0.6f), rim: 0.5f);
    static readonly Sprite LightDisc = Disc(Color.White.WithAlpha(0.86f), Color.White.WithAlpha(0.74f), rim: 0.95f);

    public static LetterTrayClue Build(Node tray)
    {
        var wheel = tray.Sized(BoardLayout.TraySize).Child("Wheel").Stretched();

        // Frosted, so that the landscape seen through the disc does not compete with its letters.
        wheel.Child("Frost").Stretched().Add(new Frost { Radius = float.MaxValue, Color = Color.White.WithAlpha(0.04f) });
        // A starting image only; LetterTray picks the sprite for the scene when the view appears.
        var disc = wheel.Child("Disc").Stretched().Image(DarkDisc);
        SwipeTemplate.Trail(wheel);
        var keys = wheel.Child("Keys").Ordered(BoardOrder.Keys);
        tray.Add(new GestureController { targetRect = keys, input = tray.Add(new InputSwitch()) });

        // The order of the sprites matters, since LetterTray indexes them by
        // BoardRules.SceneColor. The widest reach, 140 + 16 = 156, lets a key take the pointer
        // slightly outside its drawing; LetterTray narrows it when the keys lie close together.
        return tray.Add(new LetterTrayClue
        {
            objectPool = tray.Pool(Key, BoardLayout.LongestWord),
            letterTransform = keys,
            appear = tray.PopIn(wheel),
            disappear = tray.PopOut(wheel),
            trayImage = disc,
            trayImageSprites = [DarkDisc, LightDisc],
            widestReach = KeySize + 16,
        });
    }

    static Node Key()
    {
        // Left without a size, because CreateKey sizes the root to the reach each time a key is
        // taken from the pool.
        var root = new Node("Key");
        var highlight = root.Child("Highlight", active: false).Sized(KeySize).Scaled(0.85f);
        // Select activates the highlight, and that activation plays this short pop, so it repeats
        // with each pick.
        highlight.Add(new GUIScaleSequenceAnimation { allSequence = [new(1.08f, 0.07f), new(1, 0.1f)], PlayOnEnable = true });

        var key = root.Add(new WordGestureReceiver
        {
            wordBackground = highlight.Pill(Color.White),
            letterText = root.Child("Letter").Sized(KeySize).Label(GridTemplate.Letter with { Size = 100, JapaneseScale = 0.86f }),
            myCanvasGroup = root.Group(),
            input = root.Add(new InputSwitch()),
        });
        // Sits on the root, so the reach and not the drawn letter decides where a key is pressed
        // or entered.
        var trigger = root.Add(new PointerTrigger { CountsAsUi = false, Round = true });
        trigger.Pressed += key.OnPress;
        trigger.Entered += key.OnEnter;
        return root;
    }

    static Sprite Disc(Color top, Color bottom, float rim) => Sprite.Drawn(570, 570, canvas =>
    {
        // Radius 284 around 285 leaves a margin of one unit inside the 570 canvas, so the edge is
        // not cut off.
        canvas.Shape(Ink.Disc(285, 285, 284), top, bottom);
        canvas.Outline(Ink.Disc(285, 285, 282), Color.White.WithAlpha(rim), 4);
    });
}
