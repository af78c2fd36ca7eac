/*
 * Describes the places where spider matches are set, purely as data: each Place combines ground
 * layers, a border, obstacles, landmarks, a thicket and a degree of gloom. The tinted pictures at
 * the top are shared between places, so a new tint there can change several of them. Static fields
 * are initialised from top to bottom, so these pictures must stay above the places that use them.
 */
using Soldiers;
using static Soldiers.Borders;
using static Soldiers.Grounds;
using static Soldiers.Scenery;

namespace Spiders;

/// <summary>Spiders live where nobody has swept for years.</summary>
internal static class SpiderPlaces
{
    private static readonly Picture Toadstool = Mushroom.In(Color.Hex(0xf2594b));
    /// <summary>
    /// Used by both Cave and Swamp.
    /// </summary>
    private static readonly Picture Glowcap = Mushroom.In(Color.Hex(0x5fe0e6));
    private static readonly Picture Amethyst = Crystal.In(Color.Hex(0xc58bff));
    /// <summary>
    /// Serves Cave as its second landmark, and Grotto in its border, as its obstacle and as a
    /// landmark.
    /// </summary>
    private static readonly Picture Ice = Crystal.In(Color.Hex(0x8fdcff));
    /// <summary>
    /// Belongs to Forest's border and also to Temple's thicket.
    /// </summary>
    private static readonly Picture Fern = ArenaArt.Bush.In(Color.Hex(0x2f9463));
    private static readonly Picture Rock = ArenaArt.Boulder.In(Color.Hex(0x8279a8));

    /// <summary>
    /// The only place here with a path and a loop in its ground. Two oaks of different greens serve
    /// as the landmarks, and the border heap names the fern twice beside one lighter bush.
    /// </summary>
    public static readonly Place Forest = new(0x3b7f55, 0xb2d07f)
    {
        Ground =
        [
            Patches(0xa3c574), Litter(0x7fa85c, 60, Tuft, Tuft, Leaf), Litter(0xffffff, 22, Flower),
            Path(0xe3d3a0, 8), Loop(0xe3d3a0, 4, 2.6f), Cobwebs,
        ],
        Border = Heap(1.6f, Fern, Fern, ArenaArt.Bush.In(Color.Hex(0x47a85f))),
        Obstacles = [Stump],
        Landmarks = (Oak.In(Color.Hex(0x58b55e)), Oak.In(Color.Hex(0x7cbd4f))),
        Thicket = [Toadstool, Stump, Toadstool],
        Gloom = 0.4f,
        Motes = 0xfff6b0,
    };

    /// <summary>
    /// An indoor place: planks and masonry instead of patches and a heap. It sets no Motes, and its
    /// two landmarks are the same picture.
    /// </summary>
    public static readonly Place Cellar = new(0x54444f, 0xd8b48a)
    {
        Ground = [Planks, Medallion(0xcf9683, 0xf0d3a8, 8), Litter(0xa8835f, 14, Crack, Bone), Cobwebs],
        Border = Masonry(0xb0705a),
        Obstacles = [Barrel],
        Landmarks = (Casks, Casks),
        Thicket = [Barrel, Hay],
        Gloom = 0.6f,
    };

    /// <summary>
    /// The gloomiest of these places, at 0.65. One pool lies at the origin and the other two almost
    /// opposite each other, at (-6.5, 2.8) and (6.5, -3).
    /// </summary>
    public static readonly Place Cave = new(0x3c365e, 0xb0a6cf)
    {
        Ground =
        [
            Patches(0xa398c5), Pools(0x9fd0e8, 0x8f85b5, (0, 0), (-6.5f, 2.8f), (6.5f, -3)), Litter(0x857aad, 36, Crack, Crack, Bone),
            Lamps(0xf3d9ff), Cobwebs,
        ],
        Border = Heap(1.5f, Rock, Rock, Rock, ArenaArt.Boulder.In(Color.Hex(0x6a6294)), Amethyst),
        Obstacles = [Amethyst],
        Landmarks = (Amethyst, Ice),
        Thicket = [Glowcap, Rock],
        Gloom = 0.65f,
        Motes = 0xf0c8ff,
    };

    /// <summary>
    /// The least gloomy place, at 0.35. Like Cellar it has a masonry border, twin landmarks and no
    /// Motes.
    /// </summary>
    public static readonly Place Temple = new(0x2f9468, 0xdcd3a0)
    {
        Ground =
        [
            Patches(0xc3cf8e, 10), Tiles(1.5f, 0.04f), Medallion(0xe9dca6, 0xd4ac52, 12), Litter(0x8fa85f, 40, Crack, Tuft, Leaf),
            Lamps(0xfff0b8), Cobwebs,
        ],
        Border = Masonry(0xa3aa78),
        Obstacles = [Brazier],
        Landmarks = (Idol, Idol),
        Thicket = [ArenaArt.Palm, Fern],
        Gloom = 0.35f,
    };

    /// <summary>
    /// Its four pools all lie away from the origin, unlike those of Cave and Grotto, which have one
    /// right on it. Mist appears in this ground alone.
    /// </summary>
    public static readonly Place Swamp = new(0x2b5a66, 0x96c2a2)
    {
        Ground =
        [
            Patches(0x88b698), Litter(0x5f977c, 60, Tuft), Pools(0x7cc4c9, 0x6d9f8c, (0, 2.4f), (-6, -2.4f), (5.8f, 2), (2, -3.6f)),
            Litter(0xffffff, 12, Lily), Lamps(0xd2ffff), Mist, Cobwebs,
        ],
        Border = Heap(1.4f, Reeds),
        Obstacles = [Glowcap],
        Landmarks = (Oak.In(Color.Hex(0x3f8f86)), DeadTree),
        Thicket = [Glowcap, Stump],
        Gloom = 0.6f,
        Motes = 0xc8fff0,
    };

    /// <summary>
    /// Ice fills the border, the obstacles and one landmark, so the pines are what sets the second
    /// landmark and the thicket apart.
    /// </summary>
    public static readonly Place Grotto = new(0x5a80c0, 0xd3e6f6)
    {
        Ground = [Patches(0xe8f3fc), Pools(0xa9d6f2, 0xf7fbff, (0, 0), (6, 3), (-5.6f, -3.2f)), Litter(0x9dbfe0, 30, Crack), Cobwebs],
        Border = Heap(1.5f, ArenaArt.Boulder.In(Color.Hex(0xeaf4fd)), ArenaArt.Boulder.In(Color.Hex(0xb5d6f2)), Ice),
        Obstacles = [Ice],
        Landmarks = (Ice, ArenaArt.Pine),
        Thicket = [ArenaArt.Pine],
        Gloom = 0.4f,
        Motes = 0xffffff,
    };
}
