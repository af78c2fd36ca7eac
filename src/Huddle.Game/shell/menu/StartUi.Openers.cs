/*
 * Turns the press of a game's cell into either a level panel or a scene. OpenLevelsOf stores the
 * game's mode, picks an opener by the game's name and runs it; a listed opener hands its panels to
 * one of the two SetActiveLevel overloads, which look at the player count and at whether a
 * championship is on. The panels are fetched by name through ForOne and ForSeveral, which build
 * each one on first request and afterwards return it from allLevelPanels. The names used here have
 * to match those of the catalog's entries exactly.
 */
namespace Huddle.Game;

// What each cell of the grid opens. A game that is not listed here opens by what its entry in the catalog offers.
public sealed partial class StartUi
{
    /// <summary>
    /// Each read goes through LevelPanel, so the first one builds the panel and later ones get the
    /// same node. A name that is missing from Catalog.Games makes First throw when the property is
    /// read.
    /// </summary>
    private Node chickenRunLevelPanelForOne => ForOne("ChickenRun");
    private Node chickenRunLevelPanelForMulti => ForSeveral("ChickenRun");
    private Node spaceWarLevelPanelForOne => ForOne("SpaceWar");
    private Node skyBirdLevelPanelForOne => ForOne("SkyBird");
    private Node spaceWarMeteorLevelPanelForOne => ForOne("SpaceMeteors");
    private Node spaceWarMeteorLevelPanelForMult => ForSeveral("SpaceMeteors");
    private Node snakeForOne => ForOne("Snake");
    private Node snakeForMulti => ForSeveral("Snake");
    private Node tanksLevelsForOne => ForOne("Tanks");
    private Node tanksLevelsMulti => ForSeveral("Tanks");
    private Node boxTanksLevelsForOne => ForOne("BoxTanks");
    private Node boxTanksLevelsMulti => ForSeveral("BoxTanks");
    private Node flagTanksLevelsForOne => ForOne("FlagTanks");
    private Node flagTanksLevelsMulti => ForSeveral("FlagTanks");
    private Node blockTanksLevelsForOne => ForOne("BlockTanks");
    private Node blockTanksLevelsMulti => ForSeveral("BlockTanks");
    private Node zombieLevelsForOne => ForOne("Zombies");
    private Node zombieLevelsMulti => ForSeveral("Zombies");
    private Node raceLevelsOne => ForOne("Race");
    private Node raceLevelsMulti => ForSeveral("Race");
    private Node footballLevelsOne => ForOne("Football");
    private Node catLevelsOne => ForOne("Cats");
    private Node jumperLevelsOne => ForOne("Jumpers");
    /// <summary>
    /// The panel is looked up under TurtleRace, the name that OpenerOf also matches, although the
    /// members here say skate.
    /// </summary>
    private Node skateLevelsOne => ForOne("TurtleRace");
    private Node archerLevelsOne => ForOne("Archer");
    private Node dynamiteLevelsOne => ForOne("Dynamite");
    private Node dynamiteLevelsMulti => ForSeveral("Dynamite");
    private Node sumoLevelsOne => ForOne("Sumo");
    private Node sumoLevelsMulti => ForSeveral("Sumo");
    private Node meteorRain => ForOne("MeteorRain");
    private Node meteorRainMulti => ForSeveral("MeteorRain");
    private Node upJumperOne => ForOne("UpJumper");
    private Node upJumperMulti => ForSeveral("UpJumper");
    private Node muncherOne => ForOne("Muncher");
    private Node muncherMulti => ForSeveral("Muncher");
    private Node spiderLevelsOne => ForOne("Spiders");
    private Node spiderTimeLevelsOne => ForOne("TimeSpiders");
    private Node rocketWarLevelsOne => ForOne("RocketWar");
    private Node zombieRocketWarLevelsOne => ForOne("ZombieRocketWar");

    // Both variants are played on the same maps, but the panel bears the name of the cell that was pressed.
    private Node rocketWarLevelsMulti =>
        ForSeveral(Store.GetInt(StoreKeys.RocketWarZombieMode) == 1 ? "ZombieRocketWar" : "RocketWar");

    /// <summary>A cell's press: stores the game's mode and calls its opener.</summary>
    public void OpenLevelsOf(GameEntry game)
    {
        // The mode is stored before the opener runs, since the opener may load a scene at once. It
        // is stored even while a championship is on, when SetActiveLevel shows and loads nothing.
        if (game.Mode is { } mode)
            Store.SetInt(mode.Key, mode.Value);
        OpenerOf(game)();
    }

