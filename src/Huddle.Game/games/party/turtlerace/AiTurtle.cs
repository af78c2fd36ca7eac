using Chicken_Run;

namespace Turtle;

/// <summary>A lone player's rival. It pushes at uneven moments, and beats the player by reaching the line first.</summary>
public sealed class AiTurtle : Component
{
    public const float ShortestPause = 0.1f;
    public const float ForceSpread = 15;

    private const float KickSeconds = 0.5f;

    /// <summary>The longest pause between two pushes, in seconds.</summary>
    public float maxMoveRate;

    /// <summary>The strongest push.</summary>
    public float force;
    public float scaleRate;
    public required Animator animator;

    private Stride _stride = null!;
    private bool _canMove = true;

    public void Move()
    {
        if (!_canMove)
            return;
        _stride.Push(Rng.Float(force - ForceSpread, force), scaleRate, KickSeconds);
        After(Rng.Float(ShortestPause, maxMoveRate), Move);
    }

    protected override void OnStart()
    {
        Node.Rotation = 0;
        _stride = new Stride(Node.Require<Body>(), animator);
        GameManager.instance.GameStarted.Add(this, _ => Move());
        GameManager.instance.GameEnd.Add(this, _ => _canMove = false);
    }

    protected override void OnFrame() => _stride.RestWhenDue();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag == Finish.LineTag && other.Node.Get<Finish>() is { IsRoundEnd: false })
            GameManager.instance.Players[0].Kill();
    }
}
