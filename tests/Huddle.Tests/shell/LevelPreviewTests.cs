namespace Huddle.Tests;

/// <summary>A level panel previews whom its scene seats: a lone player's level, that player and the computer's rivals.</summary>
public sealed class LevelPreviewTests
{
    /// <summary>
    /// Every game with levels: how many players its maps seat, and the colour its lone levels' rivals are drawn in
    /// (robot tanks, computer cars, the football robot's shell, the panda, the bandit, the rocket robot, rival turtles, the
    /// white cat), or none where a lone player has the field to themselves.
    /// </summary>
    private static readonly Dictionary<string, (int Table, int? Rival)> Seats = new()
    {
        ["Tanks"] = (4, 0x49aaa0),
        ["BoxTanks"] = (4, 0x49aaa0),
        ["TimeTanks"] = (4, 0x49aaa0),
        ["BlockTanks"] = (4, null),
        ["SpaceWar"] = (4, null),
        ["SpaceMeteors"] = (4, null),
        ["Race"] = (4, 0x9fe0cf),
        ["Football"] = (2, 0xdfe3f3),
        ["Sumo"] = (4, 0x1fb5a8),
        ["ChickenRun"] = (2, null),
        ["Cats"] = (4, 0xffffff),
        ["Snake"] = (4, null),
        ["Dynamite"] = (4, 0x7c4a5c),
        ["Zombies"] = (4, null),
        ["Muncher"] = (4, null),
        ["Spiders"] = (4, null),
        ["TimeSpiders"] = (4, null),
        ["RocketWar"] = (4, 0x49aaa0),
        ["ZombieRocketWar"] = (4, 0x49aaa0),
        ["SkyBird"] = (2, null),
        ["Jumpers"] = (4, null),
        ["UpJumper"] = (3, null),
        ["TurtleRace"] = (4, 0x1fb5a8),
        ["MeteorRain"] = (4, null),
        ["Archer"] = (4, null),
        ["Hangman"] = (4, null),
    };

    public static TheoryData<string, int> Levels =>
        [.. Catalog.Games.SelectMany(game => game.Levels.Select(level => (game.Name, level)))];

    [Theory]
    [MemberData(nameof(Levels))]
    public void A_lone_level_s_preview_seats_its_player_and_rivals_and_no_other_player(string name, int level)
    {
        using var driver = new Driver();
        var game = Catalog.Games.Single(one => one.Name == name);
        Assert.True(Seats.TryGetValue(name, out var seats), $"{name} has levels but no row here");
        Color[] colours = [.. Enumerable.Range(0, 4).Select(slot => Palette.Of((PlayerColor)slot)), Color.Hex(seats.Rival ?? 0)];
        var (lone, table) = (Count(game.Preview(level, Seating.Lone), colours), Count(game.Preview(level, Seating.Table), colours));
        var shown = $"alone {string.Join(", ", lone)} against the table's {string.Join(", ", table)}";

        Assert.True(lone[0] >= table[0] * 0.9f, $"The lone player's figure is missing: {shown}");
        // Only a level that is a map too seats the table, against which the lone one is measured.
        for (var slot = 1; slot < (game.Maps.Contains(level) ? seats.Table : 1); slot++)
            Assert.True(table[slot] - lone[slot] > 80, $"A lone level shows the figure of slot {slot}: {shown}");
        if (seats.Rival != null)
            Assert.True(lone[4] - table[4] > 80, $"A lone level hides its rivals: {shown}");
    }

    /// <summary>A preview shows each player in the colour that they chose, not in their slot's usual one.</summary>
    [Theory]
    [MemberData(nameof(Levels))]
    public void A_preview_shows_the_players_in_their_own_colours(string name, int level)
    {
        using var driver = new Driver();
        var game = Catalog.Games.Single(one => one.Name == name);
        PlayerColor[] chosen = [PlayerColor.Black, PlayerColor.Gray, PlayerColor.Brown, PlayerColor.Purple];
        var colours = Array.ConvertAll(chosen, Palette.Of);
        var (usualLone, usualTable) = (Count(game.Preview(level, Seating.Lone), colours), Count(game.Preview(level, Seating.Table), colours));
        foreach (var (slot, colour) in chosen.Index())
            PlayerSlots.Settings[slot].playerColor = colour;
        var (lone, table) = (Count(game.Preview(level, Seating.Lone), colours), Count(game.Preview(level, Seating.Table), colours));

        Assert.True(lone[0] - usualLone[0] > 80, $"Alone, {lone[0]} pixels of black against {usualLone[0]} in the usual colours");
        for (var slot = 0; slot < (game.Maps.Contains(level) ? Seats[name].Table : 0); slot++)
            Assert.True(table[slot] - usualTable[slot] > 80, $"The table's {chosen[slot]}: {table[slot]} pixels against {usualTable[slot]}");
    }

    private static int[] Count(Picture picture, Color[] colours) => Drawn.PixelsOf(picture, 640, colours);
}
