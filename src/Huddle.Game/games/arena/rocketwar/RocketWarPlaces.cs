/*
 * Describes the look of the six arenas as data, which RocketWarLevels pairs with maps and robots.
 * Each ground list ends with Marks, whose pads are tied to the map letters r and h, the same ones
 * from which the pick-ups get their places. A place takes its shared pictures when it is created,
 * so those fields must stay above the places.
 */
using Soldiers;
using static Soldiers.Borders;
using static Soldiers.Grounds;
using static Soldiers.Scenery;

namespace Rocket_War;

/// <summary>Proving grounds, the last three of them long abandoned. Their floors show where the pick-ups come.</summary>
internal static class RocketWarPlaces
{
    private static readonly Picture MarsRock = ArenaArt.Boulder.In(Color.Hex(0xc4705a));
    private static readonly Picture Sludge = Mushroom.In(Color.Hex(0xb4e04a));
    /// <summary>
    /// Joins two coats into one. Being tied to letters and not to positions, it suits every map
    /// without more data.
    /// </summary>
    private static readonly Coat Marks = Pads('r', RocketWarTemplates.Rocket, 0.8f) + Pads('h', SoldierArt.Heart, 0.6f);

    /// <summary>
    /// Gloom and Motes are left unset here, so both keep the defaults of Place.
    /// </summary>
    public static readonly Place Base = new(0x74a85e, 0xc9d0da)
    {
        Ground = [Tiles(3, 0.03f), Medallion(0xb4bdcc, 0xf6efd2, 5), Litter(0x9ba5b8, 22, Crack, Puddle), Marks],
        Border = Barrier(0xffcf33),
        Obstacles = Bumpers(0xffcf33),
        Landmarks = (Gantry.In(Color.Hex(0xf2493f)), Radar),
        Thicket = [ArenaArt.Bush.In(Color.Hex(0x5a9a52))],
    };

    public static readonly Place Polar = new(0x9cc3e6, 0xeef5fb)
    {
        Ground = [Patches(0xdfecf8), Loop(0xd0e0f0, 13, 7.4f), Pools(0xb5dcf5, 0xffffff, (0, 0)), Litter(0xb0cbe6, 20, Crack), Marks],
        Border = Barrier(0xff8a3d),
        Obstacles = Bumpers(0xff8a3d),
        Landmarks = (Dome.In(Color.Hex(0xf4f8fd)), Radar),
        Thicket = [ArenaArt.Pine],
        Motes = 0xffffff,
    };

    /// <summary>
    /// Dome and Gantry also stand in other places under other colours, so change a tint here and
    /// not in the shared picture.
    /// </summary>
    public static readonly Place Mars = new(0xa04c45, 0xecb08f)
    {
        Ground = [Patches(0xe4a283), Craters, Litter(0xc4836b, 24, Crack), Lamps(0xd9fbff), Marks],
        Border = Heap(1.4f, MarsRock, MarsRock, ArenaArt.Boulder.In(Color.Hex(0xdb8f6c))),
        Obstacles = Bumpers(0x6fe0e8),
        Landmarks = (Dome.In(Color.Hex(0x9fe6ee)), Gantry.In(Color.Hex(0x3f8cf2))),
        Thicket = [Crystal.In(Color.Hex(0x6fe0e8)), Radar],
        Gloom = 0.45f,
    };

    public static readonly Place Depot = new(0x414f60, 0xb4bcae)
    {
        Ground = [Patches(0xa8b896), Tiles(2, 0.05f), Rails(-3.3f, 3.3f), Litter(0x838f7c, 40, Crack, Bone, Tuft), Mist, Marks],
        Border = Barrier(0xb4e04a),
        Obstacles = Bumpers(0xb4e04a),
        Landmarks = (Vat, Vat),
        Thicket = [DeadTree, Barrel],
        Gloom = 0.6f,
        Motes = 0xd6ff9a,
    };

    public static readonly Place Marsh = new(0x3c5a50, 0xb9c686)
    {
        Ground =
        [
            Patches(0xabba7a), Litter(0x839658, 50, Tuft, Tuft, Bone), Loop(0xd0c9a0, 9, 4.6f), Mist, Marks,
        ],
        Border = Heap(1.2f, Sandbag.In(Color.Hex(0xc9b383)), Sandbag.In(Color.Hex(0xb09c70))),
        Obstacles = Bumpers(0xc58bff),
        Landmarks = (DeadTree, Vat),
        Thicket = [Sludge, Reeds],
        Gloom = 0.55f,
        Motes = 0xe6c8ff,
    };

    public static readonly Place Docks = new(0x364a86, 0xbfabb2)
    {
        Ground = [Planks, Litter(0x8496c4, 20, Puddle, Puddle, Bone), Lamps(0xeaffb8), Mist, Marks],
        Border = Fence(Post, rail: 0xaeb4cc, spacing: 2.1f),
        Obstacles = Bumpers(0xb4e04a),
        Landmarks = (Gantry.In(Color.Hex(0x8a6f5c)), Vat),
        Thicket = [Buoy, Barrel],
        IsAfloat = true,
        Gloom = 0.55f,
    };

    /// <summary>
    /// Base, Polar and Depot pass the colour of their barrier, so that obstacles match the border;
    /// change the two together.
    /// </summary>
    private static Picture[] Bumpers(int colour) => [Scenery.Bumper.In(Color.Hex(colour))];
}
