/*
 * Holds the menu's pictures as shared static fields, so that the screens, and the win panel with
 * its level star, draw from one set. Tinted pictures are made from the same drawing under another
 * colour, as the gold and dim stars are. The one method builds an animated friend from two of the
 * poses.
 */
namespace Huddle.Game;

public static class MenuArt
{
    /// <summary>
    /// Must stay above the pictures: static fields are set in the order they are written, and each
    /// one below reads from this.
    /// </summary>
    private static readonly GameArt Folder = new("shell/menu/art");

    public static readonly Picture Back = Folder["back"];
    public static readonly Picture Gear = Folder["gear"];
    public static readonly Picture Bag = Folder["bag"];
    public static readonly Picture Heart = Folder["heart"];
    public static readonly Picture Note = Folder["note"];
    public static readonly Picture Speaker = Folder["speaker"];
    public static readonly Picture Dice = Folder["dice"];
    public static readonly Picture Crown = Folder["crown"];
    public static readonly Picture Cup = Folder["cup"].In(Palette.Gold);
    public static readonly Picture Lock = Folder["lock"];
    public static readonly Picture Hand = Folder["hand"];
    public static readonly Picture Pencil = Folder["pencil"];
    public static readonly Picture Cake = Folder["cake"];
    public static readonly Picture EmptySlot = Folder["empty-slot"];
    public static readonly Picture Sunburst = Folder["sunburst"];
    public static readonly Picture Meadow = Folder["meadow"];
    public static readonly Picture Star = Folder["star"].In(Palette.Gold);
    public static readonly Picture DimStar = Folder["star"].In(Color.Hex(0x8b87a8));

    /// <summary>Gold, silver and bronze.</summary>
    public static readonly Picture[] PlaceCups = [Cup, Folder["cup"].In(Color.Hex(0xd9dbe8)), Folder["cup"].In(Color.Hex(0xd98a4e))];

    /// <summary>The four friends of the logo, in <c>currentColor</c>, standing on their origin.</summary>
    public static readonly Picture Friend = Folder["friend"];
    public static readonly Picture FriendCheering = Folder["friend-cheering"];
    public static readonly Picture FriendBored = Folder["friend-bored"];
    public static readonly Picture FriendAmazed = Folder["friend-amazed"];
    public static readonly Picture FriendKeen = Folder["friend-keen"];

    /// <summary>Adds the friend of a slot, who hops and cheers now and then.</summary>
    public static void HoppingFriend(this Node parent, int slot, Vector2 feet, float width)
    {
        // The outer node stays at the feet while the inner one moves, so the hop is written from
        // zero wherever the friend stands.
        var body = parent.Child("Friend", feet).Child("Body");
        var sprite = body.Add(new Sprite(Friend, width) { Colour = Palette.Of((PlayerColor)slot) });
        // Widening goes with flattening: 1.1 by 0.88 keeps about the same area, as does 0.95 by
        // 1.06.
        var (rest, low, tall) = (Vector2.One, new Vector2(1.1f, 0.88f), new Vector2(0.95f, 1.06f));
        var (ground, top) = (Vector2.Zero, new Vector2(0, width * 0.16f));
        // Slots 0 to 3 loop in 1.5, 1.67, 1.84 and 2.01 seconds, so friends side by side drift out
        // of step. The squash and the move have seven keys each and must stay aligned: low before
        // the leap, tall at the top, low again on landing.
        body.Add(new Animator().OnShow(Motion.Loop(1.5f + slot * 0.17f)
            .Squash(body, rest, rest, rest, low, tall, low, rest)
            .Move(body, ground, ground, ground, ground, top, ground, ground)
            .Frames(sprite, Friend, Friend, Friend, FriendCheering, FriendCheering, Friend)));
    }
}
