using System.Collections.Concurrent;

namespace Huddle.Engine;

/// <summary>
/// Prepares pictures and sounds on a spare thread as soon as they are declared, so that none is first made in the
/// middle of play. Runs without a window leave it off and pay only for what they use.
/// </summary>
public static class Warmup
{
    private static readonly BlockingCollection<Action> Work = [];
    private static bool _isOn;
    private static int _pending;

    public static void TurnOn()
    {
        if (_isOn)
            return;
        _isOn = true;
        for (var i = 0; i < 2; i++)
            new Thread(Drain) { IsBackground = true, Name = "warm-up" }.Start();
    }

    /// <summary>Blocks until everything declared so far has been prepared.</summary>
    public static void WaitUntilDone() => SpinWait.SpinUntil(() => Volatile.Read(ref _pending) == 0);

    internal static void Queue(Action work)
    {
        if (!_isOn)
            return;
        Interlocked.Increment(ref _pending);
        Work.Add(work);
    }

    private static void Drain()
    {
        foreach (var work in Work.GetConsumingEnumerable())
        {
            try
            {
                work();
            }
            finally
            {
                Interlocked.Decrement(ref _pending);
            }
        }
    }
}
