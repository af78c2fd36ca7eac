/*
 * Builds the moving things on the board as small trees of nodes, each topped by the component that
 * the game drives: a UiBoardElement for a piece, a UiHoverParticleSystem for a mark. A piece's
 * animations are declared here and started by the states and triggers that UiBoardElement names.
 * Piece and Highlight return nodes without a parent, which the caller has to place, while Hover
 * hangs its node on the tile map at once.
 */
using HexBoardGame.UI;

namespace Hexagonal_game;

internal static class HexTemplates
{
    private const float FootDepth = 0.55f;
    private const int FramesBetweenBlinks = 24;

    private static readonly ParticleStyle Glint = new(Effects.Spark, 0.45f)
    {
        Area = new Vector2(1.1f),
        Spread = 0,
        Speed = (0.3f, 0.6f),
        Life = (0.6f, 0.9f),
    };

    /// <summary>
    /// Has no colour of its own; Piece copies it with its player's colour, which leaves this shared
    /// style unchanged.
    /// </summary>
    private static readonly ParticleStyle Splash = new(HexArt.Drop, 0.36f)
    {
        Count = 9,
        Speed = (6, 9),
        Drag = 4.5f,
        Life = (0.35f, 0.55f),
        Scale = (1, 0.4f),
    };

    /// <summary>A jelly. It drops in when placed, leaps and changes colour when captured, and bounces while selected.</summary>
    public static UiBoardElement Piece(PlayerColor color)
    {
        var node = new Node("Piece") { Order = Orders.Figures };
        // Scaling works about a node's origin, so leap and bounce have theirs at the foot: a
        // squashed jelly stays on the ground instead of shrinking towards its middle. The shadow
        // hangs on the piece itself and stays put during a leap.
        var foot = new Vector2(0, -FootDepth);
        node.Child("Shadow", foot).Add(new Sprite(Effects.Shadow, HexArt.PieceWidth * 0.9f));
        var leap = node.Child("Leap", foot);
        var bounce = leap.Child("Bounce");
        // Undoes the foot's offset, so that the body ends up 0.05 above the middle of the cell.
        var body = bounce.Child("Body", -foot + new Vector2(0, 0.05f));
        var look = body.Add(new Sprite(null, HexArt.PieceWidth));
        // Lies over the look and fades out during a capture while the jelly is off the ground,
        // which uncovers the new colour in mid-leap.
        var former = body.Child("Former").Add(new Sprite(null, HexArt.PieceWidth));
        var face = body.Child("Face").Add(new Sprite(HexArt.Face, HexArt.PieceWidth));
        var splash = node.Child("Splash").Add(new Particles(Splash with { Colours = [Palette.Of(color)] }));
        splash.Node.Order = -1;

        // One frame in 25 is a blink, about 0.16 seconds of a four-second loop. The loop's length
        // is random for each piece, so the jellies don't blink in step.
        Picture[] blinking = [.. Enumerable.Repeat(HexArt.Face, FramesBetweenBlinks), HexArt.Blink];
        // Width and height change in opposite directions, so the jelly seems to keep its bulk:
        // 1.25 * 0.72 = 0.9 and 0.86 * 1.2 = 1.03.
        var (rest, flat, tall) = (Vector2.One, new Vector2(1.25f, 0.72f), new Vector2(0.86f, 1.2f));
        // Breathing scales body, selection moves bounce, and placing and capture move leap. With a
        // node each, they can overlap without overwriting one another.
        var animator = node.Add(new Animator()
            .OnShow(Motion.Loop(CosmeticRng.Float(2.8f, 4.6f)).Frames(face, blinking).Scale(body, 1, 1.03f, 1, 1.03f, 1))
            .While(UiBoardElement.Selected, Motion.Loop(0.6f)
                .Squash(bounce, rest, new(1.14f, 0.86f), new(0.96f, 1.14f), new(1, 1.06f), rest)
                .Move(bounce, default, default, new(0, 0.28f), new(0, 0.2f), default))
            .On(UiBoardElement.Placed, Motion.Once(0.4f)
                .Squash(leap, new(0.4f, 0.6f), tall, flat, new(0.94f, 1.08f), rest)
                .Move(leap, foot + new Vector2(0, 0.9f), foot + new Vector2(0, 0.5f), foot, foot, foot)
                .At(0.45f, splash.Burst))
            .On(UiBoardElement.Captured, Motion.Once(0.7f)
                .Squash(leap, rest, flat, tall, tall, flat, rest)
                .Move(leap, foot, foot, foot + new Vector2(0, 0.6f), foot + new Vector2(0, 0.5f), foot, foot)
                .Fade(former.Node, 1, 1, 1, 0, 0, 0)
                .Frames(face, HexArt.Gasp, HexArt.Gasp, HexArt.Gasp, HexArt.Blink, HexArt.Face)
                .At(0.45f, splash.Burst)));
        return node.Add(new UiBoardElement(look, former, animator));
    }

    /// <summary>The mark of a cell that the selected piece can reach.</summary>
    public static UiHoverParticleSystem Highlight(string name, HexTileMap tileMap, HighlightMaterial material)
    {
        var node = new Node(name) { Order = Orders.Marks + 1 };
        var mark = node.Child("Mark").PopsIn().Add(new Sketch(painter =>
        {
            // Swells the spot between 0.88 and 1.12 of its size about every 1.26 seconds (2π / 5).
            // The shared clock keeps all marks in step.
            var pulse = new Vector2(1 + 0.12f * MathF.Sin((float)Time.Now * 5));
            painter.Picture(HexArt.Target, default, HexArt.CellWidth, tileMap.CellRotation, material.EmisColor);
            painter.Picture(HexArt.Spot, default, 0.55f, colour: material.EmisColor, scale: pulse);
        }));
        var glints = node.Child("Glints").Add(new Particles(Glint) { Rate = CosmeticRng.Float(0.5f, 1) });
        return node.Add(new UiHoverParticleSystem { particles = [glints], renderers = [mark] });
    }

    /// <summary>The frame round the cell under the pointer.</summary>
    public static UiHoverParticleSystem Hover(HexTileMap tileMap)
    {
        var node = tileMap.Node.Child("Hover");
        node.Order = 2;
        var frame = node.Child("Frame")
            .Add(new Sketch(painter => painter.Picture(HexArt.Hover, default, HexArt.CellWidth, tileMap.CellRotation)));
        return node.Add(new UiHoverParticleSystem { particles = [node.Add(new Particles(Glint) { Rate = 3 })], renderers = [frame] });
    }
}
