namespace Huddle.Engine;

/// <summary>A value between two ends, set by dragging along its node's width. Disabled, it serves as a gauge.</summary>
public sealed class Slider(float min, float max) : PointerTarget
{
    public float Min { get; } = min;
    public float Max { get; set; } = max;
    public bool WholeNumbers { get; init; }
    public Signal<float> Changed { get; } = new();

    public float Value
    {
        get;
        set
        {
            value = Math.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Max);
            if (field != value)
                Changed.Raise(field = value);
        }
    } = min;

    /// <summary>The value from 0 (at the minimum) to 1.</summary>
    public float Share => Max > Min ? (Value - Min) / (Max - Min) : 0;

    /// <summary>How far the knob travels: the node's width less half its height at each end.</summary>
    public float Travel => Node.Size.X - Node.Size.Y;

    protected internal override bool KeepsDrags => true;

    protected internal override void OnPointerDown(Pointer pointer) => OnDrag(pointer);

    protected internal override void OnDrag(Pointer pointer) =>
        Value = float.Lerp(Min, Max, Math.Clamp(Node.ToLocal(pointer.Position).X / Travel + 0.5f, 0, 1));
}
