/*
 * Acts out a drag as an example for the players. OnFrame chooses the slot and the token and keeps
 * a clock; Draw turns that clock into a place and an opacity.
 */
namespace Huddle.Game;

/// <summary>A hand that shows the way from a free token to the first empty slot, while nobody is dragging.</summary>
internal sealed class DragHint(PlayerSetter[] slots, DragObject[] tokens) : Visual
{
    private const float IdleSeconds = 0.5f, LoopSeconds = 2, HandWidth = 84;

    private (PlayerSetter? Slot, DragObject? Token) _shown;
    private float _age;

    protected override void OnFrame()
    {
        var slot = Array.Find(slots, static slot => slot.IsLive && slot.IsEmpty);
        // A negative age is a pause: the hand stays away during a drag and for half a second after
        // it, or after the target slot changes.
        if (slot != _shown.Slot || Array.Exists(tokens, static token => token.IsDrag))
            _age = -IdleSeconds;
        _shown = (slot, Array.Find(tokens, static token => token.IsLive));
        _age += Time.Delta;
    }

    protected override void Draw(Painter painter)
    {
        if (_age < 0 || _shown is not ({ } slot, { } token))
            return;
        var phase = _age / LoopSeconds % 1;
        // The hand rests for the first quarter of the loop, travels during the middle half and
        // rests again.
        var at = Vector2.Lerp(token.StartPos, slot.Node.Position, Ease.Smooth(Math.Clamp(phase * 2 - 0.5f, 0, 1)));
        var opacity = MathF.Min(1, MathF.Min(phase, 1 - phase) * 8);
        painter.Circle(at, 34, Color.White.Faded(opacity * 0.5f), new Stroke(Palette.Orange.Faded(opacity), 5));
        painter.Picture(MenuArt.Hand, at, HandWidth, 20, tint: Color.White.Faded(opacity));
    }
}
