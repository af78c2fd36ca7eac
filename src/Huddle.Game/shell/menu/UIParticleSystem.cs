namespace Huddle.Game;

/// <summary>A stream of pictures on the canvas, taken in turn from a ring. Speed and gravity are in units a tick.</summary>
public sealed class UIParticleSystem : Component
{
    private const float SparePool = 1.1f;
    private const float Sideways = 3, SidewaysWhenWide = 5;

    public required Picture Particle;
    public float Duration = 5;
    public bool Looping = true;
    public float Lifetime = 5;
    public float Speed = 5;
    public float Size = 1;

    /// <summary>Degrees for each second of a particle's age.</summary>
    public float Rotation;
    public bool PlayOnAwake = true;
    public float Gravity = -9.81f;
    public float EmissionsPerSecond = 10;

    /// <summary>Only its y counts: the x follows from the shape of the screen.</summary>
    public Vector2 EmissionDirection = new(0, 1);
    public Func<float, Color> ColorOverLifetime = _ => Color.White;
    public Func<float, float> SizeOverLifetime = _ => 1;
    public Func<float, float> SpeedOverLifetime = _ => 1;

    public bool IsPlaying { get; set; }
    public float Playtime { get; private set; }
    public Sprite[] ParticlePool { get; private set; } = [];
    public int ParticlePoolPointer { get; private set; }

    public void Play()
    {
        IsPlaying = true;
        Run(Emit());
    }

    /// <summary>Stops the stream and takes away every picture of it that is still in the air.</summary>
    public void Clear()
    {
        IsPlaying = false;
        StopRoutines();
        foreach (var particle in ParticlePool)
            particle.Node.Active = false;
    }

    protected override void OnCreate()
    {
        Init();
        if (PlayOnAwake)
            Play();
    }

    // Particles are as large as the emitter's node.
    private void Init()
    {
        ParticlePool = new Sprite[(int)(Lifetime * EmissionsPerSecond * SparePool + 1)];
        for (var i = 0; i < ParticlePool.Length; i++)
        {
            ParticlePool[i] = Node.Child("Particle", size: Node.Size).Add(new Sprite(Particle));
            ParticlePool[i].Node.Active = false;
        }
    }

    private IEnumerator<Wait> Emit()
    {
        var (timer, interval) = (0f, 1 / EmissionsPerSecond);
        for (Playtime = 0; IsPlaying && (Playtime < Duration || Looping);)
        {
            Playtime += Time.Delta;
            for (timer += Time.Delta; timer > interval; timer -= interval)
            {
                ParticlePoolPointer = (ParticlePoolPointer + 1) % ParticlePool.Length;
                if (ParticlePool[^(ParticlePoolPointer + 1)] is { Node.Active: false } particle)
                    Run(Fly(particle));
            }

            yield return Wait.Frame;
        }

        IsPlaying = false;
    }

    private IEnumerator<Wait> Fly(Sprite particle)
    {
        var node = particle.Node;
        (node.LocalPosition, node.Active) = (Vector2.Zero, true);
        EmissionDirection.X = Screen.Width >= 2 * Screen.Height ? SidewaysWhenWide : Sideways;
        var direction = EmissionDirection.Normalized();
        for (var age = 0f; age < Lifetime;)
        {
            age += Time.Delta;
            var share = MathF.Min(1, age / Lifetime);
            node.LocalPosition += Vector2.UnitY * Gravity * age + direction * SpeedOverLifetime(share) * Speed;
            node.Scale = new Vector2(SizeOverLifetime(share) * Size);
            node.LocalRotation = Rotation * age;
            particle.Tint = ColorOverLifetime(share);
            yield return Wait.Frame;
        }

        node.Active = false;
    }
}
