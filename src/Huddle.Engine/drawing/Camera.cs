namespace Huddle.Engine;

/// <summary>Shows the world round its node.</summary>
/// <param name="orthographicSize">Half the height of the view, in world units.</param>
public sealed class Camera(float orthographicSize) : Component
{
    private const float ShakeKeptPerTick = 0.86f;

    private float _shake;

    public static Camera? Main => Sole<Camera>.OrNull;

    public float OrthographicSize { get; set; } = orthographicSize;

    /// <summary>The visible width and height, in world units.</summary>
    public Vector2 ViewSize => Screen.Size / Zoom;

    /// <summary>Screen units for each world unit.</summary>
    public float Zoom => Screen.Height / 2 / OrthographicSize;

    /// <summary>How far, in screen units, a shake has thrown the picture. The rules never see it.</summary>
    internal Vector2 Jolt { get; private set; }

    protected internal override int CreateOrder => int.MinValue;

    public Vector2 ScreenToWorld(Vector2 point) => Node.Position + point / Zoom;

    public Vector2 WorldToScreen(Vector2 point) => (point - Node.Position) * Zoom;

    /// <param name="strength">In screen units: 4 is a thud and 12 a blast.</param>
    public void Shake(float strength) => _shake = MathF.Max(_shake, strength);

    protected override void OnCreate() => Sole<Camera>.Set(this);

    protected internal override void OnFrame()
    {
        _shake = _shake > 0.2f ? _shake * ShakeKeptPerTick : 0;
        Jolt = _shake == 0 ? Vector2.Zero : Geometry.Direction(CosmeticRng.Float(0, 360)) * _shake;
    }
}
