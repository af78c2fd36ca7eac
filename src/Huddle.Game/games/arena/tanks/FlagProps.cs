/*
 * Builds the flags, bases and team rings of the flag mode. Flags and bases are created inactive,
 * so they take no part until something activates their nodes. Both return the component, whose
 * owner must still link it to a tank's myFlag or myFlagDrag.
 */
namespace Tanks;

/// <summary>Lays out what only the flag mode has.</summary>
internal static class FlagProps
{
    public static readonly Color[] TeamColours = [Palette.Of(PlayerColor.Red), Palette.Of(PlayerColor.Blue)];

    private const float BaseWidth = 2.8f;

    public static Flag Flag(Vector2 at, Color team)
    {
        var node = Scenes.World.Child("Flag", at);
        (node.Active, node.Order) = (false, Orders.Shots - 1);
        node.Add(new CircleCollider(0.65f) { IsTrigger = true });
        node.Add(new Objective());
        // The pole stays upright while its parent turns with a carrying tank, and the cloth sways
        // below it so that the two rotations do not overwrite each other.
        var pole = node.Child("Pole");
        pole.Add(new Upright());
        var cloth = pole.Child("Cloth");
        cloth.Add(new Sprite(TankArt.Flag, 1.5f) { Colour = team });
        cloth.Add(new Animator().OnShow(Motion.Loop(0.9f)
            .Squash(cloth, Vector2.One, new(0.88f, 1.03f), Vector2.One).Turn(cloth, -3, 3, -3)));
        return node.Add(new Flag { flagUpSfx = TankSounds.FlagTaken });
    }

    public static FlagDragArea Base(Vector2 at, Color team)
    {
        var node = Scenes.World.Child("Base", at);
        (node.Active, node.Order) = (false, Orders.Marks - 1);
        node.Add(new CircleCollider(1) { IsTrigger = true });
        // Covers the whole picture, 1.4 to each side, whereas a tank scores only on touching the
        // smaller trigger of radius 1.
        node.Add(new Objective { radius = BaseWidth / 2 });
        var look = node.Child("Look");
        look.Add(new Sprite(TankArt.Base, BaseWidth) { Colour = team });
        look.Add(new Animator().OnShow(Motion.Loop(16).Eased(Ease.Linear).Turn(look, 0, 360)));
        return node.Add(new FlagDragArea { flagDownSfx = TankSounds.FlagDelivered });
    }

    /// <summary>A ring in the team's colour round each tank, since the tanks keep their players' own colours.</summary>
    public static void MarkTeams(GameManager match)
    {
        // The slot is the player's index in match.Players, so that order decides the ring's
        // colour.
        foreach (var (slot, player) in match.Players.Index())
            TankFigure.Ring(player.Node, TeamColours[TankManager.TeamOf(slot)]);
    }
}