    /// <summary>
    /// Both panels are arguments, so both are fetched, and built if need be, before SetActiveLevel
    /// checks the championship or the player count. It then shows just one of them.
    /// </summary>
    public void SetActiveLevelsForChickenRun() => SetActiveLevel(chickenRunLevelPanelForOne, chickenRunLevelPanelForMulti);
    /// <summary>
    /// The level is the scene for several players. With PlayerSlots.InPlay at 1 the panel opens and
    /// the level is ignored; with 3 the scene loads directly, unless a championship is on. The
    /// panel is fetched in either case.
    /// </summary>
    public void SetActiveLevelsForSpaceWar(int level) => SetActiveLevel(spaceWarLevelPanelForOne, level);
    public void SetActiveLevelForSkyBird(int level) => SetActiveLevel(skyBirdLevelPanelForOne, level);
    public void SetActiveLevelsForSpaceMeteorWar() => SetActiveLevel(spaceWarMeteorLevelPanelForOne, spaceWarMeteorLevelPanelForMult);
    public void SetActiveLevelForSnake() => SetActiveLevel(snakeForOne, snakeForMulti);
    public void SetActiveTankLevels() => SetActiveLevel(tanksLevelsForOne, tanksLevelsMulti);
    public void SetActiveBoxTankLevels() => SetActiveLevel(boxTanksLevelsForOne, boxTanksLevelsMulti);
    public void SetActiveFlagTankLevels() => SetActiveLevel(flagTanksLevelsForOne, flagTanksLevelsMulti);
    public void SetActiveBlockTankLevels() => SetActiveLevel(blockTanksLevelsForOne, blockTanksLevelsMulti);
    public void SetActiveZombieLevels() => SetActiveLevel(zombieLevelsForOne, zombieLevelsMulti);
    public void SetActiveRaceLevels() => SetActiveLevel(raceLevelsOne, raceLevelsMulti);
    public void SetActiveFootballLevels(int levelIndex) => SetActiveLevel(footballLevelsOne, levelIndex);
    public void SetActiveCatLevels(int levelIndex) => SetActiveLevel(catLevelsOne, levelIndex);
    public void SetActiveJumperLevels(int levelIndex) => SetActiveLevel(jumperLevelsOne, levelIndex);
    public void SetActiveSkateLevels(int levelIndex) => SetActiveLevel(skateLevelsOne, levelIndex);
    public void SetActiveArcherLevels(int levelIndex) => SetActiveLevel(archerLevelsOne, levelIndex);
    public void SetActiveDynamiteLevels() => SetActiveLevel(dynamiteLevelsOne, dynamiteLevelsMulti);
    public void SetActiveSumoLevels() => SetActiveLevel(sumoLevelsOne, sumoLevelsMulti);
    public void SetActiveMeteorRain() => SetActiveLevel(meteorRain, meteorRainMulti);
    public void SetActiveUpJumper() => SetActiveLevel(upJumperOne, upJumperMulti);
    public void SetActiveMuncher() => SetActiveLevel(muncherOne, muncherMulti);
    public void SetSpiderLevels(int level) => SetActiveLevel(spiderLevelsOne, level);
    public void SetTimeSpiderLevels(int level) => SetActiveLevel(spiderTimeLevelsOne, level);

    public void SetActiveRocketWarLevels(bool zombieMode)
    {
        // Has to come first, because rocketWarLevelsMulti reads this key while the arguments of
        // the next call are evaluated. With zombieMode true, 1 is stored and the panel for several
        // players is that of ZombieRocketWar; stored afterwards, the panel would follow the
        // variant that was opened before.
        Store.SetInt(StoreKeys.RocketWarZombieMode, zombieMode ? 1 : 0);
        SetActiveLevel(zombieMode ? zombieRocketWarLevelsOne : rocketWarLevelsOne, rocketWarLevelsMulti);
    }

    /// <summary>
    /// Stores 1 for true and 0 for false, and opens no panel itself.
    /// </summary>
    public void InitSpiderMode(bool timeGame) => Store.SetInt(StoreKeys.SpiderTimeGame, timeGame ? 1 : 0);

    /// <summary>
    /// Matches the name with regard to case; a name that is not listed falls through to
    /// OpenByEntry, which goes by the number of levels or maps. The lambdas read Maps[0] when they
    /// are run, not when they are chosen, and do so even for one player, so those games need at
    /// least one map in their entry.
    /// </summary>
    private Action OpenerOf(GameEntry game) => game.Name switch
    {
        "ChickenRun" => SetActiveLevelsForChickenRun,
        "SpaceWar" => () => SetActiveLevelsForSpaceWar(game.Maps[0]),
        "SkyBird" => () => SetActiveLevelForSkyBird(game.Maps[0]),
        "SpaceMeteors" => SetActiveLevelsForSpaceMeteorWar,
        "Snake" => SetActiveLevelForSnake,
        "Tanks" => SetActiveTankLevels,
        "BoxTanks" => SetActiveBoxTankLevels,
        "FlagTanks" => SetActiveFlagTankLevels,
        "BlockTanks" => SetActiveBlockTankLevels,
        "Zombies" => SetActiveZombieLevels,
        "Race" => SetActiveRaceLevels,
        "Football" => () => SetActiveFootballLevels(game.Maps[0]),
        "Cats" => () => SetActiveCatLevels(game.Maps[0]),
        "Jumpers" => () => SetActiveJumperLevels(game.Maps[0]),
        "TurtleRace" => () => SetActiveSkateLevels(game.Maps[0]),
        "Archer" => () => SetActiveArcherLevels(game.Maps[0]),
        "Dynamite" => SetActiveDynamiteLevels,
        "Sumo" => SetActiveSumoLevels,
        "MeteorRain" => SetActiveMeteorRain,
        "UpJumper" => SetActiveUpJumper,
        "Muncher" => SetActiveMuncher,
        "Spiders" => () => SetSpiderLevels(game.Maps[0]),
        "TimeSpiders" => () => SetTimeSpiderLevels(game.Maps[0]),
        "RocketWar" => () => SetActiveRocketWarLevels(zombieMode: false),
        "ZombieRocketWar" => () => SetActiveRocketWarLevels(zombieMode: true),
        _ => () => OpenByEntry(game),
    };
}
