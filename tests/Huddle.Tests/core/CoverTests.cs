using System.Reflection;
using Jumpers;
using SkiaSharp;
using Space_war;
using Tanks;
using static Huddle.Game.PlayerColor;

namespace Huddle.Tests;

/// <summary>A player's colour stays on top of every effect that covers their figure, in each of the ten colours.</summary>
public sealed class CoverTests : IDisposable
{
    private const int Shields = 4, Flags = 13, SpaceWar = 16, Jumpers = 62, UpJumper = 68;

    /// <summary>Closer than this to the player's colour, a pixel shows it. Shading and outlines fall outside.</summary>
    private const float OwnColour = 10;

    /// <summary>Edges move by a pixel as an effect scales in; nothing else of the colour area may go.</summary>
    private const float LeastKept = 0.95f;

    private readonly Driver _driver = new();

    // A jumper waits out the end of a round frozen in its bubble, as a round's end would leave it.
    private static readonly MethodInfo Freeze = typeof(Jumper).GetMethod("Freeze", BindingFlags.NonPublic | BindingFlags.Instance)!;

    /// <summary>Every effect that covers a player's figure: the tanks' ice and shield, the ships' shield, the bubble of both jumper games.</summary>
    public static readonly TheoryData<int, string, PlayerColor[]> Cases = new(
        from effect in new (int Scene, string Name)[] { (Flags, "ice"), (Shields, "shield"), (SpaceWar, "shield"), (Jumpers, "bubble"), (UpJumper, "bubble") }
        from colours in new PlayerColor[][] { [Red, Blue, Yellow, Green], [Black, Gray, Brown, Purple], [Pink, Orange, Default, Red] }
        select (effect.Scene, effect.Name, colours));

    public void Dispose() => _driver.Dispose();

    [Theory]
    [MemberData(nameof(Cases))]
    public void An_effect_over_a_figure_leaves_its_colour_area_as_it_was(int scene, string effect, PlayerColor[] colours)
    {
        // Nothing moves in the countdown, so that the figures stand as they did before the effect.
        var match = (MatchSetup.Of(scene, colours.Length) with { Colours = colours }).Open(_driver);
        var players = match.Manager.Players;
        foreach (var player in players)
            Shield(player, false);
        _driver.Wait(0.4f);
        using var before = Pixels();

        // The same view without the figures tells their pixels from a ground of the same colour, such as green hills.
        foreach (var player in players)
            player.Node.Alpha = 0;
        using var ground = Pixels();
        foreach (var player in players)
            player.Node.Alpha = 1;

        foreach (var player in players)
        {
            if (effect == "ice")
                ((TankController)player).SetPower(TankPower.Frozen);
            else if (effect == "bubble")
                Freeze.Invoke(player, null);
            else
                Shield(player, true);
        }

        _driver.Wait(0.5f);
        Assert.False(match.Manager.Players.Any(player => player.StartGame), "the countdown is over");
        using var after = Pixels();

        foreach (var (player, colour) in players.Zip(colours))
        {
            var (shown, kept) = ColourArea(player, Palette.Of(colour), before, ground, after);
            Assert.True(shown > 40, $"{colour} shows only {shown} pixels of its colour");
            Assert.True(kept >= LeastKept * shown, $"{effect} hides {shown - kept} of {shown} pixels of {colour}");
        }
    }

    private static void Shield(Player player, bool isUp)
    {
        if (player is Jumper)
            return;
        var shield = player is TankController tank ? tank.shieldAnimator : ((SpaceShip)player).shieldAnimator;
        shield.Set("Enable", isUp);
    }

    /// <summary>
    /// The pixels round the figure that show its colour before the effect, and how many of them still do after it. Only
    /// those inside the colour area count, since the pixels on its edges blend with whatever lies behind them, and only
    /// those that the ground alone does not show.
    /// </summary>
    private static (int Shown, int Kept) ColourArea(Player player, Color colour, SKBitmap before, SKBitmap ground, SKBitmap after)
    {
        const int Reach = 45;
        var centre = Camera.Main!.WorldToScreen(player.Node.Position);
        var (x0, y0) = ((int)(centre.X + Screen.Width / 2), (int)(Screen.Height / 2 - centre.Y));
        var (shown, kept) = (0, 0);
        for (var y = y0 - Reach; y < y0 + Reach; y++)
        {
            for (var x = x0 - Reach; x < x0 + Reach; x++)
            {
                if (!Inside(before, x, y) || Shows(ground, x, y))
                    continue;
                shown++;
                kept += Shows(after, x, y) ? 1 : 0;
            }
        }

        return (shown, kept);

        bool Inside(SKBitmap bitmap, int x, int y) =>
            Enumerable.Range(-1, 3).All(dy => Enumerable.Range(-1, 3).All(dx => Shows(bitmap, x + dx, y + dy)));

        bool Shows(SKBitmap bitmap, int x, int y)
        {
            if (x < 0 || y < 0 || x >= bitmap.Width || y >= bitmap.Height)
                return false;
            var pixel = bitmap.GetPixel(x, y);
            return Perceived.Difference(new Color(pixel.Red / 255f, pixel.Green / 255f, pixel.Blue / 255f), colour) < OwnColour;
        }
    }

    private SKBitmap Pixels()
    {
        using var image = _driver.Draw();
        return SKBitmap.FromImage(image);
    }
}
