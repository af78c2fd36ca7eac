/*
 * Describes hangman to the rest of the program as a GameEntry: it paints the icon here and leaves
 * building the match and drawing the preview to HangmanScene.
 */
namespace Hang_man;

public static class HangmanGame
{
    /// <summary>
    /// Listed as both level and map, so the two stay equal.
    /// </summary>
    private const int Scene = 25;

    public static readonly GameEntry Entry = new()
    {
        Name = "Hangman",
        Title = new("Hangman", "Виселица"),
        Icon = Picture.Painted(new Vector2(176), painter =>
        {
            Scarecrow.PaintParts(painter, new Vector2(0, 70), Palette.Of(PlayerColor.Red), partCount: 4);
            painter.Picture(HangmanArt.Crow, new Vector2(58, -20), 58);
        }),
        Card = (HangmanArt.Sky, HangmanArt.Wheat),
        Levels = [Scene],
        Maps = [Scene],
        ChampionshipScenes = [],
        Build = (game, _) => HangmanScene.Build(game),
        Preview = (_, seating) => HangmanScene.Preview(seating),
    };
}
