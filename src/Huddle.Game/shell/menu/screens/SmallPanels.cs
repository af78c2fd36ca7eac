/*
 * Builds the panel that asks for an age and the panel that asks whether to quit, and leaves both
 * in fields of the start object, which does the real work of confirming and quitting. The handlers
 * here only pass the slider on and close their own panel.
 */
namespace Huddle.Game;

/// <summary>The two questions that the menu asks.</summary>
internal static class SmallPanels
{
    private const float Youngest = 3, Oldest = 99, SuggestedAge = 18;

    public static void BuildAge(MenuScene menu)
    {
        var start = menu.Start;
        var panel = start.agePanel = menu.Panel("Age question", MenuTexts.AgeQuestion, new Vector2(760, 420), out var card);
        card.Image(MenuArt.Cake, new Vector2(-86, 72), 140);
        start.ageText = card.Text("", new Vector2(76, 62), 104);
        var slider = card.Slider("Age", new Vector2(0, -42), 660, Youngest, Oldest);
        slider.Changed.Add(start, _ => start.ChangeAgeValue(slider));
        // Set after the label exists and the handler is attached, so that a change raised by it
        // finds both in place.
        slider.Value = SuggestedAge;
        card.TextButton("Confirm age", MenuTexts.Done, new Vector2(0, -138), new Vector2(280, 76), () =>
        {
            start.ConfirmAge(slider);
            panel.Active = false;
        });
    }

    public static void BuildExit(MenuScene menu)
    {
        var panel = menu.Start.Pn_Exit = menu.Panel("Exit question", MenuTexts.ExitQuestion, new Vector2(640, 370), out var card);
        for (var slot = 0; slot < PlayerSlots.Count; slot++)
        {
            // Taking away 1.5 centres four slots on the card: 0 to 3 stand at -186, -62, 62 and
            // 186.
            var friend = card.Child("Friend", new Vector2((slot - 1.5f) * 124, -26));
            friend.Add(new Sprite(MenuArt.FriendBored, 140) { Colour = Palette.Of((PlayerColor)slot) });
        }

        var size = new Vector2(250, 76);
        card.TextButton("Quit", MenuTexts.Quit, new Vector2(-140, -108), size, menu.Start.QuitGame, Palette.Violet);
        card.TextButton("Stay", MenuTexts.Stay, new Vector2(140, -108), size, () => panel.Active = false);
    }
}
