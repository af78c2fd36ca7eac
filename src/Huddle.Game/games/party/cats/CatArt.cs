/*
 * Loads the pictures of the cats game once and shares them, along with the opponent's colours.
 * CatFigure builds its sprites from them, while PaintHead draws a still head for the game's icon
 * and for CatFigure.Paint.
 */
namespace Cats;

internal static class CatArt
{
    /// <summary>
    /// Must stay above the pictures: static fields are initialised in the order they are written,
    /// and those below read this one.
    /// </summary>
    private static readonly GameArt Folder = new("games/party/cats/art");

    public static readonly Picture Head = Folder["head"], Body = Folder["body"], Tail = Folder["tail"], Paw = Folder["paw"];
    /// <summary>
    /// Calm is the resting face, Happy follows a good item, Sick a bad one, and Sad stays while the
    /// cat has lost.
    /// </summary>
    public static readonly Picture Calm = Folder["face-calm"], Happy = Folder["face-happy"];
    public static readonly Picture Sick = Folder["face-sick"], Sad = Folder["face-sad"];

    /// <summary>By <see cref="Cat.id"/>.</summary>
    public static readonly Picture[] Markings =
        [Folder["mark-stripes"], Folder["mark-blaze"], Folder["mark-patch"], Folder["mark-bow"]];

    public static readonly Picture Cushion = Folder["cushion"], Padlock = Folder["padlock"];
    public static readonly Picture Coin = Folder["coin"], Diamond = Folder["diamond"], Glow = Folder["glow"];
    public static readonly Picture BadCoin = Folder["bad-coin"], Cockroach = Folder["cockroach"];
    public static readonly Picture Poop = Folder["poop"], Stink = Folder["stink"];
    public static readonly Picture Yarn = Folder["yarn"], Bowl = Folder["bowl"], Fishbone = Folder["fishbone"];
    public static readonly Picture Mouse = Folder["mouse"], Daisy = Folder["daisy"], Box = Folder["box"];

    /// <summary>Pure white: the palest player's cat, the gray one, is still plainly darker.</summary>
    public static readonly Color OpponentFur = Color.White;

    /// <summary>The opponent's own colour, on its cushion and its score, and near no player's.</summary>
    public static readonly Color OpponentColour = Color.Hex(0x3fb8b0);

    /// <summary>
    /// Paints back to front, so the head has to come first or it would cover the markings and the
    /// face. The id must be from 0 to 3, as there are four markings.
    /// </summary>
    public static void PaintHead(Painter painter, Vector2 at, float width, int id, Color fur)
    {
        foreach (var layer in (Picture[])[Head, Markings[id], Calm])
            painter.Picture(layer, at, width, colour: fur);
    }
}
