namespace Huddle.Engine;

/// <summary>What stands behind a static <c>instance</c>: the one component of its kind, for as long as it lives.</summary>
public static class Sole<T> where T : Component
{
    // Weak, so that a scene which has been left is not held in memory by its manager.
    private static readonly WeakReference<T?> Holder = new(null);

    public static T? OrNull => Holder.TryGetTarget(out var holder) && !holder.IsDestroyed ? holder : null;

    public static T Instance => OrNull ?? throw new InvalidOperationException($"There is no {typeof(T).Name}.");

    /// <summary>Takes the place, whoever holds it.</summary>
    public static void Set(T? component) => Holder.SetTarget(component);

    /// <summary>Takes the place if it is free. A latecomer's node is destroyed.</summary>
    public static bool Claim(T component)
    {
        if (OrNull == null)
            Set(component);
        else if (OrNull != component)
            component.Node.Destroy();
        return OrNull == component;
    }
}
