namespace Huddle.Game;

/// <summary>What the heads-up display shows for a moment and takes no taps with: the briefing, the countdown, the rounds.</summary>
internal static class HudBanners
{
    public static readonly Vector2 BriefingSize = new(800, 216);

    private const float GoSeconds = 0.5f;

    /// <param name="level">From 1 to 3, or 0 outside the levels.</param>
    public static void AddStart(Node root, MatchPlan plan, int level)
    {
        var card = root.Plate("Briefing", new Vector2(0, 44), BriefingSize);
        AddBriefing(card, plan, level == 0 ? plan.Game.Title : $"{plan.Game.Title} · {HudTexts.Level.Format(level)}");
        var count = root.Title("", new Vector2(0, -142), 120);
        count.Color = Palette.Gold;

        var pulse = count.Node.Add(new Animator().On("Count", Motion.Once(0.3f).Eased(Ease.Pop).Scale(count.Node, 0.4f, 1)));
        var banner = card.Add(new Animator()
            .OnShow(Motion.Once(0.3f).Eased(Ease.Pop).Scale(card, 0.7f, 1))
            .On("Leave", Motion.Once(0.25f).Fade(card, 1, 0).Scale(card, 1, 0.85f)));
        root.Add(new Animator().On("StartAnimation", Motion.Do(() => pulse.Run(CountDown()))));

        // A routine rather than one long motion, so that it stands still with the game when that is paused.
        IEnumerator<Wait> CountDown()
        {
            for (var left = plan.StartDelay; left > 0; left--)
            {
                Flash(left.ToString(), left == plan.StartDelay ? null : MatchSounds.Count);
                yield return Wait.Seconds(0.5f);
                if (left == 1)
                    banner.Trigger("Leave");
                yield return Wait.Seconds(0.5f);
            }

            card.Active = false;
            if (plan.StartDelay == 0)
                yield break;
            Flash(HudTexts.Go, MatchSounds.Go);
            yield return Wait.Seconds(GoSeconds);
            count.Node.Active = false;
        }

        void Flash(string text, Clip? sound)
        {
            count.Text = text;
            pulse.Trigger("Count");
            Audio.Play(sound);
        }
    }

    /// <summary>Fills a node with the game's emblem, a title, the goal and how to play.</summary>
    public static void AddBriefing(Node area, MatchPlan plan, string title)
    {
        var width = area.Size.X - 220;
        area.Image(plan.Game.Icon, new Vector2(98 - area.Size.X / 2, 0), 150);
        area.Text(title, new Vector2(82, 72), 36, width).Align = Align.Left;
        area.Text(plan.Goal, new Vector2(82, 9), 24, width, 56).Align = Align.Left;
        var howToPlay = area.Text(plan.HowToPlay, new Vector2(82, -60), 22, width, 52);
        (howToPlay.Align, howToPlay.Color) = (Align.Left, Palette.Violet);
    }

    public static void AddRounds(GameUi ui)
    {
        ui.roundTxtPanel = Banner(ui.Node, "Round panel", Palette.Violet, "", out ui.roundPanel);
        Banner(ui.Node, "Final round", Palette.Orange, HudTexts.FinalRound, out ui.finalRound);

        // The rounds won so far, under the banner, so that everyone knows what the coming round is for.
        var tally = ui.roundTally = ui.Node.Plate("Round tally", new Vector2(0, -150), new Vector2(640, 150)).PopsIn();
        tally.Active = false;
        var caption = tally.Text(HudTexts.RoundsWon, new Vector2(0, 52), 24, 560);
        caption.Color = Palette.Violet;
        ui.tallySides = new SidesRow(
            tally, new Vector2(0, -8), width: 620, widestPitch: 250, faceSize: 64, nameSize: 22, counts: true);

        var card = ui.roundWinnerPanel = ui.Node.Plate("Round winner", Vector2.Zero, new Vector2(560, 170)).PopsIn();
        card.Active = false;
        card.Require<Animator>().OnShow(Motion.Do(() => Audio.Play(MatchSounds.RoundWon)));
        ui.roundWinnerSprite = card.Image(null, new Vector2(-186, 0), 136);
        ui.roundWinText = card.Text("", new Vector2(72, 44), 28, 350);
        ui.roundWinnerName = card.Title("", new Vector2(72, -14), 54, 360);
        ui.roundLine = card.Text("", new Vector2(72, -60), 22, 384);
        var medal = card.Plate("Medal", new Vector2(268, 76), new Vector2(64), Palette.Gold, 32);
        ui.roundCount = medal.Title("", Vector2.Zero, 38);

        // A lone player has no rounds, though a game may still end one.
        card.Alpha = MatchScene.IsAlone ? 0 : 1;
    }

    private static Label Banner(Node root, string name, Color fill, string text, out Node panel)
    {
        panel = root.Plate(name, Vector2.Zero, new Vector2(560, 120), fill, 40).PopsIn();
        panel.Active = false;
        return panel.Title(text, new Vector2(0, 3), 64, 500);
    }
}
