namespace Other.Ads;

/// <summary>Which colours and games begin locked, and what their locks look like.</summary>
internal static class Locks
{
    private static readonly Dictionary<PlayerColor, int> AdsForColour = new()
    {
        [PlayerColor.Purple] = 1,
        [PlayerColor.Orange] = 1,
        [PlayerColor.Pink] = 2,
        [PlayerColor.Black] = 3,
    };

    // Each is a variant of a game that is open from the start.
    private static readonly Dictionary<string, int> AdsForGame = new()
    {
        ["SpaceMeteors"] = 1,
        ["TimeSpiders"] = 2,
        ["ZombieRocketWar"] = 3,
    };

    public static void AddTo(ColorPicker chip)
    {
        if (!AdsForColour.TryGetValue(chip.color, out var ads))
            return;
        var overlay = chip.Node.Child($"{chip.color} lock", size: chip.Node.Size);
        overlay.Image(MenuArt.Lock, new Vector2(0, 14), 60);
        var counter = Counter(overlay, -40, scale: 0.8f);
        overlay.Add(new RewardColor { openSfx = RewardSounds.Unlock, adCount = ads, adCountText = counter });
    }

    public static void AddTo(GameSelector cell)
    {
        if (!AdsForGame.TryGetValue(cell.gameName, out var ads))
            return;
        var overlay = cell.Node.Child($"{cell.gameName} lock", size: cell.Node.Size);
        // The shade stops above the stars, and the lock and its count sit above them too: a locked game still shows what
        // its levels have won.
        overlay.Child("Shade", new Vector2(0, 38), new Vector2(232, 156)).Add(new Slab(Palette.Ink.Faded(0.55f), 18));
        overlay.Image(MenuArt.Lock, new Vector2(0, 64), 92);
        var counter = Counter(overlay, -8, scale: 1.1f);
        overlay.Add(new RewardGame { openSfx = RewardSounds.Unlock, adCount = ads, adCountText = counter });
    }

    private static Label Counter(Node overlay, float y, float scale)
    {
        var pill = overlay.Plate("Advertisements", new Vector2(0, y), new Vector2(124, 46), Palette.Green, 18);
        pill.Scale = new Vector2(scale);
        pill.Image(Icons.Ad, new Vector2(-34, 1), 38);
        return pill.Title("", new Vector2(22, 0), 28, 64);
    }
}
