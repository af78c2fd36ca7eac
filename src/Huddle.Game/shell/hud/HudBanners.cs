namespace Huddle.Game;

/// <summary>What the heads-up display shows for a moment and takes no taps with: the briefing, the countdown, the rounds.</summary>
internal static class HudBanners
{
    public static readonly Vector2 BriefingSize = new(800, 216);

    /// <summary>The smallest that a line of the briefing is drawn, on a screen of 1280 by 720.</summary>
    private const float ReadableSize = 18;

    private const float GoSeconds = 0.5f;

    /// <summary>How far the count may shrink on a crowded field; its letters are still the largest there.</summary>
    private const float CountSmallest = 0.4f;

    /// <summary>How wide the compact briefing's lines run before a line takes a second one.</summary>
    private const float CompactLineWidth = 440;

    /// <summary>Of the compact briefing's goal and how to play.</summary>
    private const float CompactTextSize = 24;

    /// <summary>Between the compact briefing's goal and how to play.</summary>
    private const float CompactGap = 6;

    /// <summary>Between the compact briefing's edge and its first or last line.</summary>
    private const float CompactRim = 26;

    /// <summary>Of the coming round's banner.</summary>
    private static readonly Vector2 BannerSize = new(560, 120);

    /// <summary>What the tally of rounds won covers.</summary>
    private static readonly Vector2 TallySize = new(640, 150);

    /// <summary>What the round winner's card and its medal cover.</summary>
    private static readonly Rect RoundWinnerArea = new(new Vector2(-280, -85), new Vector2(300, 108));

