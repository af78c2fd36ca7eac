namespace Turtle;

/// <summary>What a push does to any racer: it rolls on, swells a little and kicks its legs for a while.</summary>
internal sealed class Stride(Body body, Animator animator)
{
    public const float SlowestKick = 0.8f;

    private const float FastestKick = 2;
    private const float KickPerSpeed = 1.6f;
    private const float FirstRest = 0.2f;

    private double _nextTime = Time.Now + FirstRest;

    public void Push(float force, float growth, float kickSeconds)
    {
        animator.Speed = Math.Clamp(body.Velocity.Length() * KickPerSpeed, SlowestKick, FastestKick);
        animator.Trigger("Move");
        animator.Set("Stop", false);
        body.Node.Scale += new Vector2(growth);
        body.AddForce(new Vector2(force, 0));
        _nextTime = Time.Now + kickSeconds;
    }

    public void RestWhenDue()
    {
        if (Time.Now > _nextTime)
            animator.Set("Stop", true);
    }
}
