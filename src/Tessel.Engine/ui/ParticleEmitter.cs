using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tessel.Engine;

/// <summary>Small sprites born anywhere in the node's rectangle, that drift, change size and fade. They take the emitter's colour.</summary>
public sealed class ParticleEmitter : Graphic
{
    readonly List<Particle> particles = [];
    float emittingFor, owed;
    Vector2 lastPlace;

    /// <summary>How far from its middle a particle can draw, in units, as of the last <see cref="Prepare"/>.</summary>
    float reach;

    /// <summary>How far past its picture the frame that reaches farthest draws, in units, as of the last <see cref="Prepare"/>.</summary>
    float bleed;

    /// <summary>The slight stretch that lets a particle of full size be copied pixel for pixel in any window.</summary>
    Vector2 toWholePixels;

    record struct Particle(Vector2 Position, Vector2 Velocity, float Size, float Angle, float Spin, float Life, int Look, float Age = 0);

    /// <summary>The picture; several are the frames of a loop (beating wings). Its height is the particle's size.</summary>
    public required Sprite[] Frames { get; init; }

    public float FramesPerSecond { get; init; } = 8;

    /// <summary>Each particle takes one of these, in place of the emitter's own colour.</summary>
    public Color[]? Colors { get; init; }

    public bool PlayOnEnable { get; init; } = true;

    /// <summary>Begins as if it had been playing for a whole lifetime.</summary>
    public bool Prewarm { get; init; }

    /// <summary>Seconds of emission after <see cref="Play"/>.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    public int Burst { get; init; }
    public float PerSecond { get; init; }

    /// <summary>Particles per 100 units that the emitter moves: a trail.</summary>
    public float PerDistance { get; init; }

    /// <summary>Particles stay where they were born when the emitter moves on.</summary>
    public bool LeavesBehind { get; init; }

    public int Limit { get; init; } = 200;
    public Between Lifetime { get; set; } = 1;
    public Between Speed { get; init; }

    /// <summary>Degrees, counter-clockwise from the right.</summary>
    public Between Direction { get; init; } = new(0, 360);

    public Vector2 Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses each second.</summary>
    public float Drag { get; init; }

    public Between Size { get; init; } = 24;

    /// <summary>The size at the end of life, as a multiple of the size at birth.</summary>
    public float EndScale { get; init; } = 1;

    /// <summary>Degrees a second; spinning particles are born at any angle.</summary>
    public Between Spin { get; init; }

    /// <summary>The share of its life over which a particle fades in.</summary>
    public float FadeIn { get; init; } = 0.1f;

    /// <summary>The share of its life over which a particle fades out.</summary>
    public float FadeOut { get; init; } = 0.4f;

    public bool IsEmitting { get; private set; }
    public int Count => particles.Count;

    public void Play()
    {
        (IsEmitting, emittingFor, owed, lastPlace) = (true, 0, 0, Node.ToCanvas.Translation);
        for (var i = 0; i < Burst; i++) Emit(behind: default);
        if (!Prewarm) return;
        for (var step = 0; step < 30; step++) Simulate(Lifetime.Max / 30);
    }

