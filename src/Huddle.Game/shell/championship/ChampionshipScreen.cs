using HuddleAnalytics;
using Other.Ads;

namespace Huddle.Game;

/// <summary>The choice between the three kinds of series. It lies over the grid, which the first of them uncovers.</summary>
internal static class ChampionshipScreen
{
    private static readonly Vector2 CardSize = new(364, 420), WindowSize = new(336, 286);

    public static void Build(MenuScene menu)
    {
        var (series, grid) = (menu.Series, menu.Start.gameChoosePanel);
        var cells = grid.GetAll<GameSelector>();
        series.tankGames = cells.FindAll(cell => cell.Game.InTankSeries);
        series.chooseGameCount = grid.Title("", new Vector2(-420, MenuScene.TopRow), 44, 160);
        (series.chooseGameCount.Color, series.chooseGameCount.Enabled) = (Palette.Gold, false);

        var screen = menu.Selector.championshipPanel = menu.Cover("Championship screen");
        var reveal = RevealScreen.Build(menu, cells);
        screen.Require<Animator>().OnShow(Motion.Do(series.StartChampionship));
        MenuScene.Header(screen, ChampionshipTexts.Title, () => (screen.Active, menu.PlayerCount.Active) = (false, true));
        screen.Title(ChampionshipTexts.Points, new Vector2(0, -296), 28, 1100);

        var chosen = Choice(0, "Chosen games", ChampionshipTexts.Chosen, ChampionshipTexts.ChosenNote, HuddleAnalyticEvent.DefaultChampionship, () =>
        {
            // Opening the grid afresh takes the numbers off whatever was picked before.
            screen.Active = grid.Active = false;
            grid.Active = true;
        });
        foreach (var (corner, cell) in cells.Where(cell => !cell.ignoreChampionship).TakeLast(PlayerSlots.Count).Index())
            chosen.Image(cell.gameIco, PlayerSlots.Corner(corner) * new Vector2(74, 62), 120);
        chosen.Image(MenuArt.Hand, new Vector2(16, -24), 110);

        var tanks = Choice(1, "Tank series", ChampionshipTexts.Tanks, ChampionshipTexts.TanksNote, HuddleAnalyticEvent.TanksChampionship, series.StartTankChampionship);
        tanks.Image(series.tankGames[0].gameIco, new Vector2(0, 4), 230);

        var random = Choice(2, "Random series", ChampionshipTexts.Random, ChampionshipTexts.RandomNote, HuddleAnalyticEvent.RandomChampionship, () =>
        {
            series.RandomGames.Clear();
            series.games = cells.FindAll(cell => !cell.ignoreChampionship && cell.Node.GetAll<RewardGame>() is not [{ GameClosed: true }]);
            reveal.Active = true;
        });
        var dice = random.Image(MenuArt.Dice, new Vector2(0, 4), 210).Node;
        dice.Add(new Animator().OnShow(Motion.Loop(2).Turn(dice, -10, 10, -10)));

        Node Choice(int place, string name, Phrase title, Phrase note, HuddleAnalyticEvent opened, Action choose)
        {
            var button = screen.SlabButton(name, new Vector2((place - 1) * 392, -14), CardSize, Palette.Cream, () => menu.Start.InvokeEvent((int)opened), out var face);
            button.Clicked.Add(button, choose);
            face.Text(title, new Vector2(0, -128), 42, 330);
            face.Text(note, new Vector2(0, -174), 22, 330).Color = Palette.Violet;
            var window = face.Child("Window", new Vector2(0, 53), WindowSize);
            var sky = Color.Hex(((int[])[0xa5dfff, 0xefd597, 0xffc6dc])[place]);
            window.Add(new Sprite(GameCell.Window(WindowSize, sky, sky.Mix(Palette.Violet, 0.25f))));
            return window;
        }
    }
}
