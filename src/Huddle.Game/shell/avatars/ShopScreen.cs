namespace Huddle.Game;

/// <summary>The shop covers whichever page opened it, so that a set-up in progress is still there afterwards.</summary>
internal static class ShopScreen
{
    private const int Columns = 8;

    public static Node Build(MenuScene menu)
    {
        var screen = menu.Cover("Shop screen");
        var shelf = screen.Child("Shelf", new Vector2(0, -42));
        shelf.Add(new GridLayout(AvatarTokens.ShopSize, new Vector2(16, 26), Columns));
        var shop = screen.Add(new Shop
        {
            avatar = [.. AvatarOffer.All.Select(offer => AvatarTokens.InShop(shelf, offer))],
            unlockedCount = screen.HeaderCount(MenuArt.Bag),
        });
        screen.Header(MenuTexts.Shop, shop.Close);
        return screen;
    }
}
