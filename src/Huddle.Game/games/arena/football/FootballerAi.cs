/*
 * Drives the robot by setting its velocity outright at each physics step, straight at the ball or
 * to zero. Bursts flips between the two, starting with a run once the match has started, and
 * _isMove carries its choice to OnPhysicsStep.
 */
namespace Football;

/// <summary>A lone player's opponent. It runs at the ball in bursts, whatever else goes on.</summary>
public sealed class FootballerAi : Component
{
    private const float LongestSpell = 3;

    public float speed;
    public Node ball = null!;

    private Animator _animator = null!;
    private Body _rb = null!;
    private bool _isMove;

    protected override void OnStart()
    {
        (_animator, _rb) = (Node.Require<Animator>(), Node.Require<Body>());
        GameManager.instance.GameStarted.Add(this, _ => Run(Bursts()));
    }

    protected override void OnPhysicsStep()
    {
        _animator.Set("Move", _isMove);
        var direction = _isMove ? (ball.Position - Node.Position).Normalized() : Vector2.Zero;
        // Speed is scaled by the step: with a step of 0.02, 210 would give 4.2 units a second.
        _rb.Velocity = direction * speed * Clock.Step;
        if (direction.X != 0)
            Node.Scale = new Vector2(MathF.Sign(direction.X), 1);
    }

    private IEnumerator<Wait> Bursts()
    {
        while (true)
        {
            _isMove = !_isMove;
            yield return Wait.Seconds(Rng.Float(0, LongestSpell));
        }
    }
}
