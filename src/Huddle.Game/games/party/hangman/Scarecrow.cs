/*
 * Shows one figure in two ways from a single table of parts. Build makes live nodes, switched off,
 * for its caller to turn on one by one, while Paint and PaintParts draw the first few parts
 * straight onto a painter. Both measure from the same hook and read the same offsets and
 * rotations, so a change to the table moves both. The live parts hang from a node that swings, and
 * each sheds straw as it is switched on or off.
 */
namespace Hang_man;

/// <summary>The figure that wrong letters put together. It is measured in screen units from the middle of its frame.</summary>
internal static class Scarecrow
{
    private static readonly Vector2 Hook = new(20, 84);

    /// <summary>In the order in which they appear, each from the hook.</summary>
    private static readonly Part[] Parts =
    [
        new(HangmanArt.Head, new(0, -40), 0, 1),
        new(HangmanArt.Shirt, new(0, -94), 0, 1),
        new(HangmanArt.Arm, new(-19, -111), 18, -1),
        new(HangmanArt.Arm, new(19, -111), -18, 1),
        new(HangmanArt.Leg, new(-13, -122), -7, -1),
        new(HangmanArt.Leg, new(13, -122), 7, 1),
    ];

    private static readonly ParticleStyle Straw = new(Effects.Chip, 13)
    {
        Count = 10,
        Speed = (80, 220),
        Gravity = new Vector2(0, -500),
        Spin = 500,
        Colours = [Palette.Gold, HangmanArt.Wheat],
    };

    /// <summary>Adds an empty frame, and the parts switched off.</summary>
    public static HangManParts Build(Node parent, Color colour)
    {
        parent.Child("Frame").Add(new Sprite(HangmanArt.Frame, HangmanArt.Frame.Bounds.Size.X));
        var swing = parent.Child("Swing", Hook);
        // The random period keeps figures built together from swinging in step.
        swing.Add(new Animator().OnShow(Motion.Loop(CosmeticRng.Float(2.4f, 3.2f)).Turn(swing, -3, 3, -3)));
        var parts = Array.ConvertAll(Parts, part => Add(swing, part, colour));
        // This second head shares the first one's place but is not in the parts array, so the
        // caller switches it separately. Its picture exempts it from the reordering in Add, which
        // leaves it in front.
        var hanged = Add(swing, Parts[0] with { Picture = HangmanArt.HeadOut, Rotation = -16 }, colour);
        hanged.Image(HangmanArt.Crow, new Vector2(8, 44), 62);
        return new HangManParts(parts, hanged);
    }

    public static void Paint(Painter painter, Vector2 at, Color colour, int partCount)
    {
        painter.Picture(HangmanArt.Frame, at, HangmanArt.Frame.Bounds.Size.X);
        PaintParts(painter, at + Hook, colour, partCount);
    }

    public static void PaintParts(Painter painter, Vector2 hook, Color colour, int partCount)
    {
        // Take comes before Reverse, so a count of 2 picks head and shirt, then paints the shirt
        // first and the head over it. Zero or less paints nothing, and more than the table holds
        // paints it all.
        foreach (var part in Parts.Take(partCount).Reverse())
            painter.Picture(part.Picture, hook + part.At, part.Width, part.Rotation, colour, scale: new Vector2(part.Side, 1));
    }

    private static Node Add(Node swing, Part part, Color colour)
    {
        var node = swing.Child("Part", part.At);
        (node.Active, node.LocalRotation) = (false, part.Rotation);
        node.Add(new Sprite(part.Picture, part.Width) { Colour = colour, FlipX = part.Side < 0 });
        node.Add(new StrawBurst());

        // Limbs go behind the shirt and the shirt behind the head.
        if (part.Picture != HangmanArt.HeadOut)
            node.SetSiblingIndex(0);
        return node.PopsIn();
    }

    /// <summary>
    /// Side must be 1 or -1: PaintParts uses it as the horizontal scale, so -1 mirrors the picture
    /// and lets one drawing serve as both arms or both legs.
    /// </summary>
    private readonly record struct Part(Picture Picture, Vector2 At, float Rotation, int Side)
    {
        public float Width => Picture.Bounds.Size.X;
    }

    /// <summary>Sheds straw when its part comes or goes.</summary>
    private sealed class StrawBurst : Component
    {
        protected override void OnEnable() => Shed();

        protected override void OnDisable() => Shed();

        private void Shed()
        {
            // The burst belongs to the swing and not to the part, whose own node is inactive when
            // it goes. A destroyed part sheds nothing.
            if (!IsDestroyed)
                Particles.Burst(Straw, Node.Position, 0, parent: Node.Parent);
        }
    }
}
