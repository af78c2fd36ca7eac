/*
 * Adds up the distance scrolled in OnFrame, which the game's start and round signals switch on and
 * off, and has Draw paint every layer at a point blended between the last two frames.
 */
namespace Jumpers;

/// <summary>Slides layers of scenery along with the ground, for as long as a round is on.</summary>
internal sealed class DriftingLayers(ParallaxLayer[] layers, float speed) : Visual
{
    private bool _isDrifting;
    private float _travelled;
    private float _lastStep;

    protected override void OnStart()
    {
        var game = GameManager.instance;
        game.GameStarted.Add(this, _ => _isDrifting = true);
        game.RoundStart.Add(this, () => _isDrifting = true);
        game.RoundEnd.Add(this, _ => _isDrifting = false);
    }

    /// <summary>
    /// When drifting stops the step becomes 0, so Draw rests exactly at the distance travelled.
    /// </summary>
    protected override void OnFrame() => _travelled += _lastStep = _isDrifting ? speed * Time.Delta : 0;

    protected override void Draw(Painter painter)
    {
        // With 10 travelled, a last step of 2 and a blend of 0.25, the layers are painted at 10 -
        // 2 * 0.75 = 8.5.
        foreach (var layer in layers)
            layer.Paint(painter, MatchPlan.UsualView, new Vector2(_travelled - _lastStep * (1 - painter.Blend), 0));
    }
}
