namespace Huddle.Engine;

/// <summary>
/// Everything that players do comes in here, from a window, a bot or a test alike. It is queued, and handed out at the
/// start of the next tick. Positions are on the canvas.
/// </summary>
public sealed class InputRouter
{
    private readonly Queue<Event> _queue = new();
    private readonly HashSet<int> _pressedThisTick = [];
    private readonly HashSet<Key> _held = [];
    private long _ticks;
    private (int Id, long Tick)? _lastRelease;
    private bool _backIsWaiting;

    private enum Kind { Press, Move, Release, Cancel, KeyDown, KeyUp, Text, Wheel, FocusLost }

    public Pointers Pointers { get; } = new();

    /// <summary>Raised with a key that has just gone down or come up.</summary>
    public Signal<Key> KeyChanged { get; } = new();

    /// <summary>The field that typing goes to.</summary>
    public TextField? Focus { get; private set; }

    /// <summary>
    /// Puts a pointer down. A press of a pointer within a tick of its own release is that click told twice, and is
    /// dropped: some desktops repeat a quick click (press, release, press, release within a millisecond), and nobody
    /// clicks twice that fast. Without this the click's echo would press whatever the click had just brought up.
    /// </summary>
    public void Press(int id, Vector2 at, bool secondary = false) => Enqueue(new(Kind.Press, id, at, secondary));

    /// <summary>Moves a pointer. One that is not down, like an idle mouse, only hovers.</summary>
    public void Move(int id, Vector2 to) => Enqueue(new(Kind.Move, id, to));

    public void Release(int id) => Enqueue(new(Kind.Release, id));

    /// <summary>Lifts a pointer without a click: the system has taken the touch for a palm or for a gesture of its own.</summary>
    public void Cancel(int id) => Enqueue(new(Kind.Cancel, id));

    public void SetKey(Key key, bool down) => Enqueue(new(down ? Kind.KeyDown : Kind.KeyUp, ~(int)key));

    public void Type(string text) => Enqueue(new(Kind.Text, Text: text));

    /// <summary>Turns the mouse wheel, by notches away from the user, wherever the pointer last was.</summary>
    public void TurnWheel(float notches) => Enqueue(new(Kind.Wheel, Position: new Vector2(0, notches)));

    public void LoseFocus() => Enqueue(new(Kind.FocusLost));

    public bool IsHeld(Key key) => _held.Contains(key);

    /// <summary>True for the first who asks in a tick in which the back key was pressed.</summary>
    public bool TakeBack()
    {
        var wasWaiting = _backIsWaiting;
        _backIsWaiting = false;
        return wasWaiting;
    }

    internal void SetFocus(TextField? field)
    {
        var old = Focus;
        Focus = field;
        if (old == field)
            return;
        old?.OnBlur();
        field?.OnFocus();
    }

    internal void Dispatch()
    {
        _ticks++;
        _backIsWaiting = false;
        _pressedThisTick.Clear();

        // A release waits for the tick after its press, so that whoever only looks at a button's state sees it down.
        while (_queue.TryPeek(out var next) && !(next.Kind is Kind.Release or Kind.KeyUp && _pressedThisTick.Contains(next.Id)))
            Handle(_queue.Dequeue());
    }

    private void Handle(Event happening)
    {
        switch (happening.Kind)
        {
            case Kind.Press when IsEcho(happening):
                break;
            case Kind.Press:
                _pressedThisTick.Add(happening.Id);
                SetFocus(Pointers.TargetAt(happening.Position) == Focus ? Focus : null);
                Pointers.Press(happening.Id, happening.Position, happening.IsSecondary);
                break;
            case Kind.Move:
                Pointers.Hover(happening.Position);
                Pointers.Move(happening.Id, happening.Position);
                break;
            case Kind.Release:
                _lastRelease = (happening.Id, happening.Tick);
                Pointers.Release(happening.Id, mayClick: true);
                break;
            case Kind.Cancel:
                Pointers.Release(happening.Id, mayClick: false);
                break;
            case Kind.KeyDown:
                _pressedThisTick.Add(happening.Id);
                KeyDown((Key)~happening.Id);
                break;
            case Kind.KeyUp:
                KeyUp((Key)~happening.Id);
                break;
            case Kind.Text:
                Focus?.OnText(happening.Text!);
                break;
            case Kind.Wheel:
                Pointers.TargetAt(Pointers.LastPosition)?.Node.GetAbove<ScrollView>()?.OnWheel(happening.Position.Y);
                break;
            case Kind.FocusLost:
                Pointers.LiftAll();
                foreach (var key in _held.Order().ToArray())
                    KeyUp(key);
                break;
        }
    }

    // Ticks are counted by when events arrived, not by when they were handled: a release is held back a tick.
    private bool IsEcho(Event press) => _lastRelease is (var id, var tick) && id == press.Id && press.Tick - tick <= 1;

    private void Enqueue(Event happening) => _queue.Enqueue(happening with { Tick = _ticks });

    private void KeyDown(Key key)
    {
        if (Focus != null)
        {
            Focus.OnKey(key);
        }
        else if (_held.Add(key))
        {
            _backIsWaiting |= key == Key.Back;
            KeyChanged.Raise(key);
        }
    }

    private void KeyUp(Key key)
    {
        if (_held.Remove(key))
            KeyChanged.Raise(key);
    }

    // Keys share the ids of pointers as negative numbers.
    // Tick is the number of ticks that had begun when the event arrived.
    private readonly record struct Event(
        Kind Kind, int Id = 0, Vector2 Position = default, bool IsSecondary = false, string? Text = null, long Tick = 0);
}
