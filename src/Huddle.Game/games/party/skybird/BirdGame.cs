/*
 * Describes the sky bird to the game list and turns scene numbers into what BirdScene needs. Scene
 * 55 is the shared map, with the endless course and level 0; scenes 65 to 67 are the lone player's
 * levels 1 to 3.
 */
namespace Sky_Bird;

public static class BirdGame
{
    private const int SharedScene = 55;
    private const int FirstLevelScene = 65;

    public static readonly GameEntry Entry = new()
    {
        Name = "SkyBird",
        Title = new("Sky bird", "Небесная птица"),
        Icon = Picture.Painted(new Vector2(120), painter =>
        {
            painter.Picture(RunnerArt.Cloud, new Vector2(14, -38), 88);
            BirdArt.PaintParrot(painter, new Vector2(0, 4), 116, 14, Palette.Of(PlayerColor.Green));
        }),
        Card = (Color.Hex(0x8fd3fa), Color.Hex(0xa5dba0)),
        Levels = [FirstLevelScene, FirstLevelScene + 1, FirstLevelScene + 2],
        Maps = [SharedScene],
        LevelKey = "SkyBirdLvl_",
        Build = (game, scene) => BirdScene.Build(game, CourseOf(scene), LevelOf(scene)),
        Preview = (scene, seating) => BirdScene.Preview(CourseOf(scene), LevelOf(scene), seating),
    };

    /// <summary>
    /// Level zero tells BirdScene that several are playing. Scene 66 gives 66 - 65 + 1 = 2, while
    /// CourseOf, counting from zero, takes Levels[1].
    /// </summary>
    private static int LevelOf(int scene) => scene == SharedScene ? 0 : scene - FirstLevelScene + 1;

    private static BirdCourse CourseOf(int scene) =>
        scene == SharedScene ? BirdCourse.Endless : BirdCourse.Levels[scene - FirstLevelScene];
}
