/*
 * Builds three nodes of the level-complete screen, all centred at Height: the gathering light, the
 * medal and the burst of sparks and confetti. Gathering has to be built first, as Medal takes its
 * node and hides it on landing. Medal and Fanfare start inactive, and activating the medal is what
 * starts its Flourish tweens. Those set their own starting values, so the same nodes can be shown
 * again for a later level.
 */
using static Tessel.Game.Ink;

namespace Tessel.Game;

/// <summary>The brilliance medal of the level-complete screen: the light that gathers for it, its landing and its rays.</summary>
public static class MedalTemplate
{
    /// <summary>Above the middle of the screen.</summary>
    public const float Height = 330;

    /// <summary>
    /// The halo, the core and the beads all take their timing from GatherSeconds, so changing it
    /// keeps them in step; the comets loop on a time of their own.
    /// </summary>
    const float Diameter = 400, GatherSeconds = 3.3f;

    static readonly Color Sunlight = Color.Rgb(0xffdf85), Engraving = Color.Rgb(0x7a3a06);

    /// <summary>
    /// Drawn from back to front, so the order of the calls matters: shadow, dark edge, bright edge,
    /// then two discs whose radii differ by 1.6 and leave a thin rim. At a Diameter of 400 one
    /// canvas unit is 4 units on screen, which makes that rim 6.4 wide.
    /// </summary>
    static readonly Sprite Face = Sprite.Drawn(100, 100, canvas =>
    {
        canvas.Shape(Disc(50, 53, 47), Engraving.WithAlpha(0.45f), blur: 4);
        canvas.Shape(Star(50, 51.4f, 48, 45, points: 28), Color.Rgb(0xd27d0a), soften: 1.2f);
        canvas.Shape(Star(50, 50, 48, 45, points: 28), Color.Rgb(0xfff0a8), Color.Rgb(0xf9a81d), soften: 1.2f);
        canvas.Shape(Disc(50, 50, 42), Color.Rgb(0xf0a01a), Color.Rgb(0xfff0a8));
        canvas.Shape(Disc(50, 50, 40.4f), Color.Rgb(0xfff6c6), Color.Rgb(0xffbb35));
        canvas.Outline(Disc(50, 50, 37.4f), Color.White.WithAlpha(0.75f), 0.8f);
        canvas.Shape(Star(50, 23, 4.6f, 2.2f) + Star(39.5f, 25.5f, 2.8f, 1.35f) + Star(60.5f, 25.5f, 2.8f, 1.35f),
            Palette.DeepGold, soften: 0.4f);
    }, bleed: 24);

    static readonly Sprite Confetto = Sprite.Drawn(10, 10, canvas => canvas.Shape(Box(2.5f, 0.5f, 5, 9, 1), Color.White));

    // Turning a picture this large would cost most of a frame, so two sets at rest take turns to shine.
    static readonly Sprite[] RaySets = [RaySet(turn: 0), RaySet(turn: 15)];

    /// <summary>Sparks spiral into a growing light while a ring of beads counts down to the medal.</summary>
    public static Node Gathering(Node parent)
    {
        var root = parent.Child("Gathering").At(0, Height);
        var halo = root.Child("Halo").Sized(760).Image(Pictures.Glow, Sunlight);
        var core = root.Child("Core").Sized(340).Image(Pictures.Spark, Sunlight.Lighter(0.6f)).Node;
        // Sits on the parent and not on root: the medal switches root off, and a Flourish on root
        // would then not be enabled again to switch it back on.
        parent.Add(new Flourish(() =>
        {
            // The last level's medal put it out.
            root.SetActive(true);
            (halo.Opacity, core.Scale) = (0.1f, new(0.25f));
            return root.Sequence().Append(halo.TweenOpacity(0.9f, GatherSeconds).Eased(Ease.Linear))
                .Join(core.TweenScale(1.2f, GatherSeconds).Eased(Ease.InQuad));
        }));

        const int Beads = 24, Comets = 9;
        // The beads run clockwise from the top in steps of 15 degrees. The first lights at 0.2
        // seconds and the last at 0.2 + 2.95 * 23 / 24, about 3.03; with 0.25 seconds to grow it
        // is full at about 3.28, just inside GatherSeconds.
        for (var i = 0; i < Beads; i++) Bead(root, 90 - 360f * i / Beads, lightsAt: 0.2f + (GatherSeconds - 0.35f) * i / Beads);
        // Steps of 137.5 degrees scatter the starts around the rim: 0, 137.5, 275, then 412.5,
        // which is 52.5. The last comet waits 1.12 seconds, less than one flight of 1.3, so the
        // flights overlap.
        for (var i = 0; i < Comets; i++) Comet(root, 137.5f * i, delay: 0.14f * i);
        return root;
    }

