namespace Huddle.Game;

/// <summary>
/// Lets play that passes under a control show through it. A control faded as a whole looks like a player who is out, so
/// the face fades alone, and a ring in the player's colour stays whole round it.
/// </summary>
public sealed class SeeThroughControl(MobileButton control) : Component
{
    private const float FaceAlpha = 0.3f;

    private Node[] _face = [];
    private Node _ring = null!;

    /// <summary>From 0, the usual look, to 1, wholly see-through.</summary>
    public float Clearness { get; set; }

    protected override void OnStart()
    {
        _face = [.. Node.Children];
        _ring = Node.Child("Ring", size: Node.Size);
        _ring.Add(new Sprite(ControlArt.RingIn(control.setting.playerColor)));
        OnFrame();
    }

    protected override void OnFrame()
    {
        foreach (var part in _face)
            part.Alpha = float.Lerp(1, FaceAlpha, Clearness);
        _ring.Alpha = Clearness;
    }
}
