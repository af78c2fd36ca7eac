namespace Huddle.Game;

/// <summary>
/// Clears a widget while a <see cref="Hazard"/> passes behind it and, where play fills the whole screen, as in space, while
/// a figure does; but only once play has begun. Until then nothing behind it is play, and a control that cleared for a
/// meteor drifting by would look switched off beside the others, just when its player looks for it. A widget without a
/// size of its own, such as the top bar, counts what its pieces cover: the clock, the pause button and the plates.
/// </summary>
/// <param name="clear">Shows how clear the widget is, from 0 to 1.</param>
public sealed class SeeThrough(Action<float> clear) : Component
{
    private const float ChangePerTick = 0.15f;

    /// <summary>How far a figure reaches from its middle: about half of one, in screen units.</summary>
    private const float FigureReach = 16;

    /// <summary>Whether the players' figures clear it too, as they do where they fly all over the screen.</summary>
    public bool figures;

    private IReadOnlyList<Hazard> _hazards = [];
    private float _clearness;
    private bool _isPlaying;

    protected override void OnStart()
    {
        _hazards = Hazard.Live;
        GameManager.instance.GameStarted.Add(this, _ => _isPlaying = true);
    }

    protected override void OnFrame()
    {
        if (!_isPlaying)
            return;
        var hidesPlay = false;
        if (figures)
        {
            var players = GameManager.instance.Players;
            for (var i = 0; i < players.Count; i++) hidesPlay |= !players[i].IsDead && Covers(players[i].Node.Position, FigureReach);
        }

        for (var i = 0; i < _hazards.Count; i++) hidesPlay |= Covers(_hazards[i].Node.Position, _hazards[i].radius * Camera.Main!.Zoom);
        _clearness = float.Lerp(_clearness, hidesPlay ? 1 : 0, ChangePerTick);
        clear(_clearness);
    }

    /// <param name="reach">How far the thing reaches from its middle, in screen units.</param>
    private bool Covers(Vector2 at, float reach)
    {
        var seen = Rect.Around(Camera.Main!.WorldToScreen(at), new Vector2(2 * reach));
        if (Node.Size != Vector2.Zero)
            return Covers(Node, seen);
        var pieces = Node.Children;
        for (var i = 0; i < pieces.Count; i++)
        {
            if (pieces[i].IsActive && Covers(pieces[i], seen))
                return true;
        }

        return false;
    }

    // Touching counts, as it did for a figure's middle on the edge of its reach, and as rectangles overlap.
    private static bool Covers(Node piece, Rect seen) => Rect.Around(piece.Position, piece.Size).Overlaps(seen);
}
