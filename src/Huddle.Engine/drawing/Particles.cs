using System.Runtime.InteropServices;

namespace Huddle.Engine;

/// <summary>How one kind of particle looks and flies. A pair of numbers is a range to draw from.</summary>
public sealed record ParticleStyle(Picture Picture, float Width)
{
    /// <summary>How many make a burst.</summary>
    public int Count { get; init; } = 1;

    public (float Min, float Max) Life { get; init; } = (0.4f, 0.6f);
    public (float Min, float Max) Speed { get; init; }

    /// <summary>The angle of the fan, round the emitter's up direction, in which they leave.</summary>
    public float Spread { get; init; } = 360;

    /// <summary>The rectangle round the emitter in which they are born.</summary>
    public Vector2 Area { get; init; }

    /// <summary>The scale at birth and at death.</summary>
    public (float From, float To) Scale { get; init; } = (1, 0.3f);

    /// <summary>The fastest spin, in degrees a second. Without any they keep the emitter's rotation.</summary>
    public float Spin { get; init; }

    public Vector2 Gravity { get; init; }
    public float Drag { get; init; }

    /// <summary>The share of its life after which a particle begins to fade.</summary>
    public float FadeFrom { get; init; } = 0.6f;

    /// <summary>What <c>currentColor</c> stands for; each particle draws one.</summary>
    public Color[] Colours { get; init; } = [Color.White];

    public float Opacity { get; init; } = 1;
}

/// <summary>Emits particles that stay behind when its node moves on. On the canvas they fly even while the game is frozen.</summary>
public sealed class Particles(ParticleStyle style) : Visual
{
    private readonly List<Particle> _flying = [];
    private float _owed;

    public ParticleStyle Style { get; } = style;

    /// <summary>Particles a second, while <see cref="IsEmitting"/>.</summary>
    public float Rate { get; init; }

    public bool IsEmitting { get; set; }

    protected internal override bool IgnoresPose => true;

    private bool EndsWithLast { get; init; }

    private float Seconds => Node.IsOnCanvas ? Clock.Step : Time.Delta;

    /// <summary>One burst, on a node of its own that goes when the burst is over.</summary>
    public static void Burst(ParticleStyle style, Vector2 at, int order, float rotation = 0, Node? parent = null)
    {
        var node = Scenes.Place(new Node("Burst") { Order = order }, at, rotation, parent);
        node.Add(new Particles(style) { EndsWithLast = true }).Burst();
    }

    public void Burst()
    {
        _flying.EnsureCapacity(_flying.Count + Style.Count);
        for (var i = 0; i < Style.Count; i++)
            Emit();
    }

    public void Clear() => _flying.Clear();

    protected override void OnDisable() => Clear();

    protected internal override void OnFrame()
    {
        if (_flying.Count == 0 && !IsEmitting)
        {
            if (EndsWithLast)
                Node.Destroy();
            return;
        }

        var seconds = Seconds;
        foreach (ref var particle in CollectionsMarshal.AsSpan(_flying))
        {
            particle.Velocity = (particle.Velocity + Style.Gravity * seconds) / (1 + Style.Drag * seconds);
            particle.Position += particle.Velocity * seconds;
            particle.Rotation += particle.Spin * seconds;
            particle.Age += seconds / particle.Life;
        }

        _flying.RemoveAll(static particle => particle.Age >= 1);
        for (_owed += IsEmitting ? Rate * seconds : 0; _owed >= 1; _owed--)
            Emit();
    }

    protected internal override void Draw(Painter painter)
    {
        var lag = (1 - painter.Blend) * Seconds;
        foreach (ref var particle in CollectionsMarshal.AsSpan(_flying))
        {
            var scale = float.Lerp(Style.Scale.From, Style.Scale.To, Ease.Out(particle.Age));
            var opacity = MathF.Min(1, (1 - particle.Age) / (1.001f - Style.FadeFrom)) * Style.Opacity;
            painter.Picture(Style.Picture, particle.Position - particle.Velocity * lag, Style.Width, particle.Rotation,
                particle.Colour, Color.White.Faded(opacity), new Vector2(scale));
        }
    }

    private void Emit()
    {
        var (dice, rotation) = (CosmeticRng, Node.Rotation);
        var heading = rotation + 90 + dice.Float(-0.5f, 0.5f) * Style.Spread;
        _flying.Add(new Particle
        {
            Position = Node.Position + dice.Within(Style.Area).Rotated(rotation),
            Velocity = Geometry.Direction(heading) * dice.Float(Style.Speed.Min, Style.Speed.Max),
            Rotation = Style.Spin == 0 ? rotation : dice.Float(0, 360),
            Spin = dice.Float(-Style.Spin, Style.Spin),
            Life = dice.Float(Style.Life.Min, Style.Life.Max),
            Colour = dice.Pick(Style.Colours),
        });
    }

    private struct Particle
    {
        public Vector2 Position, Velocity;
        public float Rotation, Spin, Age, Life;
        public Color Colour;
    }
}