    /// <summary>Stops emitting; the living particles play out unless cleared.</summary>
    public void Stop(bool clear = false)
    {
        IsEmitting = false;
        if (clear) particles.Clear();
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable) Play();
    }

    protected override void OnDisable() => Stop(clear: true);

    // After the tweens, so that a trail starts where its emitter is drawn.
    protected override void Layout()
    {
        if (IsEmitting || particles.Count > 0) Simulate(Node.Stage.DeltaTime);
    }

    internal override bool Prepare(ref DrawItem item, in Placement place, DrawTools tools)
    {
        if (particles.Count == 0) return false;
        var (min, max) = (particles[0].Position, particles[0].Position);
        foreach (var particle in particles) (min, max) = (Vector2.Min(min, particle.Position), Vector2.Max(max, particle.Position));

        var largest = Extent(Frames[0]);
        bleed = 0f;
        foreach (var frame in Frames) bleed = MathF.Max(bleed, frame.Bleed);
        reach = largest.Length() / 2 + bleed;
        (item.Matrix, item.Version) = (LeavesBehind ? place.CanvasToDevice : place.LocalToDevice, Version);
        item.Raster = RasterKey.For(Frames[0], largest, new(place.PixelsPerUnit), Color);
        toWholePixels = item.Raster.Pixels / (largest * place.PixelsPerUnit);
        item.BoundBy(SKRect.Inflate(new(min.X, min.Y, max.X, max.Y), reach, reach));
        return true;
    }

    /// <summary>Each particle as far as it can reach, grown and, if it turns, turned: a few wisps of mist lie far apart.</summary>
    internal override bool AddParts(in DrawItem item, List<SKRect> parts)
    {
        // Upright, a particle of full size covers its extent, stretched to whole pixels.
        var upright = (item.Raster.Size / 2 + new Vector2(bleed)) * toWholePixels;
        foreach (var particle in particles)
        {
            var (at, half) = (particle.Position, particle.Angle == 0 ? upright : new(reach));
            parts.Add(item.Reach(new(at.X - half.X, at.Y - half.Y, at.X + half.X, at.Y + half.Y)));
        }
        return true;
    }

    internal override void Draw(SKCanvas canvas, in DrawItem item, DrawTools tools)
    {
        var extent = item.Raster.Size;
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            var lived = particle.Age / particle.Life;
            var fade = MathF.Min(FadeIn > 0 ? lived / FadeIn : 1, FadeOut > 0 ? (1 - lived) / FadeOut : 1);
            var color = (Colors?[particle.Look % Colors.Length] ?? Color).WithAlpha(item.Color.A * MathF.Min(fade, 1));
            var frame = Frames[(particle.Look + (int)(particle.Age * FramesPerSecond)) % Frames.Length];
            var scale = particle.Size * float.Lerp(1, EndScale, lived) / extent.Y;
            var matrix = Matrix3x2.CreateTranslation(extent / -2) * Matrix3x2.CreateScale(new Vector2(scale, -scale) * toWholePixels);
            if (particle.Angle != 0) matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Angle));
            matrix.Translation += particle.Position;
            tools.DrawRaster(canvas, (item.Raster with { Sprite = frame }).Tinted(color), extent, matrix * item.Matrix, color);
        }
    }

    Vector2 Extent(Sprite sprite) => new Vector2(sprite.Size.X / sprite.Size.Y, 1) * Size.Max * MathF.Max(1, EndScale);

    void Simulate(float seconds)
    {
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Velocity = particle.Velocity * MathF.Max(0, 1 - Drag * seconds) + Gravity * seconds;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            particle.Age += seconds;
        }
        particles.RemoveAll(static particle => particle.Age >= particle.Life);
        Version++;
        if (!IsEmitting) return;

        var moved = PerDistance > 0 ? Node.ToCanvas.Translation - lastPlace : Vector2.Zero;
        lastPlace += moved;
        owed += PerSecond * seconds + PerDistance * moved.Length() / 100;
        for (int i = 0, count = (int)owed; i < count; i++, owed--) Emit(behind: moved * i / count);
        emittingFor += seconds;
        IsEmitting = emittingFor < Duration;
    }

    void Emit(Vector2 behind)
    {
        if (particles.Count >= Limit) return;
        var random = App.Current.Scatter;
        var position = (new Vector2(random.NextSingle(), random.NextSingle()) - Node.Pivot) * Node.Size;
        if (LeavesBehind) position = Vector2.Transform(position, Node.ToCanvas) - behind;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Direction.Draw(random)));
        var angle = Spin == default ? 0 : random.NextSingle() * 360;
        particles.Add(new(position, new Vector2(cos, sin) * Speed.Draw(random), Size.Draw(random), angle, Spin.Draw(random),
            Lifetime.Draw(random), Look: random.Next(1000)));
    }
}
