/*
 * Paints the six pictures of the story and pairs each with its caption. Scene makes the frame that
 * they share: it draws a set, lets one of the methods below paint the friends and props over it,
 * and closes with an outline. Those methods place the four friends through Friends, which colours
 * them by slot. StoryScreen reads All and lays the pictures out in its order.
 */
namespace Huddle.Game;

/// <summary>How four bored friends found the games. Each picture is a drawn set with the friends painted onto it.</summary>
internal static class StoryPictures
{
    public static readonly Vector2 Size = new(368, 212);
    /// <summary>
    /// Static fields are set in the order in which they are written, so the folder has to stand
    /// above the pictures taken from it, and all of them above All, which hands them to Scene.
    /// </summary>
    private static readonly GameArt Folder = new("shell/story/art");
    private static readonly Picture Room = Folder["room"], Rain = Folder["rain"];
    private static readonly Picture Sunshine = Folder["sunshine"], Attic = Folder["attic"];
    private static readonly Picture Whirl = Folder["whirl"], Land = Folder["land"], Peak = Folder["peak"];

    /// <summary>
    /// The order is the order of telling: StoryScreen turns the index into a row and a column, and
    /// ScrollPictures brings the frames up in the same order.
    /// </summary>
    public static readonly (Picture Picture, Phrase Caption)[] All =
    [
        (Scene(Room, Bored),
            new("It rained all day.\nFour friends had nothing to do.", "Весь день лил дождь.\nЧетверо друзей скучали.")),
        (Scene(Attic, Found), new("Then something glowed\nin the attic…", "Вдруг на чердаке\nчто-то засветилось…")),
        (Scene(Whirl, Whirled), new("One press of the button,\nand whoosh!", "Одно нажатие на кнопку —\nи вжух!")),
        (Scene(Land, Arrived), new("They landed in a world\nmade of games.", "Они попали в мир,\nгде всё — игра.")),
        (Scene(Peak, Rivals), new("Four friends, and only one cup!", "Друзей четверо, а кубок один!")),
        (Scene(Room, Together), new("Whoever wins, it's best together. Huddle up!", "Кто бы ни победил,\nвместе веселее!")),
    ];

    private static Picture Scene(Picture set, Action<Painter> cast) => Picture.Painted(Size, painter =>
    {
        const float Radius = 15;
        // Leaves 1.5 free on each side, half the outline's width of 3, so that a line centred on
        // this edge is not cut off by the picture's own.
        var inner = Size - new Vector2(3);
        painter.Inside(Vector2.Zero, inner, Radius, inside =>
        {
            inside.Picture(set, Vector2.Zero, Size.X);
            cast(inside);
        });
        // Drawn last and outside the clipped area, so that neither the set nor the friends can
        // cover the outline.
        painter.Box(Vector2.Zero, inner, default, Radius, Ui.Outline with { Width = 3 });
    });

    /// <summary>The friends in the order of the slots, each by the feet, width and tilt.</summary>
    private static void Friends(Painter painter, Picture mood, params (float X, float Y, float Width, float Tilt)[] places)
    {
        // The index of a place becomes the player colour, so the first place is for the first
        // colour. Later friends are painted over earlier ones, which is why the scenes with two
        // rows give the front pair last.
        foreach (var (slot, (x, y, width, tilt)) in places.Index())
            painter.Picture(mood, new Vector2(x, y), width, tilt, Palette.Of((PlayerColor)slot));
    }

    private static void Bored(Painter painter)
    {
        painter.Picture(Rain, Vector2.Zero, Size.X);
        Friends(painter, MenuArt.FriendBored, (-98, -66, 84, 6), (-34, -66, 84, 0), (30, -66, 84, -4), (92, -64, 84, -14));
        // The veil comes after the friends, so it dims them together with the room and the rain.
        painter.Box(Vector2.Zero, Size, Palette.DeepViolet.Faded(0.2f));
    }

    private static void Found(Painter painter) =>
        Friends(painter, MenuArt.FriendAmazed, (-134, -80, 78, -6), (134, -80, 78, 6), (94, -102, 88, 8), (-94, -102, 88, -8));

    private static void Whirled(Painter painter) =>
        Friends(painter, MenuArt.FriendAmazed, (-136, -78, 104, -28), (128, -30, 88, 50), (34, 84, 62, 150), (-62, 42, 48, 250));

    private static void Arrived(Painter painter)
    {
        // Emblems from all over the catalog.
        Vector2[] places = [new(-134, 46), new(-48, 64), new(48, 64), new(134, 46)];
        // Multiplying before dividing spreads the four picks over the catalog: with 29 games they
        // are 0, 7, 14 and 21. The tilt follows the place, so the emblem at -134 turns by 13.4 and
        // the one at 134 by -13.4.
        foreach (var (index, at) in places.Index())
        {
            var icon = Catalog.Games[index * Catalog.Games.Count / places.Length].Icon;
            painter.Picture(icon, at, icon.WidthWithin(new Vector2(72)), at.X / -10);
        }

        Friends(painter, MenuArt.FriendCheering, (-120, -92, 84, 8), (-42, -98, 90, 0), (42, -98, 90, 0), (120, -92, 84, -8));
    }

    private static void Rivals(Painter painter)
    {
        // The cup is painted before the friends, so that they overlap it where they reach for it.
        painter.Picture(MenuArt.Cup, new Vector2(0, 52), 92);
        Friends(painter, MenuArt.FriendKeen, (-78, -44, 76, -22), (78, -44, 76, 22), (134, -98, 88, 14), (-134, -98, 88, -14));
    }

    private static void Together(Painter painter)
    {
        painter.Picture(Sunshine, Vector2.Zero, Size.X);
        painter.Picture(MenuArt.Cup, new Vector2(0, 42), 70, 6);
        Friends(painter, MenuArt.FriendCheering, (-92, -62, 88, -8), (92, -62, 88, 8), (34, -70, 92, 4), (-34, -70, 92, -4));
    }
}
