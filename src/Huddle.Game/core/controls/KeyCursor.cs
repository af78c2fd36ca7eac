namespace Huddle.Game;

/// <summary>
/// The keys of a game that is played by tapping the screen rather than a control. Any slot's four keys move a frame between
/// the game's places and the buttons in reach, and Enter is a finger on the framed one. It shows from the first key until
/// a pointer is used or a panel covers it.
/// </summary>
/// <param name="places">What the game offers to tap besides its enabled buttons.</param>
public sealed class KeyCursor(Func<IEnumerable<KeyCursor.Stop>> places) : Visual
{
    /// <summary>Below the ids of the slots' key fingers.</summary>
    private const int PointerId = -1 - PlayerSlots.Count;

    private const int TicksToRepeat = 20, TicksBetweenRepeats = 7;

    /// <summary>A stop counts as ahead if it lies at least this far along for each unit aside.</summary>
    private const float LeastSlope = 0.3f;

    /// <summary>How much straying from the line of travel counts against a stop, beside its distance.</summary>
    private const float StrayWeight = 0.3f;

    private const float Glide = 0.45f;

    /// <summary>Unlike any button, board or player.</summary>
    private static readonly Color Glow = Color.Hex(0x4df3ff);

    private Stop? _stop;
    private Rect _frame;
    private Vector2 _home, _lineStart, _heading, _pointerSeenAt;
    private Key? _repeating;
    private int _ticksHeld;

    /// <summary>While this button is in reach, the cursor starts on it and even the first Enter presses it.</summary>
    public Button? Shortcut { get; init; }

    public bool IsShown => _stop != null;

    /// <summary>On the canvas.</summary>
    public Vector2 Position => _stop?.Centre ?? _home;

    /// <summary>Adds a cursor above everything that is on the canvas so far.</summary>
    public static KeyCursor Add(Func<IEnumerable<Stop>> places, Button? shortcut = null) =>
        Scenes.Canvas.Child("Key cursor").Add(new KeyCursor(places) { Shortcut = shortcut });

    /// <summary>Moves it to the stop nearest to a point; if it is hidden, that is where it will appear.</summary>
    public void SendTo(Vector2 point)
    {
        _home = point;
        if (IsShown)
            Settle();
    }

    protected override void OnStart()
    {
        _pointerSeenAt = Input.Pointers.LastPosition;
        Input.KeyChanged.Add(this, OnKey);
    }

    protected override void OnFrame()
    {
        if (_pointerSeenAt != Input.Pointers.LastPosition || _stop is { IsInReach: false })
            (_stop, _pointerSeenAt) = (null, Input.Pointers.LastPosition);
        if (_stop == null)
            return;
        if (_repeating is { } key && Input.IsHeld(key) && ++_ticksHeld >= TicksToRepeat && _ticksHeld % TicksBetweenRepeats == 0)
            Step(DirectionOf(key));
        var area = _stop.Area();
        _frame = new Rect(Vector2.Lerp(_frame.Min, area.Min, Glide), Vector2.Lerp(_frame.Max, area.Max, Glide));
    }

    protected override void Draw(Painter painter)
    {
        if (_stop == null)
            return;
        var size = _frame.Size + new Vector2(8 + 3 * MathF.Sin(Time.Tick * 0.12f));
        var radius = size.Y * _stop.Roundness;
        painter.Box(_frame.Centre, size, default, radius, new Stroke(Palette.Ink, 14));
        painter.Box(_frame.Centre, size, default, radius, new Stroke(Glow, 8));
    }

    private static Vector2 DirectionOf(Key key)
    {
        for (var slot = 0; slot < PlayerSlots.Count; slot++)
        {
            foreach (var side in Geometry.Sides)
            {
                if (SlotKeys.Of(slot).For(side) == key)
                    return side;
            }
        }

        return Vector2.Zero;
    }

    private static IEnumerable<Stop> Buttons() =>
        Scenes.FindAll<Button>().Where(button => button.IsLive && button.Interactable).Select(Stop.On).Where(stop => stop.IsInReach);

    private IEnumerable<Stop> Places() => places().Where(stop => stop.IsInReach);

    private void OnKey(Key key)
    {
        if (key == Key.Enter)
        {
            OnEnter(Input.IsHeld(key));
        }
        else if (Input.IsHeld(key) && DirectionOf(key) != Vector2.Zero)
        {
            (_repeating, _ticksHeld) = (key, 0);
            if (IsShown)
                Step(DirectionOf(key));
            else
                Settle();
        }
    }

    private void OnEnter(bool isDown)
    {
        if (!isDown)
        {
            Input.Pointers.Release(PointerId, mayClick: true);

            // The tap has opened or closed a panel. After the shortcut it waits for the game rather than land on the pause.
            if (_stop is { IsInReach: false } && (_stop.Target != Shortcut || Places().Any()))
                Settle();
            return;
        }

        // Nobody should tap what they have not yet seen framed.
        var wasShown = IsShown;
        if (!wasShown)
            Settle();
        if (_stop != null && (wasShown || _stop.Target == Shortcut))
            Input.Pointers.PressOn(_stop.Target, PointerId, _stop.Centre);
    }

    /// <summary>Finds a stop to start from. With the game covered it is the panel's last button, which is its main one.</summary>
    private void Settle()
    {
        var (wasShown, open, buttons) = (IsShown, Places().ToList(), Buttons().ToList());
        _stop = buttons.Find(stop => stop.Target == Shortcut)
            ?? (open.Count > 0 ? open.Concat(buttons).MinBy(stop => stop.Centre.DistanceTo(_home)) : buttons.LastOrDefault());
        _heading = Vector2.Zero;
        if (!wasShown && _stop != null)
            _frame = _stop.Area();
    }

    private void Step(Vector2 direction)
    {
        // Keeping to one line makes a run across staggered cells zigzag instead of drifting off.
        var from = Position;
        if (Vector2.Dot(direction, _heading) == 0)
            _lineStart = from;
        _heading = direction;
        var next = Places().Concat(Buttons())
            .Where(stop => Vector2.Dot(stop.Centre - from, direction) > 1 + LeastSlope * Aside(stop.Centre - from))
            .MinBy(stop => stop.Centre.DistanceTo(from) + StrayWeight * Aside(stop.Centre - _lineStart));
        if (next != null)
            (_stop, _home) = (next, next.Centre);

        float Aside(Vector2 offset) => MathF.Abs(offset.X * direction.Y - offset.Y * direction.X);
    }

    /// <summary>Something that the cursor can rest on.</summary>
    /// <param name="Area">On the canvas. It is asked anew each frame, since panels spring up and cameras zoom.</param>
    /// <param name="Roundness">The radius of the frame's corners as a share of its height.</param>
    public sealed record Stop(PointerTarget Target, Func<Rect> Area, float Roundness)
    {
        public Vector2 Centre => Area().Centre;
        public bool IsInReach => Pointers.TargetAt(Centre) == Target;

        public static Stop On(Button button) =>
            new(button, () => Rect.Around(button.Node.Position, button.Node.Size * button.Node.WorldScale), 0.3f);
    }
}
