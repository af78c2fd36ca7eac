/*
 * Builds the wheel's panel: the turning disc with its sectors, and a side with the spin button
 * that gives way to the prize. The disc's node carries the spinner and the sector cells, so they
 * turn together, while the pointer hangs on the card and stays still. A click starts the spinner;
 * the pointer keeps finding the nearest cell, and at the spinner's end signal it shows that prize,
 * pays it and hides the panel. The painted wedges and the cells both come from Sectors and must
 * use the same angles.
 */
namespace WheelSpin;

internal static class WheelPanel
{
    public static readonly Phrase ShortTitle = new("Wheel", "Колесо");

    private const float Radius = 240;

    private static readonly Phrase Title = new("Lucky wheel", "Колесо удачи");
    private static readonly Phrase Spin = new("Spin!", "Крутить!");
    private static readonly Phrase Free = new("Today's spin is free", "Сегодня — бесплатно");
    private static readonly Phrase ForAnAd = new("One more for an ad", "Ещё раз за рекламу");
    private static readonly Phrase YourPrize = new("Your prize!", "Твой приз!");

    /// <summary>
    /// Sector 0 starts under the pointer and the rest follow by rising angle, 45 degrees each for
    /// eight. Coins is both the number shown and the sum paid.
    /// </summary>
    private static readonly (int Coins, PlayerColor Colour)[] Sectors =
    [
        (10, PlayerColor.Blue), (25, PlayerColor.Green), (5, PlayerColor.Purple), (50, PlayerColor.Red),
        (15, PlayerColor.Blue), (30, PlayerColor.Green), (20, PlayerColor.Pink), (100, PlayerColor.Orange),
    ];

    private static float SectorDegrees => 360f / Sectors.Length;

    public static Node Build(MenuScene menu)
    {
        // Low enough that its close button keeps under the coin bar, which stays in sight above every card.
        var panel = menu.Panels.Modal("Wheel panel", new Vector2(1000, 580), out var card);
        menu.Start.allPanels.Add(panel);
        card.LocalPosition = new Vector2(0, -44);
        var hub = new Vector2(-190, -14);
        // The disc is 536 wide, a half of 268, which leaves 4 outside the painted rim of 264 for
        // its outline.
        var wheel = card.Child("Disc", hub, new Vector2(Radius * 2 + 56));
        wheel.Add(new Sprite(Picture.Painted(wheel.Size, PaintWheel)));
        foreach (var (index, sector) in Sectors.Index())
            AddSector(wheel, index, sector.Coins);
        // A child of the card, not of the disc, so the coin at the hub does not turn.
        card.Image(Icons.Coin, hub, 84);

        var side = card.Child("Side", new Vector2(285, 0));
        side.Title(Title, new Vector2(0, 205), 52, 370).Color = Palette.Gold;
        var rays = side.Image(Icons.Rays, new Vector2(0, 45), 250).Node;
        rays.Add(new Animator().OnShow(Motion.Loop(14).Eased(Ease.Linear).Turn(rays, 0, -360)));
        side.Image(RewardArt.Chest, new Vector2(0, 45), 170);
        var info = side.Child("Spin info", new Vector2(0, -200));
        var adIcon = info.Image(Icons.Ad, new Vector2(-150, 90), 52);
        // The caption hangs on the icon's node, so the spinner shows or hides both by switching
        // that one node.
        adIcon.Node.Text(ForAnAd, new Vector2(180, -2), 27, 280);
        // Only hides the panel. The spinner resets itself when it is next enabled, and takes this
        // button away during a spin.
        var closeButton = card.CloseButton(() => panel.Active = false);

        // The spinner requires an audio source on its own node when it starts.
        wheel.Add(new AudioSource());
        // Reaching 720 degrees a second at 900 takes 0.8 s, and slowing at 260 takes about 2.8 s.
        // With the hold between them a spin lasts roughly 4 to 5 s.
        var spinner = wheel.Add(new WheelSpinner
        {
            spinSfx = RewardSounds.Spin,
            stopSfx = RewardSounds.Stop,
            stepSfx = RewardSounds.Step,
            clickButton = info.TextButton("Spin", Spin, Vector2.Zero, new Vector2(320, 88), null),
            spinInfo = info,
            closeButton = closeButton.Node,
            spinFreeText = info.Text(Free, new Vector2(0, 88), 28, 350),
            rewardedAdIcon = adIcon,
            rotateSpeed = 720,
            speedUpCount = 900,
            slowDownCount = 260,

            // The range is exactly two turns long, so every sector is as likely as any other.
            minRotateTime = 0.5f,
            maxRotateTime = 1.5f,
        });

        var (prize, caption) = Prize(side, info);
        var pointer = card.Image(RewardArt.Pointer, hub + new Vector2(0, Radius + 32), 100).Node;
        // The trigger's name must match the one that WheelPointer fires on this same node when the
        // sector changes.
        pointer.Add(new Animator().On("Flick", Motion.Once(0.14f).Turn(pointer, -22, 0)));
        pointer.Add(new WheelPointer { wheelSpinPanel = panel, spinner = spinner, prizeText = prize, prizeCaption = caption });
        return panel;
    }

