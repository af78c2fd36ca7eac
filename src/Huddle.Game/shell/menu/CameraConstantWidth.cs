namespace Huddle.Game;

/// <summary>Sizes the camera of its node so that what was laid out for other proportions stays in view.</summary>
public sealed class CameraConstantWidth : Component
{
    public Vector2 DefaultResolution = new(720, 1280);

    /// <summary>0 keeps the reference width in view, 1 the reference height.</summary>
    public float WidthOrHeight;

    private Camera _componentCamera = null!;
    private float _initialSize;
    private float _targetAspect;

    /// <summary>The vertical field of view that goes with a horizontal one, both in degrees.</summary>
    public static float CalcVerticalFov(float horizontalFov, float aspect) =>
        float.RadiansToDegrees(2 * MathF.Atan(MathF.Tan(float.DegreesToRadians(horizontalFov) / 2) / aspect));

    protected override void OnCreate()
    {
        _componentCamera = Node.Require<Camera>();
        _initialSize = _componentCamera.OrthographicSize;
        _targetAspect = DefaultResolution.X / DefaultResolution.Y;
    }

    protected override void OnFrame()
    {
        var sizeForWidth = _initialSize * (_targetAspect / (Screen.Width / Screen.Height));
        _componentCamera.OrthographicSize = float.Lerp(sizeForWidth, _initialSize, Math.Clamp(WidthOrHeight, 0, 1));
    }
}
