namespace Huddle.Game;

/// <summary>A slot's on-screen control: a single round button, and the base of the stick, the pad and the wheel.</summary>
public class MobileButton : PointerTarget
{
    public required PlayerSetting setting;

    /// <summary>Shows the slot's button picture.</summary>
    public Sprite? image;

    /// <summary>Raised before <see cref="IsPressed"/> is set.</summary>
    public Signal PointerDown { get; } = new();

    /// <summary>Raised before <see cref="IsPressed"/> is cleared.</summary>
    public Signal OnCursorUp { get; } = new();

    public Signal OnClick { get; } = new();
    public bool IsPressed { get; private set; }

    public void InvokePointerDown() => PointerDown.Raise();

    /// <summary>Does with the finger what a person would, now that one of the slot's keys has gone down or come up.</summary>
    /// <param name="pressed">The direction of the key that has just gone down; zero if one came up while others are held.</param>
    internal virtual void FollowKeys(KeyFinger finger, Vector2 pressed)
    {
        if (!finger.IsDown)
            finger.Press(this, Node.Position);
    }

    protected override void OnStart() => image?.Picture = setting.buttonSprite;

    protected override void OnPointerDown(Pointer pointer)
    {
        PointerDown.Raise();
        IsPressed = true;
        Node.Get<Animator>()?.Set(Button.Pressed, true);
    }

    protected override void OnPointerUp(Pointer pointer)
    {
        OnCursorUp.Raise();
        IsPressed = false;
        Node.Get<Animator>()?.Set(Button.Pressed, false);
    }

    protected override void OnPointerClick(Pointer pointer) => OnClick.Raise();
}
