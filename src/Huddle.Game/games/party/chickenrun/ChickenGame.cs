/*
 * Ties scenes 59 to 61 to the courses of ChickenCourse.All, in order, and leaves building and
 * previewing them to ChickenScene.
 */
namespace Chicken_Run;

public static class ChickenGame
{
    /// <summary>
    /// A scene less this is its index in ChickenCourse.All, and one more is its level: scene 60
    /// builds course 1 as level 2.
    /// </summary>
    private const int FirstScene = 59;

    public static readonly GameEntry Entry = new()
    {
        Name = "ChickenRun",
        Title = new("Chicken run", "Куриные бега"),
        Icon = Picture.Painted(new Vector2(120), painter =>
        {
            painter.Picture(ChickenArt.Saw, new Vector2(36, -36), 46);
            ChickenArt.PaintHen(painter, new Vector2(-6, 6), 108, Palette.Of(PlayerColor.Yellow));
        }),
        Card = (Color.Hex(0xa8ddfa), Color.Hex(0x6fcb5a)),
        Levels = [FirstScene, FirstScene + 1, FirstScene + 2],
        Maps = [FirstScene, FirstScene + 1, FirstScene + 2],
        LevelKey = "ChickenRunLvl_",
        Build = (game, scene) => ChickenScene.Build(game, ChickenCourse.All[scene - FirstScene], scene - FirstScene + 1),
        Preview = (scene, seating) => ChickenScene.Preview(ChickenCourse.All[scene - FirstScene], seating),
    };
}
