namespace Huddle.Game;

// From a cell of the grid to a scene. The openers that the cells call are in StartUi.Openers.cs.
public sealed partial class StartUi
{
    /// <summary>The level panels built so far. Each is built when it is first asked for, so that the menu opens at once.</summary>
    public readonly Dictionary<(string Game, bool ForOne), Node> allLevelPanels = [];
    public Node levelsPanel = null!;
    public Func<GameEntry, bool, Node> buildLevelPanel = null!;

    private static bool IsAlone => PlayerSlots.InPlay == 1;

    public void LoadScene(int level) => Scenes.Load(level);

    public void ChooseLevel(int lvlSceneCount) => LoadScene(lvlSceneCount);

    public void ChooseRandomLevel(int startIndex) => LoadScene(Rng.Int(startIndex, startIndex + GameSelector.LevelCount));

    public void CloseLevelPanels()
    {
        foreach (var panel in allLevelPanels.Values)
            panel.Active = false;
        levelsPanel.Active = false;
    }

    private Node ForOne(string game) => LevelPanel(game, forOne: true);

    private Node ForSeveral(string game) => LevelPanel(game, forOne: false);

    private Node LevelPanel(string game, bool forOne)
    {
        if (!allLevelPanels.TryGetValue((game, forOne), out var panel))
            allLevelPanels[(game, forOne)] = panel = buildLevelPanel(Catalog.Games.First(entry => entry.Name == game), forOne);
        return panel;
    }

    // While a championship is being set up the cells choose its games instead.
    private void SetActiveLevel(Node levelPanelForOne, Node levelPanelForMulti)
    {
        if (Championship.IsOn)
            return;
        levelsPanel.Active = true;
        (IsAlone ? levelPanelForOne : levelPanelForMulti).Active = true;
    }

    private void SetActiveLevel(Node levelPanelForOne, int levelIndex)
    {
        if (IsAlone)
            SetActiveLevel(levelPanelForOne, levelPanelForOne);
        else if (!Championship.IsOn)
            LoadScene(levelIndex);
    }

    /// <summary>Opens a game that has no opener of its own, by what its entry offers.</summary>
    private void OpenByEntry(GameEntry game)
    {
        var scenes = IsAlone ? game.Levels : game.Maps;
        if (scenes.Length > 1)
            SetActiveLevel(ForOne(game.Name), ForSeveral(game.Name));
        else if (!Championship.IsOn)
            LoadScene(scenes[0]);
    }
}
