/*
 * Builds the node tree of a slot's control and wires it to touch and keys. Each builder takes an
 * inactive square node from InCorner, hangs pictures, key captions and animators on it, and ends
 * in Finish, which adds the control and its KeyFinger. Settings and captions are looked up by
 * slot, so the slot's record has to be in PlayerSlots before a builder runs.
 */
using Fingerpad.Scripts.Joysticks;
using MobileJoystick;
using TactileNamespace;

namespace Huddle.Game;

/// <summary>Puts a slot's control, switched off, into its corner.</summary>
public delegate MobileButton ControlTemplate(Node parent, int slot);

/// <summary>The four kinds of control. Each shows the keys that work it.</summary>
public static class Controls
{
    private const float EdgeGap = 12;
    private const float RestingAlpha = 0.5f;
    /// <summary>
    /// The same flag that MobileButton sets on its node's Animator. The type is written in full
    /// because Button alone means the method below.
    /// </summary>
    private const string Pressed = Engine.Button.Pressed;

    public static MobileButton Button(Node parent, int slot)
    {
        var node = InCorner(parent, slot, 120);
        var face = node.Child("Face", size: node.Size);
        // Empty for now: MobileButton.OnStart fills it with the slot's button picture.
        var image = face.Add(new Sprite(null));
        face.KeyCap(SlotKeys.Of(slot).Caption(Vector2.UnitY), new Vector2(0, 5), 44);
        // The Animator sits on the control's own node, where MobileButton looks for it, but moves
        // only the face, so the node keeps its size during a press.
        node.Add(new Animator().While(Pressed, Motion.Once(0.05f).Scale(face, 1, 0.9f).Move(face, Vector2.Zero, new(0, -4))));
        return Finish(node, slot, new MobileButton { setting = PlayerSlots.Settings[slot], image = image });
    }

    public static MobileButton Stick(Node parent, int slot) => Stick(parent, slot,
        (setting, background, handle) => new FixedJoystick { setting = setting, background = background, handle = handle });

    /// <param name="make">Makes the kind of stick wanted from its slot record, its base and its handle.</param>
    public static MobileButton Stick(Node parent, int slot, Func<PlayerSetting, Node, Node, Joystick> make)
    {
        var node = InCorner(parent, slot, 136);
        var background = StickBase(node, "Base", slot);
        var handle = background.Child("Handle", size: new Vector2(74));

        // The base is 136 wide, so its radius is 68: the handle travels up to 68 * 0.55 = 37.4
        // units, and pushes within 68 * 0.12, about 8 units, count as none.
        var stick = make(PlayerSlots.Settings[slot], background, handle);
        (stick.image, stick.HandleRange, stick.DeadZone) = (handle.Add(new Sprite(null)), 0.55f, 0.12f);

        // A stick whose base comes and goes with the finger leaves a faint one behind, so that its keys stay in view.
        if (stick is VariableJoystick)
        {
            var resting = StickBase(node, "Resting base", slot);
            resting.Alpha = RestingAlpha;
            // Put first among its siblings, so that the live base and handle are drawn over it.
            resting.SetSiblingIndex(0);
        }

        return Finish(node, slot, stick);
    }

    public static MobileButton Pad(Node parent, int slot)
    {
        const float ArrowSize = 56;
        var node = InCorner(parent, slot, ArrowSize * 3);
        var setting = PlayerSlots.Settings[slot];
        node.Image(ControlArt.ButtonIn(setting.playerColor), Vector2.Zero, 50);
        // Select is lazy: the arrows are built only when the list at the end is filled. Going
        // through it a second time would build a second set.
        var arrows = Geometry.Sides.Select(direction =>
        {
            var arrow = node.Child("Arrow", direction * ArrowSize, new Vector2(ArrowSize));
            var face = arrow.Child("Face");
            var key = face.Image(ControlArt.PadKey, Vector2.Zero, ArrowSize + 4).Node;
            // The picture points along UnitY: that side, at 90 degrees, gets no turn, and UnitX
            // gets -90. The caption hangs on the face instead, and so stays upright.
            key.LocalRotation = direction.Angle() - 90;
            face.Title(SlotKeys.Of(slot).Caption(direction), direction * -3, 22);
            arrow.Add(new Animator().While(Pressed, Motion.Once(0.05f).Scale(face, 1, 0.86f)));
            arrow.Add(new PadArrow(direction));
            // Only this sprite goes into the pad's buttons, so the pad tints the key's face and
            // not the key beneath it.
            return key.Add(new Sprite(ControlArt.PadKeyFace));
        });
        return Finish(node, slot, new ButtonJoystick { setting = setting, buttons = [.. arrows] });
    }

    /// <param name="startRotation">The rotation that the slot's car starts with.</param>
    public static MobileButton Wheel(Node parent, int slot, float startRotation)
    {
        var node = InCorner(parent, slot, 144);
        var wheel = node.Image(ControlArt.Wheel, Vector2.Zero, node.Size.X);
        // Only the left and right keys are captioned, 17 units either side of the middle.
        foreach (var direction in (Vector2[])[-Vector2.UnitX, Vector2.UnitX])
            node.KeyCap(SlotKeys.Of(slot).Caption(direction), direction * 17 + new Vector2(0, 2), 30);
        var setting = PlayerSlots.Settings[slot];
        return Finish(node, slot, new SteeringWheel { setting = setting, wheel = wheel, startRotationAngle = startRotation });
    }

    private static Node StickBase(Node control, string name, int slot)
    {
        var background = control.Child(name, size: control.Size);
        background.Add(new Sprite(ControlArt.StickBase));
        // At 49 units the captions lie between the resting handle's edge, at 37, and the base's,
        // at 68.
        foreach (var direction in Geometry.Sides)
            background.Text(SlotKeys.Of(slot).Caption(direction), direction * 49, 20);
        return background;
    }

    private static Node InCorner(Node parent, int slot, float size)
    {
        // Leaves EdgeGap between the control and the screen's edges. On a screen 1280 wide, a
        // control of 120 at a corner with X = 1 is centred at 640 - 72 = 568 and ends at 628.
        var at = PlayerSlots.Corner(slot) * (Screen.Size / 2 - new Vector2(size / 2 + EdgeGap));
        var node = parent.Child($"Control {slot}", at, new Vector2(size));
        node.Active = false;
        return node;
    }

    /// <summary>
    /// The KeyFinger sends the slot's keys through the same pointer events as a touch, so the
    /// builders need no key handling of their own.
    /// </summary>
    private static MobileButton Finish(Node node, int slot, MobileButton control)
    {
        node.Add(control);
        node.Add(new KeyFinger(control, slot));
        return control;
    }
}
