/*
 * Describes the board game to the grid: its title, icon, card colours and map, with HexScene
 * supplying both the preview and the match itself.
 */
namespace Hexagonal_game;

/// <summary>The board game's cell of the grid.</summary>
public static class HexGame
{
    public const int Scene = 53;

    public static readonly GameEntry Entry = new()
    {
        Name = "Hexagons",
        Title = HexTexts.Title,
        Icon = HexArt.Emblem,
        Card = (Pond.Shallows, Pond.Deep),
        Maps = [Scene],
        ChampionshipScenes = [],
        Build = (game, _) => HexScene.Build(game),
        Preview = (_, _) => HexScene.Preview,
    };
}
