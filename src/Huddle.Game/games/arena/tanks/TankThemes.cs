/*
 * Gives each place where tanks fight its three colours, a list of scenery from ArenaArt and a list
 * of litter pictures. Each theme is one shared instance. A drawing can serve several places by
 * being recoloured with In, as the boulder is in Snow, Canyon and Island.
 */
namespace Tanks;

/// <summary>The places where tanks fight.</summary>
internal static class TankThemes
{
    public static readonly ArenaTheme Meadow = new(Color.Hex(0x70bf63), Color.Hex(0xb98a52), Color.Hex(0xefd597),
        [ArenaArt.Bush.In(Color.Hex(0x49a85a))])
    {
        // Litter is looked up by a string, so the compiler won't catch a misspelt name.
        Litter = [TankArt.Folder["litter-tuft"], TankArt.Folder["litter-daisies"]],
    };

    public static readonly ArenaTheme Snow = new(Color.Hex(0xbfdcf0), Color.Hex(0x7fa6d1), Color.Hex(0xe6f0fa),
        [ArenaArt.Pine, ArenaArt.Pine, ArenaArt.Boulder.In(Color.White)])
    {
        Litter = [TankArt.Folder["litter-ice"], TankArt.Folder["litter-paws"]],
    };

    public static readonly ArenaTheme Canyon = new(Color.Hex(0xd98757), Color.Hex(0xa85a3c), Color.Hex(0xf6c9a0),
        [ArenaArt.Cactus, ArenaArt.Cactus, ArenaArt.Boulder.In(Color.Hex(0xbf7050))])
    {
        // The cracks fill two of the three places, so an even pick would take them twice as often
        // as the fossil.
        Litter = [TankArt.Folder["litter-cracks"], TankArt.Folder["litter-cracks"], TankArt.Folder["litter-fossil"]],
    };

    public static readonly ArenaTheme Island = new(Color.Hex(0x5fcfb4), Color.Hex(0xd2a868), Color.Hex(0xfbeec2),
        [ArenaArt.Palm, ArenaArt.Palm, ArenaArt.Boulder.In(Color.Hex(0x9aa7c0))])
    {
        Litter = [TankArt.Folder["litter-starfish"], TankArt.Folder["litter-scallop"]],
    };

    public static readonly ArenaTheme Autumn = new(Color.Hex(0xb5ad55), Color.Hex(0x86754a), Color.Hex(0xcfe0a0),
        [ArenaArt.Bush.In(Color.Hex(0xf0943a)), ArenaArt.Bush.In(Color.Hex(0xd95b43)), ArenaArt.Bush.In(Color.Hex(0xf2c443))])
    {
        Litter = [TankArt.Folder["litter-leaves"], TankArt.Folder["litter-clover"]],
    };
}
