namespace Space_war;

/// <summary>
/// Space fills the whole screen, so a widget clears while a ship or a meteor is behind it; but only once play has begun.
/// Until then nothing behind it is play, and a control that cleared for a meteor drifting by would look switched off
/// beside the others, just when its player looks for it.
/// </summary>
/// <param name="clear">Shows how clear the widget is, from 0 to 1.</param>
internal sealed class SeeThrough(Vector2 size, IReadOnlyList<Meteor> meteors, Action<float> clear) : Component
{
    private const float ChangePerTick = 0.15f;

    /// <summary>About half a figure, in screen units.</summary>
    private const float Margin = 16;

    private float _clearness;
    private bool _isPlaying;

    protected override void OnStart() => GameManager.instance.GameStarted.Add(this, _ => _isPlaying = true);

    protected override void OnFrame()
    {
        if (!_isPlaying)
            return;
        var (ships, hidesPlay) = (GameManager.instance.Players, false);
        for (var i = 0; i < ships.Count; i++) hidesPlay |= !ships[i].IsDead && Covers(ships[i]);
        for (var i = 0; i < meteors.Count; i++) hidesPlay |= meteors[i].isEnable && Covers(meteors[i]);
        _clearness = float.Lerp(_clearness, hidesPlay ? 1 : 0, ChangePerTick);
        clear(_clearness);
    }

    private bool Covers(Component figure) =>
        Rect.Around(Node.Position, size).Grown(Margin).Contains(Camera.Main!.WorldToScreen(figure.Node.Position));
}
