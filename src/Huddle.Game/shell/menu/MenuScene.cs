using HuddleAnalytics;

namespace Huddle.Game;

/// <summary>Scene 0: a button for each game of the catalog, for two players.</summary>
internal static class MenuScene
{
    public static void Build()
    {
        Time.Scale = 1;
        var canvas = Scenes.Canvas;
        canvas.Add(new LanguageChanger());
        canvas.Child("Backdrop", size: Screen.Size).Add(new Slab(Palette.Violet));
        canvas.Title("Huddle", new Vector2(0, 290), 72);
        foreach (var (index, game) in Catalog.Games.Index())
        {
            canvas.TextButton(game.Name, game.Title, new Vector2(index % 5 * 244 - 488, 190 - index / 5 * 84), new Vector2(230, 64), () =>
            {
                Store.SetInt(StoreKeys.PlayerCount, 2);
                GameAnalytics.gameAnalytics.OpenGame(game.Name);
                Scenes.Load(game.Maps[0]);
            });
        }
    }
}