    /// <summary>
    /// Where the button was, the sector under the pointer while the wheel turns, and then the prize that it stopped on.
    /// </summary>
    private static (Label Prize, Label Caption) Prize(Node side, Node info)
    {
        var plate = side.Plate("Prize", new Vector2(0, -200), new Vector2(300, 92), Palette.Night, 32);
        // Follows info by itself: the spinner hides info when a spin starts and shows it again
        // when the panel is next enabled, so the button and the prize take turns in one place.
        plate.Add(new ShownWhile(() => !info.Active));
        plate.Image(Icons.Coin, new Vector2(-92, 0), 60);
        // Must stay a direct child of the plate, because WheelPointer finds the plate's animator
        // through this label's parent.
        var prize = plate.Title("", new Vector2(30, 0), 54, 190);
        prize.Color = Palette.Gold;
        plate.Add(new Animator().On(WheelPointer.WonTrigger, Motion.Once(0.45f).Scale(plate, 1, 1.22f, 0.94f, 1)));
        var caption = plate.Title(YourPrize, new Vector2(0, 80), 34, 300);
        // Hidden until the wheel stops; the pointer switches it on then, and off again after
        // paying.
        caption.Enabled = false;
        return (prize, caption);
    }

    private static void AddSector(Node wheel, int index, int coins)
    {
        // All the cells lie 182.4 from the hub, so the cell nearest to the pointer is also the
        // nearest by angle. Index 2 stands at 90 + 2 * 45 = 180 degrees and is turned by 90, so
        // its number keeps facing outwards.
        var node = wheel.Child("Sector", Geometry.Direction(90 + index * SectorDegrees) * Radius * 0.76f);
        node.LocalRotation = index * SectorDegrees;
        node.Image(coins >= 30 ? RewardArt.CoinPile : Icons.Coin, new Vector2(0, -62), coins >= 30 ? 60 : 44);
        node.Add(new WheelCell { rewardCount = coins, moneyText = node.Title("", Vector2.Zero, 50, 110) });
    }

    private static void PaintWheel(Painter painter)
    {
        painter.Circle(Vector2.Zero, Radius + 24, Palette.DeepViolet, Ui.Outline with { Width = 6 });
        foreach (var (index, sector) in Sectors.Index())
        {
            // Thirteen points make twelve short chords that pass for an arc. The half step back
            // centres the wedge on its cell: sector 0 runs from 67.5 to 112.5 degrees.
            var arc = Enumerable.Range(0, 13)
                .Select(step => Geometry.Direction(90 + (index - 0.5f + step / 12f) * SectorDegrees) * Radius);
            painter.Polygon([Vector2.Zero, .. arc], Palette.Of(sector.Colour), Ui.Outline);
        }

        painter.Circle(Vector2.Zero, Radius - 14, default, new Stroke(Color.White.Faded(0.18f), 22));
        // Two bulbs a sector, 22.5 degrees apart: the even, cream ones fall on the middle lines
        // and the odd, gold ones on the boundaries.
        for (var bulb = 0; bulb < Sectors.Length * 2; bulb++)
        {
            var at = Geometry.Direction(bulb * SectorDegrees / 2) * (Radius + 12);
            painter.Circle(at, 7, bulb % 2 == 0 ? Palette.Cream : Palette.Gold);
        }
    }
}
