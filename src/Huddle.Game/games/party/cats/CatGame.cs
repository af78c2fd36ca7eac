/*
 * Describes the cats game to the rest of the program: its titles, icon and card, and the scenes
 * from which Build and Preview pick their level.
 */
namespace Cats;

public static class CatGame
{
    /// <summary>
    /// Scene 78 is CatLevel.All[1] and level number 2. A new level needs an entry in both Levels
    /// and CatLevel.All.
    /// </summary>
    private const int FirstScene = 77;

    public static readonly GameEntry Entry = new()
    {
        Name = "Cats",
        Title = new("Cats", "Коты"),
        Icon = Picture.Painted(new Vector2(120), painter =>
        {
            CatArt.PaintHead(painter, new Vector2(-3, 4), 112, 0, Palette.Gold);
            painter.Picture(CatArt.Diamond, new Vector2(37, -36), 44, -15);
        }),
        Card = (Color.Hex(0xffc2d4), Color.Hex(0xf79fb9)),
        Levels = [FirstScene, FirstScene + 1, FirstScene + 2],
        Maps = [FirstScene],
        LevelKey = CatManager.GameKey,
        Build = (game, scene) => CatScene.Build(game, CatLevel.All[scene - FirstScene], scene - FirstScene + 1),
        Preview = (scene, seating) => CatScene.Preview(CatLevel.All[scene - FirstScene], seating),
    };
}
