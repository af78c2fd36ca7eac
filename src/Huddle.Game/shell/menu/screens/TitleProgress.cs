/*
 * Adds the counters, the cup and the fireworks to the menu and hands them to the start object.
 * Nothing is counted here: the labels begin empty, and the fireworks wait for the "Play" trigger
 * on their animator.
 */
namespace Huddle.Game;

/// <summary>What the title screen shows of all that has been won: the counters, the cup and its fireworks.</summary>
internal static class TitleProgress
{
    public static void Build(MenuScene menu, Node page)
    {
        var start = menu.Start;
        start.statistic[StartUi.GamesLine] = Counter(page, Icons.Logo, row: 0, width: 340);
        start.statistic[StartUi.TitleLevelsLine] = Counter(page, MenuArt.Star, row: 1, width: 340);
        start.crownCountText = Counter(page, MenuArt.Crown, row: 2, width: 104);
        // The label's parent is the pill made by Counter, so this field covers the whole counter,
        // icon included.
        start.crownPn = start.crownCountText.Node.Parent!;
        start.allLevelCompleteCup = Cup(page);
        start.fireworks = Fireworks(menu.Effects);
    }

    private static Label Counter(Node page, Picture icon, int row, float width)
    {
        // Half the width cancels out, so each pill has its left edge at -614: a width of 340 is
        // centred at -444, one of 104 at -562. Rows are 46 apart and pills 38 high, which leaves a
        // gap of 8.
        var at = new Vector2(width / 2 - 614, MenuWidgets.TopRow + 16 - row * 46);
        var pill = page.Child("Counter", at, new Vector2(width, 38));
        pill.Add(new Slab(Palette.Ink.Faded(0.4f), 19));
        pill.Image(icon, new Vector2(20 - width / 2, 1), 42);
        var label = pill.Text("", new Vector2(20, 0), 21, width - 60);
        (label.Color, label.Align) = (Color.White, Align.Left);
        return label;
    }

    private static Node Cup(Node page)
    {
        var cup = page.Child("Cup", new Vector2(548, 196));
        var rays = cup.Image(MenuArt.Sunburst, Vector2.Zero, 210);
        rays.Tint = Palette.Gold;
        // The angle jumps from 90 back to 0 on each loop, which goes unseen only if the picture
        // matches itself after a quarter turn.
        rays.Node.Add(new Animator().OnShow(Motion.Loop(4).Eased(Ease.Linear).Turn(rays.Node, 0, 90)));
        cup.Image(MenuArt.Cup, Vector2.Zero, 104);
        return cup;
    }

    private static Animator Fireworks(Node effects)
    {
        const int Bursts = 9;
        var style = Effects.Confetti with { Picture = Effects.Star, Width = 34, Count = 28, Spread = 360, Speed = (250, 600) };
        var show = Motion.Once(3.5f);
        for (var burst = 1; burst <= Bursts; burst++)
        {
            // The cast matters: whole-number division would give 0 for every burst but the last.
            show.At((float)burst / Bursts, () =>
            {
                Particles.Burst(style, CosmeticRng.Within(new Vector2(1000, 360)) + new Vector2(0, 110), 0, parent: effects);
                Audio.Play(MenuSounds.Firework);
            });
        }

        return effects.Child("Fireworks").Add(new Animator().On("Play", show));
    }
}
