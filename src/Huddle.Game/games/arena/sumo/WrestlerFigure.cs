namespace Sumo;

/// <summary>What a kind of wrestler looks like.</summary>
/// <param name="Limbs">The colour of its arms and feet.</param>
internal sealed record WrestlerLook(Picture Body, Picture Face, Color Limbs);

/// <summary>
/// A wrestler's pictures and animations. The figure stays upright however its body spins; an arrow circling it shows
/// which way it will charge, and its face follows the arrow.
/// </summary>
internal static class WrestlerFigure
{
    private const float Width = 2.15f;
    private const float LimbWidth = Width / 3;
    private const float PointerDistance = 1.42f;

    /// <summary>On the right side, as shares of the figure's width.</summary>
    private static readonly Vector2 Shoulder = new(0.29f, 0.05f), Ankle = new(0.2f, -0.38f);

    /// <summary>Degrees that the right arm is turned from straight up when at rest.</summary>
    private const float ArmRest = -115;

    private static readonly float[] Sides = [-1, 1];

    private static readonly ParticleStyle Dust =
        Effects.Puff with { Speed = (0.2f, 0.8f), Area = new Vector2(0.8f, 0.2f), Opacity = 0.6f };

    /// <summary>Adds the figure and its animator to a wrestler's node.</summary>
    public static Animator AddTo(Node node, WrestlerLook kind, Color colour, Color splashColour)
    {
        var dust = node.Child("Dust", new Vector2(0, -0.5f)).Add(new Particles(Dust) { Rate = 14 });
        var pointer = node.Child("Pointer", new Vector2(0, PointerDistance));
        pointer.Add(new Sprite(SumoArt.Pointer, 0.8f) { Colour = colour });
        // Under every wrestler of the same kind, so that an arrow never hides the one it points at; it reaches out past its
        // own. The panda stands lower still, under the players' arrows (see the opponent's template).
        (dust.Node.Order, pointer.Order) = (Orders.Marks, Orders.Figures - 1);

        // It lunges along its facing, so that node turns with the body and only those below it stand upright.
        var lunge = node.Child("Lunge");
        var whole = lunge.Child("Upright").Add(new Upright()).Node.Child("Whole");
        whole.Child("Shadow", new Vector2(0, -0.85f)).Add(new Sprite(Effects.Shadow, Width));
        var look = whole.Child("Look");
        var feet = Array.ConvertAll(Sides, side => Limb(SumoArt.Foot, Ankle, side));
        var arms = Array.ConvertAll(Sides, side => Limb(SumoArt.Arm, Shoulder, side));
        (arms[0].LocalRotation, arms[1].LocalRotation) = (-ArmRest, ArmRest);
        look.Child("Body").Add(new Sprite(kind.Body, Width) { Colour = colour });
        look.Child("Face").Add(new Sprite(kind.Face, Width)).Node.Add(new Gaze(node));

        var (left, right, lift) = (feet[0].LocalPosition, feet[1].LocalPosition, new Vector2(0, 0.16f));
        var splash = Effects.Puff.Scaled(1.7f) with { Picture = Effects.Cloud, Count = 10, Colours = [Color.White, splashColour] };
        return node.Add(new Animator()
            .While("Move", Motion.Loop(0.34f).Turn(look, 0, 9, 0, -9, 0)
                .Move(feet[0], left, left, left, left + lift, left).Move(feet[1], right, right + lift, right, right, right))
            .When("Move", Motion.Do(() => dust.IsEmitting = true), Motion.Do(() => dust.IsEmitting = false))
            .On("Hit", ArmsUp(0.3f).Move(lunge, new Vector2(0, 0.35f), Vector2.Zero))
            .On("Thrown", ArmsUp(0.45f).Squash(look, new(1.25f, 0.8f), new(0.9f, 1.15f), new(1.06f, 0.95f), Vector2.One)
                .At(0, dust.Burst).At(0.3f, dust.Burst))
            .When("Dead",
                Motion.Once(0.6f).Scale(whole, 1, 0.8f, 0.3f).Fade(whole, 1, 1, 0).Turn(whole, 0, 300)
                    .At(0, () => pointer.Active = dust.Enabled = false)
                    .At(0.5f, () => splash.Play(node.Position)),
                Motion.Once(0.3f).Fade(whole, 1).Turn(whole, 0).Eased(Ease.Pop).Scale(whole, 0.3f, 1)
                    .At(0, () => pointer.Active = dust.Enabled = true)));

        Node Limb(Picture picture, Vector2 joint, float side) =>
            look.Child("Limb", joint * new Vector2(side, 1) * Width).Add(new Sprite(picture, LimbWidth) { Colour = kind.Limbs }).Node;

        Motion ArmsUp(float seconds) => Motion.Once(seconds).Turn(arms[0], 40, 55, -ArmRest).Turn(arms[1], -40, -55, ArmRest);
    }

    /// <summary>A wrestler standing still, for icons and previews: a player's, or with <paramref name="look"/> the panda.</summary>
    public static void Paint(Painter painter, Vector2 at, float width, Color colour, WrestlerLook? look = null)
    {
        var kind = look ?? SumoArt.Wrestler;
        foreach (var side in Sides)
        {
            painter.Picture(SumoArt.Foot, at + Ankle * new Vector2(side, 1) * width, width / 3, colour: kind.Limbs);
            painter.Picture(SumoArt.Arm, at + Shoulder * new Vector2(side, 1) * width, width / 3, side * ArmRest, kind.Limbs);
        }

        painter.Picture(kind.Body, at, width, colour: colour);
        painter.Picture(kind.Face, at, width);
    }

    private sealed class Gaze(Node wrestler) : Component
    {
        private static readonly Vector2 Reach = new(0.11f, 0.05f);

        protected override void OnFrame() => Node.LocalPosition = wrestler.Up * Reach;
    }
}