    /// <summary>An inactive stage: the medal lands in its rays and takes the place of <paramref name="gathering"/>.</summary>
    public static Node Medal(Node parent, Node gathering)
    {
        var root = parent.Child("Medal", active: false).At(0, Height);
        var light = root.Child("Light");
        // Fades the rays and the halo as one on landing. The rays' own tween changes the opacity
        // of each image instead, so the two do not write to the same value.
        var shine = light.Group();
        var rays = Array.ConvertAll(RaySets, set => light.Child("Rays").Sized(1040).Image(set));
        light.Child("Halo").Sized(760).Image(Pictures.Glow, Sunlight);
        // The sets trade places between full and faint, 1.8 seconds each way. The starting values
        // are set on each showing, as the last one may have been stopped anywhere in the cycle.
        light.Add(new Flourish(() =>
        {
            (rays[0].Opacity, rays[1].Opacity) = (1, 0.2f);
            return light.Sequence().Append(rays[0].TweenOpacity(0.2f, 1.8f).Eased(Ease.InOutSine))
                .Join(rays[1].TweenOpacity(1, 1.8f).Eased(Ease.InOutSine)).Looped(Tween.Endless, LoopType.Yoyo);
        }));
        root.Child("Sparkles").Sized(760, 620).Sparkles(perSecond: 9);

        var disc = root.Child("Disc").Sized(Diameter);
        disc.Image(Face);
        var engraved = TextStyle.Heading with { Color = Engraving };
        disc.Child("Points").At(0, 8).Sized(264, 140).Label(engraved with { Size = 124 }, "0")
            .Node.Add(new BrilliancePointText());
        disc.Child("Caption").At(0, -76).Sized(226, 48).Label(engraved with { Size = 34 })
            .Localized("complete", "COMPLETE_BRILLIANCE");

        root.Add(new Flourish(() =>
        {
            // Switched off in the same step that starts the landing, so the light and the medal do
            // not show side by side.
            gathering.SetActive(false);
            (shine.Opacity, disc.Scale) = (0.6f, new(0.3f));
            return root.Sequence().Append(disc.TweenScale(1, 0.4f).Eased(Ease.OutBack)).Join(shine.TweenOpacity(1, 0.4f));
        }));
        return root;
    }

    /// <summary>An inactive stage: sparks and confetti burst from behind the medal.</summary>
    public static Node Fanfare(Node parent)
    {
        var root = parent.Child("Fanfare", active: false).At(0, Height);
        root.Child("Sparks").Sized(120).Add(new ParticleEmitter
        {
            Frames = [Pictures.Sparkle],
            Colors = [Color.White, Sunlight],
            Burst = 30,
            Lifetime = new(0.7f, 1.2f),
            Speed = new(900, 1700),
            Drag = 2.6f,
            Size = new(40, 84),
            EndScale = 0.3f,
        });
        // The paper lives 1.8 to 3 seconds against at most 1.2 for the sparks, and only it has
        // gravity, so it is still falling when the sparks are gone.
        root.Child("Confetti").Sized(160).Add(new ParticleEmitter
        {
            Frames = [Confetto],
            Colors = [Palette.Gold, Palette.Rose, Palette.Blue.Lighter(0.3f), Palette.Green.Lighter(0.3f), Color.White],
            Burst = 70,
            Lifetime = new(1.8f, 3),
            Speed = new(600, 1700),
            Direction = new(-20, 200),
            Gravity = new(0, -760),
            Drag = 2.2f,
            Size = new(20, 34),
            Spin = new(-420, 420),
            FadeIn = 0.02f,
            FadeOut = 0.25f,
        });
        return root;
    }

