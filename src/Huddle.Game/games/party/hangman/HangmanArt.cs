/*
 * Holds hangman's pictures and colours and paints its farm. PaintFarm works from back to front:
 * sky, sun, clouds, hills, fence, field, then plants, so the order of its calls decides what hides
 * what. Farm wraps it as the match's backdrop, and the scene's preview calls it directly under its
 * own figures, so a change shows in both. Positions count from the middle of the screen, with y
 * upwards.
 */
namespace Hang_man;

internal static class HangmanArt
{
    /// <summary>
    /// Static fields are set in the order they are written, so this stays above the pictures that
    /// index it.
    /// </summary>
    private static readonly GameArt Folder = new("games/party/hangman/art");

    public static readonly Picture Frame = Folder["frame"];
    public static readonly Picture Head = Folder["head"];
    public static readonly Picture HeadOut = Folder["head-out"];
    public static readonly Picture Shirt = Folder["shirt"];
    public static readonly Picture Arm = Folder["arm"];
    public static readonly Picture Leg = Folder["leg"];
    public static readonly Picture Crow = Folder["crow"];
    public static readonly Picture Skull = Folder["skull"];
    public static readonly Picture Pumpkin = Folder["pumpkin"];
    public static readonly Picture Sunflower = Folder["sunflower"];

    public static readonly Color Sky = Color.Hex(0xa5dff7);
    public static readonly Color Wheat = Color.Hex(0xf0d27a);
    public static readonly Color Wood = Color.Hex(0xcf9254);

    /// <summary>The plank of the player to move in the list of turns.</summary>
    public static readonly Color TurnMark = Palette.Gold;

    /// <summary>The farm, in screen units.</summary>
    public static readonly Picture Farm = Picture.Painted(Screen.Size, PaintFarm);

    public static void PaintFarm(Painter painter)
    {
        // A fixed seed gives the same farm at each painting. Clouds, hills and stalks draw from it
        // in turn, so an extra draw shifts all that follow.
        var dice = new SeededRandom(25);
        painter.Gradient(new Vector2(0, 200), new Vector2(Screen.Width, 320), Sky, Color.Hex(0xfff3d6));
        painter.Circle(new Vector2(590, 320), 84, Color.White.Faded(0.35f));
        painter.Circle(new Vector2(590, 320), 56, Color.Hex(0xffe98f));
        for (var i = 0; i < 7; i++)
            painter.Picture(Effects.Smoke, new(i * 178 - 590, dice.Float(230, 330)), dice.Float(50, 80), scale: new(1.8f, 0.8f));
        for (var i = 0; i < 5; i++)
            painter.Ellipse(new(i * 310 - 620, 90), new(520, dice.Float(130, 230)), Color.Hex(i % 2 == 0 ? 0xb4dc9a : 0xa0d28c));

        // Before the field, whose top edge at -136 + 448 / 2 = 88 hides the feet of the posts,
        // which reach down to 77.
        PaintFence(painter);
        painter.Gradient(new Vector2(0, -136), new Vector2(Screen.Width, 448), Wheat, Color.Hex(0xdcae55));
        var stalk = new Stroke(Color.Hex(0xc4963e).Faded(0.6f), 3);
        for (var i = 0; i < 190; i++)
        {
            // Roots reach up to -145 + 215 = 70 and the middle blade adds 15, so the tips end at
            // 85, inside the field.
            var root = new Vector2(0, -145) + dice.Within(new Vector2(Screen.Width, 430));
            for (var lean = -1; lean <= 1; lean++)
                painter.Line(root + new Vector2(lean * 3, 0), root + new Vector2(lean * 8, lean == 0 ? 15 : 10), stalk);
        }

        foreach (var side in (float[])[-1, 1])
        {
            painter.Picture(Sunflower, new Vector2(side * 606, 110), 72);
            painter.Picture(Sunflower, new Vector2(side * 570, 50), 60);
            painter.Picture(Pumpkin, new Vector2(side * 596, -30), 76);
            painter.Picture(Pumpkin, new Vector2(side * 530, -50), 52);
        }

        // The scene perches its crow at (566, -240), just above this pumpkin, so move the two
        // together.
        painter.Picture(Pumpkin, new Vector2(560, -316), 116);
        painter.Picture(Pumpkin, new Vector2(480, -330), 62);
    }

    private static void PaintFence(Painter painter)
    {
        var (paint, edge) = (Color.Hex(0xfff6e3), new Stroke(Color.Hex(0xc9b48e), 2));
        painter.Box(new Vector2(0, 112), new Vector2(Screen.Width + 8, 9), paint, 0, edge);
        // Posts come after the rail so that they cover it.
        for (var x = -630; x < Screen.Width / 2; x += 36)
            painter.Box(new Vector2(x, 105), new Vector2(14, 56), paint, 7, edge);
    }
}
