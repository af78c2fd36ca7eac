/*
 * Turns a player's taps into pushes through Stride, the same class that moves the rival. OnStart
 * must find the body and make the stride before a tap or frame can use them. Taps build up pitch,
 * size and speed, and ReSpawn puts all three back.
 */
using GameAchievement;

namespace Turtle;

/// <summary>A player's turtle: every tap pushes it towards the finish.</summary>
public sealed class Turtle : Player
{
    private const float KickSeconds = 0.2f;
    private const float PitchPerTap = 0.04f;
    private const float HighestPitch = 2;

    public float force;
    public float scaleRate;
    public Clip? speedSfx;
    public required Animator animator;

    private Body _rb = null!;
    private Stride _stride = null!;

    public override void Kill()
    {
        // Dead is raised only on the first call, however often Kill is called.
        if (IsDead)
            return;
        IsDead = true;
        Dead.Raise();
    }

    public override void ReSpawn()
    {
        animator.Speed = Stride.SlowestKick;
        audioSource.Pitch = 1;
        _rb.Velocity = Vector2.Zero;
        Node.Scale = Vector2.One;
    }

    protected override void OnStart()
    {
        Node.Rotation = 0;
        _rb = Node.Require<Body>();
        _stride = new Stride(_rb, animator);
        Button.PointerDown.Add(this, Tap);
    }

    protected override void OnFrame() => _stride.RestWhenDue();

    private void Tap()
    {
        if (!StartGame)
            return;
        AchievementsHandler.instance.IncreaseAchievement(AchievementEnum.TurtleClick);
        // Rises from 1 by 0.04 a tap, so it reaches its limit of 2 after 25 taps.
        audioSource.Pitch = MathF.Min(audioSource.Pitch + PitchPerTap, HighestPitch);
        audioSource.PlayOneShot(speedSfx);
        _stride.Push(force, scaleRate, KickSeconds);
    }
}