    static void Bead(Node parent, float degrees, float lightsAt)
    {
        // The ring has a radius of 200 - 14 = 186, so a bead's outer edge reaches 193 and stays
        // within the medal's Diameter.
        var place = Toward(degrees) * (Diameter / 2 - 14);
        var bead = parent.Child("Bead").At(place.X, place.Y).Sized(14);
        bead.Pill(Color.White.WithAlpha(0.3f));
        var light = bead.Child("Light").Sized(64).Image(Pictures.Spark, Sunlight).Node;
        // Scaled(0) puts the light out before the delay begins; otherwise a bead lit at the last
        // showing would stay lit while it waits.
        bead.Add(new Flourish(() => light.Scaled(0).TweenScale(1, 0.25f).Eased(Ease.OutBack).Delayed(lightsAt)));
    }

    static void Comet(Node parent, float degrees, float delay)
    {
        var comet = parent.Child("Comet");
        var head = comet.Child("Head").Sized(54).Image(Pictures.Spark, Sunlight.Lighter(0.5f));
        var tail = comet.Child("Tail").Add(new ParticleEmitter
        {
            Frames = [Pictures.Spark],
            Color = Sunlight,
            PlayOnEnable = false,
            PerDistance = 6,
            LeavesBehind = true,
            Lifetime = 0.3f,
            Size = new(22, 34),
            EndScale = 0.2f,
            FadeOut = 0.9f,
        });

        comet.Add(new Flourish(() =>
        {
            // Keeps the head unseen during the delay, until Fly sets its opacity.
            head.Opacity = 0;
            return comet.TweenFloat(() => 0, Fly, 1, 1.3f).Eased(Ease.Linear).Delayed(delay).Looped(Tween.Endless);
        }));

        void Fly(float progress)
        {
            // Spirals from the rim to the centre, ever faster: halfway it has turned 95 degrees
            // and is still 470 * 0.75 = 352.5 out, and at the end it has turned 190 and the radius
            // is 0.
            comet.AnchoredPosition = Toward(degrees - 190 * progress) * 470 * (1 - progress * progress);
            // Fades in over the first quarter of the flight: 0.1 gives 0.4, and from 0.25 on it
            // stays at 1.
            head.Opacity = MathF.Min(1, 4 * progress);

            // No tail is left on the jump back to the rim.
            if (progress is < 0.15f or > 0.92f) tail.Stop();
            else if (!tail.IsEmitting) tail.Play();
        }
    }

    /// <summary>
    /// Twelve wedges, each 11 degrees wide and 30 apart, joined into one path. A turn of 15 puts
    /// one set's rays midway between those of the other.
    /// </summary>
    static Sprite RaySet(float turn) => new((canvas, size) =>
    {
        canvas.Scale(size.X / 100, size.Y / 100);
        var rays = Enumerable.Range(0, 12).Select(i => turn + 30f * i).Select(degrees =>
        {
            var (from, to) = (new Vector2(50) + Toward(degrees - 5.5f) * 50, new Vector2(50) + Toward(degrees + 5.5f) * 50);
            // The invariant culture keeps the decimal point; a decimal comma would break the
            // path's numbers apart.
            return FormattableString.Invariant($"M50 50L{from.X} {from.Y}L{to.X} {to.Y}z");
        });
        // The last stop is fully transparent, so the straight outer ends of the wedges do not
        // show.
        canvas.Radiance(string.Concat(rays),
            (0.3f, Sunlight.WithAlpha(0.85f)), (0.62f, Sunlight.WithAlpha(0.26f)), (1, Sunlight.WithAlpha(0)));
    })
    { Placeholder = Color.Clear };

    /// <summary>
    /// A vector of length 1 for an angle counted from the x axis: 0 gives (1, 0) and 90 gives (0,
    /// 1).
    /// </summary>
    static Vector2 Toward(float degrees) =>
        new(MathF.Cos(float.DegreesToRadians(degrees)), MathF.Sin(float.DegreesToRadians(degrees)));
}
