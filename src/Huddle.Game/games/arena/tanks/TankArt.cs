namespace Tanks;

internal static class TankArt
{
    public static readonly GameArt Folder = new("games/arena/tanks/art");

    /// <summary>Two frames, between which the tracks move on.</summary>
    public static readonly Picture[] Hull = [Folder["hull-a"], Folder["hull-b"]];

    public static readonly Picture Turret = Folder["turret"];
    public static readonly Picture RocketTurret = Folder["turret-rockets"];
    public static readonly Picture RobotTurret = Folder["turret-robot"];
    public static readonly Picture Wreck = Folder["wreck"];
    public static readonly Picture Shell = Folder["shell"];

    /// <summary>The computer's shell, which some levels fire at more than twice the size: a drawn shell, banded in <c>currentColor</c>.</summary>
    public static readonly Picture RobotShell = Folder["robot-shell"];
    public static readonly Picture Rocket = Folder["rocket"];

    /// <summary>What the plates of the time mode count: hits.</summary>
    public static readonly Picture Target = Folder["target"];
    public static readonly Picture Tread = Folder["tread"];
    /// <summary>The block that a frozen tank stands in, and its rim (see <see cref="Cover"/>).</summary>
    public static readonly Picture Ice = Folder["ice"];
    public static readonly Picture IceRim = Folder["ice-rim"];
    public static readonly Picture Flag = Folder["flag"];
    public static readonly Picture Base = Folder["base"];

    /// <summary>By <see cref="TankPower"/>.</summary>
    public static readonly Picture[] Badges =
        [Folder["badge-shield"], Folder["badge-shrink"], Folder["badge-rocket"], Folder["badge-frozen"]];

    /// <summary>A steel teal, a hue that no player's tank has.</summary>
    public static readonly Color RobotColour = Color.Hex(0x49aaa0);

    /// <summary>
    /// Burnt-out ash, the same for every wreck: a wreck in its tank's colour darkened would look like a live black tank.
    /// </summary>
    public static readonly Color WreckColour = Color.Hex(0xf2ead8);

    /// <summary>What a wreck settles into once it has cooled: a scorch on the ground, as calm as a shadow.</summary>
    public static readonly Color ScorchTint = new(0, 0, 0, 0.11f);

    public static readonly Picture RobotEmblem = Picture.Painted(new Vector2(120), painter =>
    {
        painter.Circle(Vector2.Zero, 60, Palette.Cream);
        PaintRobot(painter, Vector2.Zero, 130, 0);
    });

    public static void PaintTank(Painter painter, Vector2 at, float width, float rotation, Color colour)
    {
        painter.Picture(Hull[0], at, width, rotation, colour);
        painter.Picture(Turret, at, width, rotation, colour);
    }

    public static void PaintRobot(Painter painter, Vector2 at, float width, float rotation)
    {
        painter.Picture(Hull[0], at, width, rotation, RobotColour);
        painter.Picture(RobotTurret, at, width, rotation, RobotColour);
    }

    /// <summary>A tank, with the sign of a mode at its side.</summary>
    public static Picture Emblem(PlayerColor color, Picture? sign = null) => Picture.Painted(new Vector2(120), painter =>
    {
        if (sign == null)
        {
            PaintTank(painter, Vector2.Zero, 120, -30, Palette.Of(color));
            return;
        }

        PaintTank(painter, new Vector2(-10, 4), 104, 20, Palette.Of(color));
        painter.Picture(sign, new Vector2(31, -24) - sign.Bounds.Centre * 56 / sign.Bounds.Size.X, 56);
    });
}
