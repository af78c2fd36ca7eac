/*
 * Registers the dynamite game with its three scenes and builds the one that is chosen. A scene's
 * number less FirstScene picks its entry in DynamiteLevels.All, for the build and for the preview
 * alike. Build opens the arena, then adds a DynamiteGameManager that is given the bomb, the timer
 * and the template of the chaser; from there the manager and the bomb follow the match by its
 * signals.
 */
using Soldiers;

namespace Dynamite;

/// <summary>The dynamite game's cell of the grid, and its scenes.</summary>
public static class DynamiteGame
{
    /// <summary>
    /// Scene 33, for example, is DynamiteLevels.All[1] and level number 2, so the order of that
    /// list decides what each scene shows.
    /// </summary>
    private const int FirstScene = 32;

    private static readonly Phrase HowToPlay = new("Run with the stick.", "Беги, управляя джойстиком.");

    public static readonly GameEntry Entry = new()
    {
        Name = "Dynamite",
        Title = new("Dynamite", "Динамит"),
        Icon = Picture.Painted(new Vector2(120), PaintEmblem),
        Card = DynamiteLevels.All[0].Arena.Card,
        Levels = [FirstScene, FirstScene + 1, FirstScene + 2],
        Maps = [FirstScene, FirstScene + 1, FirstScene + 2],
        LevelKey = DynamiteGameManager.GameKey,
        Build = (game, scene) => Build(game, DynamiteLevels.All[scene - FirstScene], scene - FirstScene + 1),
        Preview = (scene, seating) => DynamiteLevels.All[scene - FirstScene].Arena.Preview(
            DynamiteTemplates.Cowboy, seating, painter => painter.Picture(Entry!.Icon, Vector2.Zero, 3.4f), DynamiteTemplates.Bandit),
    };

    private static Phrase Goal => MatchScene.IsAlone
        ? new("Keep away from the bandit until time runs out.", "Не дай бандиту догнать тебя, пока идёт время.")
        : new("Touch someone to pass the dynamite before it blows!", "Коснись соперника и отдай динамит, пока он не рванул!");

    private static void Build(GameEntry game, DynamiteLevel level, int number)
    {
        var scene = level.Arena.Open(game, Goal, HowToPlay, color => SoldierTemplates.Soldier(DynamiteTemplates.Cowboy(color)));
        // Only a lone player gets a clock. It is null otherwise, which DynamiteGameManager allows
        // for by using it only in a match of one.
        var timer = MatchScene.IsAlone ? scene.AddTimer() : null;
        timer?.timeRemaining = level.Seconds;
        Scenes.World.Child("DynamiteGameManager").Add(new DynamiteGameManager
        {
            level = number,
            timer = timer,
            dynamite = Scenes.Spawn(DynamiteTemplates.Bomb, level.Arena.Map.Area.Centre),
            aiPrefab = () => DynamiteTemplates.Chaser(level.Arena.Ways(), level.ChaserSpeed),
        });
    }

    private static void PaintEmblem(Painter painter)
    {
        Vector2[] fuse = [new(22, 20), new(28, 30), new(27, 38), new(36, 41)];
        // The same line is drawn twice, in ink 11 wide and then in cream 4 wide, which leaves an
        // ink edge of 3.5 on either side.
        painter.Polygon(fuse, default, new Stroke(Palette.Ink, 11), closed: false);
        painter.Polygon(fuse, default, new Stroke(Palette.Cream, 4), closed: false);
        painter.Picture(DynamiteTemplates.Sticks, new Vector2(-8, -10), 104, 28);
        painter.Picture(Effects.Star, new Vector2(41, 41), 36, 12, Palette.Gold);
    }
}
