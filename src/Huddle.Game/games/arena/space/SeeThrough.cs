namespace Space_war;

/// <summary>Space fills the whole screen, so a widget fades while a ship or a meteor is behind it.</summary>
internal sealed class SeeThrough(Vector2 size, IReadOnlyList<Meteor> meteors) : Component
{
    private const float FadedAlpha = 0.4f;
    private const float ChangePerTick = 0.15f;

    /// <summary>About half a figure, in screen units.</summary>
    private const float Margin = 16;

    protected override void OnFrame()
    {
        var (ships, hidesPlay) = (GameManager.instance.Players, false);
        for (var i = 0; i < ships.Count; i++) hidesPlay |= !ships[i].IsDead && Covers(ships[i]);
        for (var i = 0; i < meteors.Count; i++) hidesPlay |= meteors[i].isEnable && Covers(meteors[i]);
        Node.Alpha = float.Lerp(Node.Alpha, hidesPlay ? FadedAlpha : 1, ChangePerTick);
    }

    private bool Covers(Component figure) =>
        Rect.Around(Node.Position, size).Grown(Margin).Contains(Camera.Main!.WorldToScreen(figure.Node.Position));
}
