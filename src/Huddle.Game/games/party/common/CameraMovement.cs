namespace Chicken_Run;

/// <summary>Scrolls the view while a round is on. Its trigger area is what players must stay inside.</summary>
public sealed class CameraMovement : Component
{
    private const float SizingDelay = 0.2f;
    private const float RightEdgeMargin = 5;

    public bool notMove;

    /// <summary>In sixtieths of a unit a second, like every speed that drives a body.</summary>
    public float speed;

    /// <summary>What <see cref="speed"/> gains each second, with <see cref="speedUp"/>.</summary>
    public float speedUpCount = 0.5f;
    public bool speedUp;
    public bool moveUp;
    public bool setDeadZones;
    public bool notSetColliderSize;

    /// <summary>With <see cref="setDeadZones"/>: three children to put on the left, right and bottom edges of the view.</summary>
    public Node[] deadZones = [];
    public Vector2 cameraSize;
    public BoxCollider collider2d = null!;

    private Body _rb = null!;
    private Vector2 _startPos;
    private float _startSpeed;

    public bool CanStart { get; set; }

    public float rightEdgePos => Node.Position.X + cameraSize.X / 2;

    /// <summary>As far ahead as a runner may get.</summary>
    public Vector2 CameraRightEdgePos => new(rightEdgePos - RightEdgeMargin, Node.Position.Y);

    /// <summary>Puts this on a scene's camera, with the body that it drives and a trigger area the size of the view.</summary>
    public CameraMovement RigOn(MatchScene scene)
    {
        var node = scene.Camera.Node;
        node.Tag = Tags.MainCamera;
        node.Add(new Body { Type = BodyType.Kinematic });
        node.Add(new BoxCollider(scene.Camera.ViewSize) { IsTrigger = true });
        return node.Add(this);
    }

    protected override void OnCreate() => Sole<CameraMovement>.Set(this);

    protected override void OnStart()
    {
        (_startSpeed, _startPos) = (speed, Node.Position);
        _rb = Node.Require<Body>();
        collider2d = Node.Require<BoxCollider>();
        After(SizingDelay, InitCameraSize);
        Every(1, SpeedUp, first: 1);

        var game = GameManager.instance;
        game.GameStarted.Add(this, _ => CanStart = true);
        game.RoundEnd.Add(this, _ => (CanStart, speed) = (false, _startSpeed));
        game.RoundRestarting.Add(this, _ => Node.Teleport(_startPos));
        game.RoundStart.Add(this, () => CanStart = true);
    }

    protected override void OnPhysicsStep()
    {
        if (!notMove)
            _rb.Velocity = CanStart ? (moveUp ? Vector2.UnitY : Vector2.UnitX) * speed * Clock.Step : Vector2.Zero;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag == Finish.LineTag)
            speed = 0;
    }

    private void SpeedUp()
    {
        if (speedUp && CanStart)
            speed += speedUpCount;
    }

    private void InitCameraSize()
    {
        cameraSize = Camera.Main.GetCameraSize();
        if (!notSetColliderSize)
            collider2d.Size = cameraSize;
        if (!setDeadZones)
            return;
        deadZones[0].LocalPosition = new Vector2(-cameraSize.X / 2, 0);
        deadZones[1].LocalPosition = new Vector2(cameraSize.X / 2, 0);
        deadZones[2].LocalPosition = new Vector2(0, -cameraSize.Y / 2);
    }
}
