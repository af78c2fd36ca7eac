/*
 * Dresses the title page with a turning glow, a meadow, four friends, the bobbing letters of the
 * name and an endless parade. Build makes the still parts and starts two kinds of movement: the
 * letters are moved by a looping animator, while March works out the whole parade afresh from the
 * clock at each drawing and keeps no state of its own. The marchers are shuffled once, when the
 * page is built.
 */
namespace Huddle.Game;

/// <summary>What moves on the title screen: the name, the four friends, and the games marching across the meadow.</summary>
internal static class TitleScenery
{
    private const float MarchSpeed = 46, MarchGap = 150, MarchRoad = -292, MarcherWidth = 100;
    /// <summary>
    /// A catalog of 7 games is topped up with 3 avatars. From 10 games on, the number passed to
    /// Take is zero or less, and Take then yields nothing.
    /// </summary>
    private const int FewestMarchers = 10;

    private static readonly (string Letter, float X, PlayerColor Colour)[] Letters =
    [
        ("H", -196, PlayerColor.Red), ("u", -94, PlayerColor.Orange), ("d", -2, PlayerColor.Yellow),
        ("d", 92, PlayerColor.Green), ("l", 160, PlayerColor.Blue), ("e", 224, PlayerColor.Pink),
    ];

    public static void Build(Node page)
    {
        var glow = page.Image(MenuArt.Sunburst, new Vector2(0, 190), 860);
        glow.Tint = Color.White.Faded(0.26f);
        glow.Node.Add(new Animator().OnShow(Motion.Loop(14).Eased(Ease.Linear).Turn(glow.Node, 0, -90)));
        page.Child("Meadow", new Vector2(0, -360)).Add(new Sprite(MenuArt.Meadow, Screen.Width));
        page.HoppingFriend(3, new Vector2(-566, -156), 116);
        page.HoppingFriend(0, new Vector2(-462, -196), 140);
        page.HoppingFriend(2, new Vector2(566, -156), 116);
        page.HoppingFriend(1, new Vector2(462, -196), 140);
        BuildName(page.Child("Name", new Vector2(-6, 196)));
        page.Title(MenuTexts.Motto, new Vector2(0, 98), 26, 640);

        // The avatars fill the ranks of a short catalog.
        var marchers = Catalog.Games.Select(game => game.Icon).Concat(AvatarArt.ById.Take(FewestMarchers - Catalog.Games.Count))
            .OrderBy(_ => CosmeticRng.Float(0, 1)).ToArray();
        page.Child("Parade").Add(new Sketch(painter => March(painter, marchers)));
    }

    private static void BuildName(Node name)
    {
        const float Bob = 5, Rock = 3;
        var letters = Array.ConvertAll(Letters, letter =>
        {
            var label = name.Title(letter.Letter, new Vector2(letter.X, 0), 144);
            (label.Color, label.Outline) = (Palette.Of(letter.Colour), Ui.Outline with { Width = 9 });
            return label.Node;
        });
        // The phase covers one full circle at an even pace, so the sine and cosine end where they
        // began and the loop has no seam.
        name.Add(new Animator().OnShow(Motion.Loop(2).Eased(Ease.Linear).Value(phase =>
        {
            for (var i = 0; i < letters.Length; i++)
            {
                // Each letter trails the one before it by 0.8 radians, which makes a wave. Height
                // follows the sine and tilt the cosine, so a letter leans most as it passes the
                // middle and stands straight at the top.
                var (sin, cos) = MathF.SinCos(phase - i * 0.8f);
                (letters[i].LocalPosition, letters[i].LocalRotation) = (new Vector2(Letters[i].X, sin * Bob), cos * Rock);
            }
        }, 0, MathF.Tau)));
    }

    private static void March(Painter painter, Picture[] marchers)
    {
        // Blend adds the part of a step that has passed since the last tick. The sum is kept in
        // double because a float would grow coarse as the ticks mount up.
        var seconds = (Time.Tick + (double)painter.Blend) * Clock.Step;
        var length = marchers.Length * MarchGap;
        for (var i = 0; i < marchers.Length; i++)
        {
            // Ten marchers make a loop of 1500: the first starts at -750, walks right, and after
            // about 32.6 seconds wraps from 750 to -750. The wrap goes unseen as long as both ends
            // lie beyond the limit tested below.
            var x = (float)((seconds * MarchSpeed + i * MarchGap) % length) - length / 2;
            if (MathF.Abs(x) > Screen.Width / 2 + MarcherWidth)
                continue;
            // The sine swings once a second, but its absolute value peaks twice, giving two hops
            // that lean to opposite sides. At the top of a hop the shadow shrinks from 78 to 64.
            var stride = (float)Math.Sin(seconds * MathF.Tau + i * 1.3f);
            painter.Ellipse(new Vector2(x, MarchRoad - 46), new Vector2(78 - 14 * MathF.Abs(stride), 16), Palette.Ink.Faded(0.2f));
            var width = marchers[i].WidthWithin(new Vector2(MarcherWidth));
            painter.Picture(marchers[i], new Vector2(x, MarchRoad + 12 * MathF.Abs(stride)), width, stride * 6);
        }
    }
}
