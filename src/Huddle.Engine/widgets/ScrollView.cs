namespace Huddle.Engine;

/// <summary>
/// A window, the size of its node, onto a taller child. It scrolls by drag and by the mouse wheel, and what lies
/// outside it is neither drawn nor hit.
/// </summary>
/// <param name="content">The child. Its height decides how far the view scrolls; its top starts at the view's top.</param>
public sealed class ScrollView(Node content) : PointerTarget
{
    private const float NotchSpeed = 14;
    private const float SpeedKeptPerTick = 0.9f;

    private float _speed;
    private float _draggedThisTick;
    private bool _isHeld;

    public Node Content => content;

    /// <summary>How much of the content is hidden above the view.</summary>
    public float Offset
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, MaxOffset);
            content.LocalPosition = new Vector2(0, (Node.Size.Y - content.Size.Y) / 2 + field);
        }
    }

    public float MaxOffset => MathF.Max(0, content.Size.Y - Node.Size.Y);

    /// <summary>How deep the content fades out at an edge beyond which more of it lies, instead of ending on a hard line.</summary>
    public float FadeDepth { get; init; }

    /// <summary>The depths of the fades at the top and at the bottom as the view stands.</summary>
    internal (float Above, float Below) Fades => (MathF.Min(FadeDepth, Offset), MathF.Min(FadeDepth, MaxOffset - Offset));

    protected internal override bool KeepsDrags => true;

    protected override void OnStart() => Offset = Offset;

    protected internal override void OnPointerDown(Pointer pointer) => (_isHeld, _speed) = (true, 0);

    protected internal override void OnDrag(Pointer pointer) => _draggedThisTick += pointer.Delta.Y;

    protected internal override void OnPointerUp(Pointer pointer) => _isHeld = false;

    protected internal override void OnFrame()
    {
        Offset += _draggedThisTick + (_isHeld ? 0 : _speed);
        _speed = _isHeld ? (_speed + _draggedThisTick) / 2 : _speed * SpeedKeptPerTick;
        _draggedThisTick = 0;
    }

    internal void OnWheel(float notches) => _speed -= notches * NotchSpeed;
}
