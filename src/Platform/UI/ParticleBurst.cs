using System.Numerics;
using System.Reactive;
using System.Reactive.Subjects;
using Ninefold.Platform.Assets;
using Ninefold.Platform.Scene;

namespace Ninefold.Platform.UI;

/// <summary>
/// A one-shot burst: <see cref="Play"/> emits <see cref="Count"/> particles at once from the object's pivot,
/// each flying out at a random angle within <see cref="Spread"/> around <see cref="Direction"/> at a speed
/// between <see cref="SpeedMin"/> and <see cref="SpeedMax"/>, pulled by <see cref="Gravity"/>, its size and
/// colour running from start to end over <see cref="Lifetime"/>. When the last particle dies the burst stops
/// itself and <see cref="Completed"/> emits.
/// </summary>
public sealed class ParticleBurst : Graphic
{
    private readonly Subject<Unit> mCompleted = new();
    private Particle[] mParticles = [];
    private int mAlive;
    private Random mRandom = new(1);
    private bool mPlayPending;

    /// <summary>Particles per burst.</summary>
    public int Count { get; set; } = 16;

    /// <summary>Seconds each particle lives.</summary>
    public float Lifetime { get; set; } = 0.6f;

    /// <summary>Least launch speed, canvas units per second.</summary>
    public float SpeedMin { get; set; } = 200f;

    /// <summary>Greatest launch speed, canvas units per second.</summary>
    public float SpeedMax { get; set; } = 500f;

    /// <summary>Centre of the launch angles, degrees counter-clockwise from +x.</summary>
    public float Direction { get; set; } = 90f;

    /// <summary>Width of the launch angles in degrees; 360 is all round.</summary>
    public float Spread { get; set; } = 360f;

    /// <summary>Acceleration in canvas units per second squared (negative y falls).</summary>
    public Vector2 Gravity { get; set; }

    /// <summary>Size at birth, canvas units.</summary>
    public float StartSize { get; set; } = 24f;

    /// <summary>Size at death.</summary>
    public float EndSize { get; set; }

    /// <summary>Colour at birth (multiplied with <see cref="Graphic.Color"/>).</summary>
    public Color StartColor { get; set; } = Color.White;

    /// <summary>Colour at death.</summary>
    public Color EndColor { get; set; } = Color.White.WithAlpha(0);

    /// <summary>The sprite of each particle; null draws squares.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Whether enabling the object starts a burst (in the next update, so settings made meanwhile apply).</summary>
    public bool PlayOnEnable { get; set; } = true;

    /// <summary>True while particles live.</summary>
    public bool IsPlaying => mAlive > 0;

    /// <summary>Emits when a burst has ended.</summary>
    public IObservable<Unit> Completed => mCompleted;

    /// <summary>Seeds the launch randomness, so a burst can be replayed exactly.</summary>
    public void SetSeed(int seed) => mRandom = new Random(seed);

    /// <summary>Starts a new burst, replacing one in flight.</summary>
    public void Play()
    {
        mPlayPending = false;
        if (mParticles.Length < Count)
        {
            mParticles = new Particle[Count];
        }
        mAlive = Count;
        for (var i = 0; i < Count; i++)
        {
            var angle = (Direction + ((float)mRandom.NextDouble() - 0.5f) * Spread) * (MathF.PI / 180f);
            var speed = SpeedMin + (float)mRandom.NextDouble() * (SpeedMax - SpeedMin);
            mParticles[i] = new Particle { Velocity = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * speed };
        }
        ForgetDrawnArea();
    }

    /// <summary>Ends the burst at once, without completion.</summary>
    public void Stop()
    {
        mAlive = 0;
        mPlayPending = false;
    }

    /// <inheritdoc />
    protected override void OnEnable()
    {
        mPlayPending = PlayOnEnable;
    }

    /// <inheritdoc />
    protected override void Update()
    {
        if (mPlayPending)
        {
            Play();
            return;
        }
        if (mAlive == 0)
        {
            return;
        }
        var dt = Host.Time.DeltaTime;
        var alive = 0;
        for (var i = 0; i < mAlive; i++)
        {
            ref var p = ref mParticles[i];
            p.Age += dt;
            if (p.Age >= Lifetime)
            {
                continue;
            }
            p.Position += p.Velocity * dt + 0.5f * Gravity * dt * dt;
            p.Velocity += Gravity * dt;
            mParticles[alive++] = p;
        }
        mAlive = alive;
        ForgetDrawnArea();
        if (alive == 0)
        {
            mCompleted.OnNext(Unit.Default);
        }
    }

    /// <inheritdoc />
    protected internal override void Populate(DrawList list, in UiNode node, float alpha, int clip)
    {
        var (uvMin, uvMax) = Sprite is { } s
            ? (s.Rect.Min / new Vector2(s.Texture.Width, s.Texture.Height), (s.Rect.Min + s.Rect.Size) / new Vector2(s.Texture.Width, s.Texture.Height))
            : (Vector2.Zero, Vector2.One);
        for (var i = 0; i < mAlive; i++)
        {
            ref readonly var p = ref mParticles[i];
            var t = p.Age / Lifetime;
            var size = StartSize + (EndSize - StartSize) * t;
            var color = Color * Color.Lerp(StartColor, EndColor, t);
            color = color with { A = color.A * alpha };
            if (size <= 0 || color.A <= 0)
            {
                continue;
            }
            var rect = new RectF(p.Position - new Vector2(size * 0.5f), new Vector2(size));
            list.AddQuad(Sprite?.Texture, node.ToCanvas, rect, uvMin, uvMax, color, clip);
        }
    }

    // The live particles at their largest size.
    internal override DrawnArea DrawnIn(RectF rect)
    {
        var area = DrawnArea.Empty;
        var half = new Vector2(MathF.Max(StartSize, EndSize) * 0.5f);
        for (var i = 0; i < mAlive; i++)
        {
            var at = mParticles[i].Position;
            area = area.Union(new DrawnArea(at - half, at + half));
        }
        return area;
    }

    /// <inheritdoc />
    protected internal override bool HitsLocal(Vector2 local, RectF rect) => false;

    private struct Particle
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public float Age;
    }
}
