namespace TactileNamespace;

/// <summary>A wheel that is turned by dragging round its centre. It has no end stops, and keeps its angle when let go.</summary>
public sealed class SteeringWheel : MobileButton
{
    /// <summary>So close to the centre a finger's angle means little.</summary>
    private const float DeadRadius = 20;

    public required Sprite wheel;
    public float startRotationAngle;
    public float valueMultiplier = 1;

    /// <summary>Degrees a second at which the left and right keys turn the wheel.</summary>
    public float keyTurnRate = 200;

    /// <summary>Degrees, clockwise.</summary>
    public float wheelAngle;

    private Pointer? _holder;
    private float _fingerAngle;
    private KeyFinger? _keys;
    private bool _gameStart;

    public float Angle => wheelAngle;
    public float Value => wheelAngle * valueMultiplier;

    /// <summary>Whether a pointer holds the wheel.</summary>
    public new bool PointerDown => _holder != null;

    protected override bool KeepsDrags => true;

    internal override void FollowKeys(KeyFinger finger, Vector2 pressed) => _keys = finger;

    protected override void OnCreate()
    {
        wheelAngle = -startRotationAngle;
        wheel.Node.LocalRotation = startRotationAngle;
        GameManager.instance.GameStarted.Add(this, _ => _gameStart = true);
    }

    protected override void OnStart() => SetWheelSprite();

    // The wheel is one picture in the slot's colour rather than one picture a colour.
    private void SetWheelSprite() => wheel.Colour = Palette.Of(setting.playerColor);

    protected override void OnFrame()
    {
        if (!_gameStart)
            return;
        if (_keys is { Push.X: not 0 })
            TurnByKeys(_keys);
        wheel.Node.LocalRotation = -wheelAngle;
    }

    protected override void OnPointerDown(Pointer pointer)
    {
        base.OnPointerDown(pointer);
        if (_gameStart)
            (_holder, _fingerAngle) = (pointer, (pointer.Position - Node.Position).Angle());
    }

    protected override void OnDrag(Pointer pointer)
    {
        if (pointer != _holder)
            return;
        var arm = pointer.Position - Node.Position;
        if (arm.Length() >= DeadRadius)
            wheelAngle -= Geometry.Turn(_fingerAngle, arm.Angle());
        _fingerAngle = arm.Angle();
    }

    protected override void OnPointerUp(Pointer pointer)
    {
        base.OnPointerUp(pointer);
        if (pointer == _holder)
            _holder = null;
    }

    private void TurnByKeys(KeyFinger finger)
    {
        var rim = Node.Size.X * 0.4f;
        if (!finger.IsDown || !PointerDown)
            finger.Press(this, Node.Position + Vector2.UnitY * rim);
        finger.Move(Node.Position + Geometry.Direction(_fingerAngle - finger.Push.X * keyTurnRate * Time.Delta) * rim);
    }
}
