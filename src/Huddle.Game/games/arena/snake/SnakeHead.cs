using GameAchievement;
using Space_war;
using Tanks;

namespace Snake;

/// <summary>
/// A player's snake: each press turns it clockwise, food makes it grow, and a body or a rock kills it. Its tail is in
/// SnakeHead.Tail.cs. The node is turned a quarter against the screen, so <see cref="MoveDir"/> "up" is the screen's left.
/// </summary>
public sealed partial class SnakeHead : Player, IWraps, IHasBody
{
    public const string RedMushroomTag = "DoublePoint";
    public const string PoisonTag = "Mushroom";

    private const string DeadParameter = "Dead";

    public required HeadCollision headCollision;
    public float speed, scaleRate, clickRate;

    /// <summary>The visible head, turned the way that the snake goes.</summary>
    public required Node head;

    public required Clip eatSfx, deadSfx, tailRemoveSfx, mushroomSfx, redMushroomSfx;

    /// <summary>The counter of a game of several players.</summary>
    public Label? countText;

    public Animator? textAnim;

    private float _startRotation;
    private Animator _animator = null!;
    private bool _canMove = true;
    private bool _superPower;
    private double _nextTime;
    private bool _onePlayer;

    /// <summary>In the snake's own frame.</summary>
    public Vector2 MoveDir { get; private set; }

    public int Point
    {
        get;
        private set => field = Scores.Move(field, value);
    }
    public bool HasSuperPower => _superPower;

    /// <summary>Carries the points after every growth step and every poison mushroom.</summary>
    public Signal<int> IsEat { get; } = new();

    public Vector2? WrapFrom(Vector2 position) =>
        MoveDir.X != 0 ? position with { Y = -position.Y } : position with { X = -position.X };

    public override void Kill()
    {
        if (IsDead)
            return;
        head.Active = false;
        audioSource.PlayOneShot(deadSfx);
        _animator.Set(DeadParameter, true);
        IsDead = true;

        // A shrinking that is under way would fight with this over the segments.
        StopRoutines();
        Run(DestroyTail());
        Dead.Raise();
    }

    public override void ReSpawn()
    {
        (Point, _superPower, IsDead, _canMove, MoveDir) = (0, false, false, true, Vector2.UnitY);
        (Node.Scale, Node.LocalRotation, head.LocalRotation) = (Vector2.One, _startRotation, 0);
        _animator.Set(DeadParameter, false);
        ShowPoints();
    }

    protected override void OnStart()
    {
        InitValues();
        SubscribeToEvents();
    }

    protected override void OnFrame() => HeadMovement();

    private void InitValues()
    {
        _onePlayer = GameManager.instance.PlayerCount == 1;
        (_nextTailPos, _nextTime) = (Node.Position, Time.Now + clickRate);
        (_animator, _startRotation) = (Node.Require<Animator>(), Node.LocalRotation);
        SetStartTails();
        ShowPoints();
    }

    private void SubscribeToEvents()
    {
        var match = GameManager.instance;
        Button.PointerDown.Add(this, ChangeDirection);
        match.GameStarted.Add(this, _ => MoveDir = Vector2.UnitY);
        match.RoundStart.Add(this, SetStartTails);
        match.RoundEnd.Add(this, _ => LeaveField());
        Every(tailUpdateRate, TailMovement, first: 3);
        headCollision.TriggerEnter.Add(this, TriggerEnter);
        headCollision.TriggerExit.Add(this, TriggerExit);
    }

    private void HeadMovement()
    {
        if (!IsPlaying)
            return;
        _nextTailPos = Node.Position;
        Node.Position += MoveDir.Rotated(Node.Rotation) * speed * Time.Delta;
    }

    private void LeaveField()
    {
        // Stopped as well as hidden: unseen, the round's winner would go on eating and grow a new tail.
        head.Active = StartGame = false;
        StopRoutines();
        ClearTiles();
    }

    private void ChangeDirection()
    {
        if (!IsPlaying || !_canMove || !Time.HasReached(_nextTime))
            return;
        _nextTime = Time.Now + clickRate;
        MoveDir = new Vector2(MoveDir.Y, -MoveDir.X);
        head.LocalRotation = Geometry.Turn(90, MoveDir.Angle());
    }

    private void TriggerEnter(Collider other)
    {
        if (!IsPlaying)
            return;
        switch (other.Node.Tag)
        {
            case Tags.MainCamera:
                _canMove = true;
                break;
            case Tags.Point:
            case PoisonTag when _superPower:
                AddTail();
                break;
            case RedMushroomTag:
                audioSource.PlayOneShot(redMushroomSfx);
                _superPower = true;
                break;
            case PoisonTag:
                Run(RemoveTail());
                break;
            case Tags.DeadZone when !IsNeck(other.Node):
                RunInto(other);
                break;
        }
    }

    private void TriggerExit(Collider other)
    {
        if (other.Node.Tag == Tags.MainCamera)
            _canMove = false;
    }

    private void RunInto(Collider obstacle)
    {
        if (_tails.Count > 0 && obstacle.Node.Get<SnakeBody>()?.head is { IsDead: false } owner && owner != this)
        {
            owner.AddTail();
            owner.AddTail();
        }

        if (_superPower && obstacle.CheckCollidedObject<DestroyedCell>(out var block))
            block.DestroyCell(true);
        else
            Kill();
    }

    private void AddTail()
    {
        AchievementsHandler.instance.IncreaseAchievement(AchievementEnum.SnakeEat);
        Node.Scale += new Vector2(scaleRate);
        audioSource.PlayOneShot(eatSfx);
        Point++;
        ShowPoints();
        IsEat.Raise(Point);
        Lengthen();
    }

    private void ShowPoints()
    {
        if (_onePlayer)
            return;
        countText!.Text = $"{Point}/7";
        textAnim!.Trigger("Play");
    }
}
