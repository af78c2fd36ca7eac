/*
 * Describes the turtle race to the game list and turns scene numbers into tracks for TurtleScene.
 * Scenes 71 to 73 are levels 1 to 3, so 72 takes All[1] as level 2; scene 71 is also the shared
 * map.
 */
namespace Turtle;

public static class TurtleGame
{
    private const int FirstScene = 71;

    public static readonly GameEntry Entry = new()
    {
        Name = "TurtleRace",
        Title = new("Turtle race", "Черепашьи гонки"),
        Icon = Picture.Painted(new Vector2(120), painter =>
            TurtleArt.PaintTurtle(painter, new Vector2(56, -44), 0.79f, Palette.Of(PlayerColor.Blue))),
        Card = (Color.Hex(0x9fe0f5), Color.Hex(0xf8e3a6)),
        Levels = [FirstScene, FirstScene + 1, FirstScene + 2],
        Maps = [FirstScene],
        LevelKey = "TurtleLvl_",
        Build = (game, scene) => TurtleScene.Build(game, TurtleTrack.All[scene - FirstScene], scene - FirstScene + 1),
        Preview = (scene, seating) => TurtleScene.Preview(TurtleTrack.All[scene - FirstScene], seating),
    };
}
