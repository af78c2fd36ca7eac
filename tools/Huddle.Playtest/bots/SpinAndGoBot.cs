namespace Huddle.Playtest;

/// <summary>For figures that spin while the button is up and go straight ahead while it is down.</summary>
public abstract class SpinAndGoBot<TPlayer> : Bot<TPlayer> where TPlayer : Player
{
    /// <summary>Degrees a second that the figure turns while the button is up, with its sign.</summary>
    protected abstract float Spin { get; }

    /// <summary>How far, in degrees, the figure's nose is off a point.</summary>
    protected float AngleOff(Vector2 point) => MathF.Abs(Geometry.Turn(Me.Node.Up.Angle(), (point - Here).Angle()));

    /// <summary>Seconds until the spin brings the nose round to a point; none if it is within the tolerance already.</summary>
    protected float SecondsToFace(Vector2 point, float tolerance)
    {
        var turn = Geometry.Turn(Me.Node.Up.Angle(), (point - Here).Angle()) * MathF.Sign(Spin);
        return (turn >= 0 ? turn : turn > -tolerance ? 0 : turn + 360) / MathF.Abs(Spin);
    }

    /// <summary>Plans a press for when the nose comes round to a point, if that is before the next look.</summary>
    protected bool PressWhenFacing(Vector2 point, float tolerance)
    {
        var wait = SecondsToFace(point, tolerance);
        if (wait <= LookSeconds)
            Hand.Press(wait);
        return wait <= LookSeconds;
    }
}
