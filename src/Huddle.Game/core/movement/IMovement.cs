namespace Movement;

/// <summary>Turns a control into the motion of a body. A player calls it only while it may act.</summary>
public interface IMovement
{
    /// <summary>The body's velocity is this times the length of a physics step.</summary>
    float Speed { get; set; }

    /// <summary>Call at every physics step.</summary>
    void Movement();

    /// <summary>Call at every frame.</summary>
    void Rotation(Node transform);
}
