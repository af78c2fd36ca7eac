/*
 * Hands out idle or newly created objects, running onTake on both alike, and takes them back
 * through onReturn.
 */
namespace Huddle.Engine;

/// <summary>Keeps spent copies for reuse, the last returned first.</summary>
public sealed class Pool<T>(Func<T> create, Action<T> onTake, Action<T> onReturn, Action<T> onDiscard, int maxIdle)
    where T : class
{
    private readonly Stack<T> _idle = new();

    public T Take()
    {
        var item = _idle.Count > 0 ? _idle.Pop() : create();
        onTake(item);
        return item;
    }

    public void Return(T item)
    {
        // Checked before onReturn, so a refused item is not reset a second time.
        if (_idle.Contains(item))
            throw new InvalidOperationException($"A {typeof(T).Name} was returned to its pool twice.");
        onReturn(item);
        // With maxIdle 2 and two idle, a third goes to onDiscard, after onReturn has run.
        if (_idle.Count < maxIdle)
            _idle.Push(item);
        else
            onDiscard(item);
    }
}
