/*
 * Describes the balloon match and the duel to the rest of the game, with lambdas that turn a scene
 * number into the ArcherLevel that ArcherScene builds or previews.
 */
namespace Archer;

/// <summary>The two archer cells of the grid.</summary>
public static class ArcherGames
{
    /// <summary>
    /// Subtracting this from a scene number gives the index into ArcherLevel.Balloons: scene 81
    /// takes Balloons[1] and is built as level 2. A scene added to Levels needs an entry at the
    /// matching index, or the lookup throws.
    /// </summary>
    private const int FirstScene = 80;
    private const int DuelScene = 54;

    public static readonly GameEntry[] All =
    [
        new()
        {
            Name = "Archer",
            Title = new("Archer", "Лучник"),
            Icon = Emblem(PlayerColor.Green, ArcherArt.Balloon.In(ArcherProps.Skins[0])),
            Card = (Color.Hex(0xb5e4fb), ArcherPlace.Meadow.Turf),
            Levels = [FirstScene, FirstScene + 1, FirstScene + 2],
            Maps = [FirstScene],
            LevelKey = ArcherManager.GameKey,
            Build = (game, scene) => ArcherScene.Build(game, ArcherLevel.Balloons[scene - FirstScene], scene - FirstScene + 1),
            Preview = (scene, seating) => ArcherScene.Preview(ArcherLevel.Balloons[scene - FirstScene], seating),
        },
        new()
        {
            Name = "ArcherDuel",
            Title = new("Archer duel", "Дуэль лучников"),
            Icon = Emblem(PlayerColor.Purple, ArcherArt.Target),
            Card = (ArcherPlace.Tourney.SkyLow, ArcherPlace.Tourney.Hills),
            Maps = [DuelScene],
            Build = (game, _) => ArcherScene.Build(game, ArcherLevel.Duel, 0),
            Preview = (_, seating) => ArcherScene.Preview(ArcherLevel.Duel, seating),
        },
    ];

    private static Picture Emblem(PlayerColor color, Picture sign) => Picture.Painted(new Vector2(3.1f), painter =>
    {
        // Painted first, so the archer, who faces right towards it, covers it where they overlap.
        painter.Picture(sign, new Vector2(0.95f, 0.8f), 1.1f);
        ArcherFigure.Paint(painter, new Vector2(-0.6f, 0), 1, Palette.Of(color));
    });
}
