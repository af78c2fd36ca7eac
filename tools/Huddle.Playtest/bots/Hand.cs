using Fingerpad.Scripts.Joysticks;
using MobileJoystick;
using TactileNamespace;

namespace Huddle.Playtest;

/// <summary>
/// A bot's one finger. It does things in the order asked, each up to a tick early or late, and presses at most seven
/// times a second however fast it is asked to.
/// </summary>
public sealed class Hand(int slot, MobileButton control, SeededRandom dice)
{
    private const int TicksBetweenPresses = 9;
    private const float WheelDegreesPerTick = 7;
    private const float StickWobble = 0.05f;

    private readonly int _pointerId = 100 + slot;
    private readonly Queue<(long Due, Act Act, Vector2 At)> _plan = new();
    private long _lastPress = -TicksBetweenPresses;
    private float _fingerAngle;
    private float _turnLeft;

    private enum Act { Press, Move, Release }

    public bool IsDown { get; private set; }

    /// <summary>Whether something asked for is still to be done.</summary>
    public bool IsBusy => _plan.Count > 0;

    private bool MayPress => Time.Tick - _lastPress >= TicksBetweenPresses;

    /// <summary>Presses the slot's button, now or some seconds from now, and keeps it down.</summary>
    public void Press(float after = 0) => Plan(Act.Press, after, control.Node.Position);

    public void Release(float after = 0) => Plan(Act.Release, after);

    public void Tap(float after = 0, float hold = 0.05f) => TapAt(control.Node.Position, after, hold);

    /// <summary>Taps a point of the canvas, for games that are played on the board itself.</summary>
    public void TapAt(Vector2 point, float after = 0, float hold = 0.05f)
    {
        Plan(Act.Press, after, point);
        Plan(Act.Release, after + hold);
    }

    /// <summary>Taps an arrow of the slot's pad.</summary>
    public void TapArrow(Vector2 direction, float after = 0) =>
        TapAt(((ButtonJoystick)control).ArrowFor(direction).Node.Position, after);

    /// <summary>Holds the slot's stick at a push of length 0 to 1, putting the finger down first if need be.</summary>
    public void Push(Vector2 push)
    {
        var wobble = dice.Within(new Vector2(StickWobble * 2));

        // A full push lies on the rim, where a finger coming down may miss the stick altogether.
        if (!IsDown && !IsBusy)
            Press();
        Plan(Act.Move, 0, control.Node.Position + (push + wobble) * ((Joystick)control).Radius);
    }

    /// <summary>Turns the slot's wheel towards an angle, no faster than a finger goes round.</summary>
    public void Steer(float wheelAngle)
    {
        if (!IsDown && !IsBusy)
            Plan(Act.Press, 0, RimAt(_fingerAngle));
        _turnLeft = Geometry.Turn(((SteeringWheel)control).wheelAngle, wheelAngle) + dice.Float(-2, 2);
    }

    /// <summary>Drops whatever is planned. The finger stays where it is.</summary>
    public void Forget() => _plan.Clear();

    /// <summary>Drops whatever is planned and lifts the finger.</summary>
    public void Withdraw()
    {
        Forget();
        if (IsDown)
            Do(Act.Release, default);
    }

    internal void Tick()
    {
        while (_plan.TryPeek(out var next) && next.Due <= Time.Tick && (next.Act != Act.Press || MayPress))
            Do(_plan.Dequeue().Act, next.At);
        if (!IsDown || _turnLeft == 0)
            return;
        var turn = Math.Clamp(_turnLeft, -WheelDegreesPerTick, WheelDegreesPerTick);
        _turnLeft -= turn;
        Do(Act.Move, RimAt(_fingerAngle -= turn));
    }

    private Vector2 RimAt(float angle) => control.Node.Position + Geometry.Direction(angle) * control.Node.Size.X * 0.4f;

    private void Plan(Act act, float after, Vector2 at = default) =>
        _plan.Enqueue((Time.Tick + (long)MathF.Round(after * Clock.TicksPerSecond) + dice.Int(-1, 2), act, at));

    private void Do(Act act, Vector2 at)
    {
        switch (act)
        {
            case Act.Press:
                (IsDown, _lastPress) = (true, Time.Tick);
                Input.Press(_pointerId, at);
                break;
            case Act.Move:
                Input.Move(_pointerId, at);
                break;
            case Act.Release:
                IsDown = false;
                Input.Release(_pointerId);
                break;
        }
    }
}