    /// <param name="level">From 1 to 3, or 0 outside the levels.</param>
    public static void AddStart(Node root, MatchPlan plan, int level)
    {
        // Each stands in a place of its own, which moves it clear of the figures, while its own animations scale it.
        var places = Places(root);
        var title = level == 0 ? plan.Game.Title : $"{plan.Game.Title} · {HudTexts.Level.Format(level)}";
        var cardPlace = root.Child("Briefing place", new Vector2(0, 44));
        var card = cardPlace.Child("Briefing");
        var full = card.Plate("Full briefing", Vector2.Zero, BriefingSize);
        AddBriefing(full, plan, title);
        var compact = AddCompactBriefing(card, "Compact briefing", plan, title);
        var untitled = AddCompactBriefing(card, "Untitled briefing", plan, null);

        // Where the figures leave the full card no room at a size that reads, the compact one stands in for it, and where
        // they leave that none, the title gives way: the players chose the game, but a new one needs how to play it. It
        // keeps off the ball, whatever else moves and the objectives, such as the flags, which play follows from the first
        // moment; crates that stand still it may cover, since on the crowded tank maps keeping off them all would leave it
        // no room at a size that reads.
        places.Add(cardPlace, [Readable(full), Readable(compact), Readable(untitled)], BannerPlaces.Moment.Start,
            BannerPlaces.Props.Moving);
        var countPlace = root.Child("Countdown place", new Vector2(0, -142));
        var count = countPlace.Title("", Vector2.Zero, 120);

        // The room of every digit; the wider "Go!" finds its own when it comes, once the card has gone.
        var digits = Enumerable.Range(1, plan.StartDelay).Select(left => count.Covers(left.ToString()))
            .Aggregate(Rect.Around(Vector2.Zero, Vector2.Zero), (all, one) => all.Union(one));
        var countForm = new BannerPlaces.Form(null, digits, CountSmallest);
        places.Add(countPlace, [countForm], BannerPlaces.Moment.Start, BannerPlaces.Props.All);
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

            // A frame into play, so that "Go!" keeps off the shots that the robots fire the moment that play begins.
            yield return Wait.Frame;
            Flash(HudTexts.Go, MatchSounds.Go);
            places.Refit(countPlace, count.Covers(count.Text));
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
        var places = Places(ui.Node);
        var roundPlace = ui.Node.Child("Round place");
        ui.roundTxtPanel = Banner(roundPlace, "Round panel", Palette.Violet, "", out ui.roundPanel);
        Banner(roundPlace, "Final round", Palette.Orange, HudTexts.FinalRound, out ui.finalRound);

        // The rounds won so far, under the banner where the figures leave room, so that everyone knows what the coming round
        // is for.
        var tallyPlace = ui.Node.Child("Tally place", new Vector2(0, -150));

        // The tally finds its place first, and the banner one over it.
        places.Add(tallyPlace, Rect.Around(Vector2.Zero, TallySize), BannerPlaces.Moment.Reset);
        places.Add(roundPlace, Rect.Around(Vector2.Zero, BannerSize), BannerPlaces.Moment.Reset, over: tallyPlace);
        var tally = ui.roundTally = tallyPlace.Plate("Round tally", Vector2.Zero, TallySize).PopsIn();
        tally.Active = false;
        var caption = tally.Text(HudTexts.RoundsWon, new Vector2(0, 52), 24, 560);
        caption.Color = Palette.Violet;
        ui.tallySides = new SidesRow(
            tally, new Vector2(0, -8), width: 620, widestPitch: 250, faceSize: 64, nameSize: 22, counts: true);

        // A round that ends with every figure out of sight, as when all the climbers fall, leaves its card nothing to stand
        // beside: the field dims under it, so that it reads as the round's end and not as a card adrift on the sky.
        var veil = ui.roundVeil = ui.Node.Child("Round veil", size: Screen.Size);
        veil.Add(new Slab(Palette.Ink.Faded(0.38f)));
        veil.Add(new Animator().OnShow(Motion.Once(0.18f).Fade(veil, 0, 1)));
        veil.Active = false;

        var winnerPlace = ui.Node.Child("Round winner place");
        places.Add(winnerPlace, RoundWinnerArea, BannerPlaces.Moment.RoundEnd);
        var card = ui.roundWinnerPanel = winnerPlace.Plate("Round winner", Vector2.Zero, new Vector2(560, 170)).PopsIn();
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

    // The goal and how to play, under the title where one is given, centred on a card no wider than they need: without the
    // emblem, and with how to play at the goal's size, so that it may shrink as far as the goal alone would let it.
    private static Node AddCompactBriefing(Node card, string name, MatchPlan plan, string? title)
    {
        var (goal, howToPlay) = (CompactLines(plan.Goal), CompactLines(plan.HowToPlay));
        var widest = goal.Split('\n').Concat(howToPlay.Split('\n')).Max(line => Label.WidthOf(line, CompactTextSize));
        var titleWidth = title == null ? 0 : Label.WidthOf(title, 36);
        // A unit to spare, so that the widest line fits without shrinking by a rounding.
        var lineWidth = MathF.Min(CompactLineWidth, MathF.Max(titleWidth, widest)) + 1;
        var (goalHeight, howHeight) = (CompactHeight(goal), CompactHeight(howToPlay));
        var head = title == null ? CompactRim : 76;
        var compact = card.Plate(name, Vector2.Zero, new Vector2(lineWidth + 64, head + goalHeight + CompactGap + howHeight + CompactRim));
        var top = compact.Size.Y / 2;
        if (title != null)
            compact.Text(title, new Vector2(0, top - 48), 36, lineWidth);
        compact.Text(goal, new Vector2(0, top - head - goalHeight / 2), CompactTextSize, lineWidth, goalHeight);
        var how = compact.Text(howToPlay, new Vector2(0, CompactRim + howHeight / 2 - top), CompactTextSize, lineWidth, howHeight);
        how.Color = Palette.Violet;
        return compact;

        static float CompactHeight(string lines) =>
            lines.Contains('\n') || Label.WidthOf(lines, CompactTextSize) > CompactLineWidth ? 58 : 29;
    }

    // A line too long for the compact card breaks after the stop or comma nearest its middle, where both halves fit a line;
    // otherwise it wraps where it must.
    private static string CompactLines(string text)
    {
        if (Label.WidthOf(text, CompactTextSize) <= CompactLineWidth)
            return text;
        var splits = Enumerable.Range(1, text.Length - 2)
            .Where(at => text[at] == ' ' && ".,:;!?—".Contains(text[at - 1]))
            .Select(at => $"{text[..at]}\n{text[(at + 1)..]}")
            .Select(lines => (Lines: lines, Widest: lines.Split('\n').Max(line => Label.WidthOf(line, CompactTextSize))))
            .Where(split => split.Widest <= CompactLineWidth)
            .ToList();
        return splits.Count == 0 ? text : splits.MinBy(split => split.Widest).Lines;
    }

    // A form of the briefing, as far as its smallest line still reads.
    private static BannerPlaces.Form Readable(Node plate)
    {
        var slab = plate.Require<Slab>();
        var rim = new Vector2(slab.Outline.Width);
        var area = Rect.Around(plate.LocalPosition, plate.Size);
        var smallest = plate.GetAll<Label>().Min(label => label.FittedSize);
        var covered = new Rect(area.Min - rim - new Vector2(0, slab.Lip), area.Max + rim);
        return new BannerPlaces.Form(plate, covered, ReadableSize / smallest);
    }

    private static BannerPlaces Places(Node root) => root.Get<BannerPlaces>() ?? root.Add(new BannerPlaces());

    private static Label Banner(Node root, string name, Color fill, string text, out Node panel)
    {
        panel = root.Plate(name, Vector2.Zero, BannerSize, fill, 40).PopsIn();
        panel.Active = false;
        return panel.Title(text, new Vector2(0, 3), 64, 500);
    }
}
