/*
 * Builds the two dialogs that LocalAds shows: the notice accepted before any advertisement, and
 * the advertisement card itself. Both fill a modal with content and activate it last. They differ
 * in who takes them down: the notice destroys itself when accepted, while the card leaves closing
 * and the countdown to its caller.
 */
namespace Ads;

internal static class AdPanels
{
    private static readonly Phrase NoticeTitle = new("About ads", "О рекламе");
    private static readonly Phrase Understood = new("Got it", "Понятно");
    private static readonly Phrase Pitch = new("Have you tried this?", "А в это играли?");
    private static readonly Phrase Reward = new("Watch to the end for your reward", "Досмотри до конца, чтобы получить награду");

    /// <summary>
    /// The five seconds promised in both languages must agree with LocalAds.AdSeconds. The
    /// non-breaking space keeps the Russian dash from starting a line.
    /// </summary>
    private static readonly Phrase NoticeText = new(
        "Some rewards are yours for watching a five-second ad, and only when you ask for one. "
        + "The ads show Huddle's own games. Nothing about you leaves this computer.",
        "Некоторые награды можно получить за пять секунд рекламы\u00A0— и только по желанию. "
        + "Она показывает игры самого Huddle. Никакие данные не покидают этот компьютер.");

    public static Node Notice(Node parent, Action accepted)
    {
        var panel = parent.Modal("Ad notice", new Vector2(760, 420), out var card);
        card.Heading(NoticeTitle, Palette.Violet);
        card.Image(Icons.Ad, new Vector2(-265, 30), 150);
        card.Text(NoticeText, new Vector2(85, 30), 28, 510, 220).Align = Align.Left;
        // The panel goes first, so it is already dismissed when the callback stores the acceptance
        // and lets advertisements begin.
        card.TextButton("Accept notice", Understood, new Vector2(0, -138), new Vector2(280, 76), () =>
        {
            panel.Destroy();
            accepted();
        });
        panel.Active = true;
        return panel;
    }

    /// <summary>
    /// The caller keeps the returned pair: LocalAds writes the remaining seconds into the label
    /// each second and destroys the panel through its own Close.
    /// </summary>
    public static (Node Panel, Label Countdown) Card(Node parent, GameEntry game, Action close)
    {
        var panel = parent.Modal("Advertisement", new Vector2(820, 590), out var card);
        card.LocalPosition = new Vector2(0, -10);
        card.Heading(Pitch, Palette.Violet);

        var view = card.Child("Preview", new Vector2(0, 40), new Vector2(672, 378));
        // Uses the game's first map, so an advertised game needs at least one.
        view.Add(new Sprite(game.Preview(game.Maps[0], Seating.Table)));
        view.Add(new Slab(default, 6) { Outline = Ui.Outline with { Width = 6 } });
        var emblem = card.Image(game.Icon, new Vector2(-290, -130), 200).Node;
        // Both tracks end on the value they start with, -7 for the turn and 1 for the scale, so
        // the loop repeats without a jump.
        emblem.Add(new Animator().OnShow(Motion.Loop(1.2f).Turn(emblem, -7, 7, -7).Scale(emblem, 1, 1.08f, 1, 1.08f, 1)));
        card.Text(game.Title, new Vector2(0, -196), 46, 400);
        card.Text(Reward, new Vector2(0, -254), 24, 740).Color = Palette.Violet;

        var countdown = card.Plate("Countdown", new Vector2(-385, 275), new Vector2(72), Palette.Night, 36)
            .Title("", Vector2.Zero, 42);
        // Closing early runs the same callback as the end of the countdown, but LocalAds raises
        // its completed event only when the ticks run out.
        card.IconButton("Close advertisement", Icons.Close, new Vector2(385, 275), 68, close);
        panel.Active = true;
        return (panel, countdown);
    }
}
