using Ads;

namespace Huddle.Playtest;

/// <summary>One way to open a game: which cell, which of its scenes, and for how many.</summary>
public sealed record MatchSetup(GameEntry Game, int Scene, int Players)
{
    /// <summary>The slots' colours, as far as they differ from the usual.</summary>
    public PlayerColor[] Colours { get; init; } = [];

    /// <summary>From 1 to 3 for a lone player's level; otherwise 0.</summary>
    public int Level => Players == 1 ? Game.LevelOf(Scene) : 0;

    /// <summary>Every way that the grid or a championship can open a game.</summary>
    public static IEnumerable<MatchSetup> All() =>
        from game in Catalog.Games
        from scene in game.Scenes
        from players in Enumerable.Range(1, PlayerSlots.Count)
        where (players == 1 ? game.Levels : game.Maps.Union(game.ChampionshipScenes)).Contains(scene)
        where players % 2 == 0 || !game.EvenPlayersOnly || game.InTankSeries
        orderby scene
        select new MatchSetup(game, scene, players);

    public static MatchSetup Of(int scene, int players, string? game = null) =>
        All().First(setup => setup.Scene == scene && setup.Players == players && setup.Game.Name == (game ?? setup.Game.Name));

    /// <summary>Does what the menu would, and loads the scene.</summary>
    public Match Open(Driver driver, bool bots = false)
    {
        Prepare();
        Scenes.Load(Scene);
        return Seat(driver, bots);
    }

    /// <summary>Does what the menu would for a series of chosen games that are all this one, and loads the first.</summary>
    public Match OpenSeries(Driver driver, bool bots = false)
    {
        // The championship is a part of the menu, which comes to life in the first tick.
        driver.Tick();
        Prepare();
        var series = Championship.championship;
        series.SetChampionship();
        series.StartChampionship();
        for (var game = series.currentSelectGameIndex; game < series.MaxGameIndex; game++)
            series.AddGame([Scene]);
        return Seat(driver, bots);
    }

    /// <summary>Once a series has moved on to its next game: seats the bots there.</summary>
    public Match Seat(Driver driver, bool bots)
    {
        driver.Bots.Clear();
        driver.Tick();
        if (bots)
            BotRoster.Seat(driver, Game);
        return new Match(driver);
    }

    public override string ToString() => $"scene {Scene,2} {Game.Name,-16} players {Players}";

    private void Prepare()
    {
        Store.SetInt(LocalAds.NoticeSeenKey, 1);
        Store.SetInt(StoreKeys.PlayerCount, Players);
        Store.SetString(StoreKeys.GameName, Game.Name);
        if (Game.Mode is { } mode)
            Store.SetInt(mode.Key, mode.Value);
        foreach (var (setting, colour) in PlayerSlots.Settings.Zip(Colours))
            (setting.playerColor, setting.buttonSprite) = (colour, ControlArt.ButtonIn(colour));
    }
}
