namespace Huddle.Game;

/// <summary>The coin balance with its advertisement button, and what is seen when coins are granted.</summary>
internal static class CoinBar
{
    public static void Build(StartUi start, Node bar, Node effects)
    {
        start.coinsTxt = bar.CoinPill(new Vector2(526, MenuWidgets.TopRow));
        start.coinBalance = start.coinsTxt.Node.Add(new CoinCount(start.coinsTxt));
        var at = new Vector2(384, MenuWidgets.TopRow + 3);
        start.showAdButton = bar.SlabButton("Free coins", at, new Vector2(84, 56), Palette.Green, null, out var face);
        face.Image(Icons.Ad, new Vector2(0, 9), 38);
        face.Title($"+{start.rewardCount}", new Vector2(0, -15), 19);

        // Aimed so that the coins arc from the notice into the balance.
        start.addMoneyParticle = effects.Child("Coin burst", size: new Vector2(54)).Add(new UIParticleSystem
        {
            Particle = Icons.Coin,
            PlayOnAwake = false,
            Looping = false,
            Duration = 0.7f,
            Lifetime = 0.7f,
            EmissionsPerSecond = 16,
            EmissionDirection = new Vector2(0, 3.2f),
            Speed = 16,
            Gravity = -12.5f,
            Rotation = 400,
            SizeOverLifetime = age => 0.7f + 0.5f * MathF.Sin(age * MathF.PI),
        });

        var notice = start.addMoneyPanel = effects.Plate("Coins granted", Vector2.Zero, new Vector2(300, 116), Palette.Orange, 58);
        notice.Active = false;
        notice.Image(Icons.Coin, new Vector2(-90, 0), 92);
        start.addMoneyText = notice.Title("", new Vector2(44, 2), 64, 160);
        notice.PopsIn().Require<Animator>()
            .OnShow(Motion.Once(1.7f).Fade(notice, 1, 1, 1, 1, 1, 0).At(1, () => notice.Active = false));
        notice.Add(new GivesWay(start.allPanels, start.addMoneyParticle, start.coinBalance));
    }

    /// <summary>
    /// Ends the notice and its coins as soon as a panel opens that was shut when the coins came, since they lie above every
    /// panel and would hide the one that has just been asked for; the balance then shows its total at once.
    /// </summary>
    private sealed class GivesWay(List<Node> panels, UIParticleSystem coins, CoinCount count) : Component
    {
        private readonly HashSet<Node> _openBefore = [];

        protected override void OnEnable()
        {
            _openBefore.Clear();
            _openBefore.UnionWith(panels.Where(static panel => panel.IsActive));
        }

        protected override void OnFrame()
        {
            foreach (var panel in panels)
            {
                if (panel.IsActive && !_openBefore.Contains(panel))
                {
                    Node.Active = false;
                    coins.Clear();
                    count.Show();
                    return;
                }
            }
        }
    }
}
