/*
 * Turns presses on four arrows into one lasting direction: a PadArrow that is pressed, by touch or
 * by key, calls a setter here, which stores the direction and then raises the event.
 */
using HuddleGame.GUI;

namespace Fingerpad.Scripts.Joysticks;

/// <summary>A four-way pad. It keeps the direction last pressed, and raises its pointer-down event at each press.</summary>
public sealed class ButtonJoystick : MobileButton
{
    public required Sprite[] buttons;

    public Vector2 Direction { get; private set; }

    public void SetHorizontalDirection(int direction) => Choose(new Vector2(direction, 0));

    public void SetVerticalDirection(int direction) => Choose(new Vector2(0, direction));

    public PadArrow ArrowFor(Vector2 direction) => Node.GetAll<PadArrow>().First(arrow => arrow.Direction == direction);

    /// <summary>
    /// Each new key presses its own arrow, even while the finger is already down. A key that comes
    /// up gives zero, so the last direction stands.
    /// </summary>
    internal override void FollowKeys(KeyFinger finger, Vector2 pressed)
    {
        if (pressed != Vector2.Zero && ArrowFor(pressed) is var arrow)
            finger.Press(arrow, arrow.Node.Position);
    }

    protected override void OnStart()
    {
        Direction = Vector2.UnitY;
        foreach (var arrow in buttons)
            arrow.Tint = ColorHelper.GetPlayerColor(setting.playerColor).Faded(0.5f);
    }

    private void Choose(Vector2 direction)
    {
        // Stored first, so that listeners to the event read the new direction.
        Direction = direction;
        InvokePointerDown();
    }
}
