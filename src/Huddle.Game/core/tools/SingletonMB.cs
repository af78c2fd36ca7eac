namespace Tools.Patterns.Singleton;

/// <summary>A component of which one is registered at a time.</summary>
public abstract class SingletonMB<T> : Component where T : SingletonMB<T>
{
    public bool isDontDestroyOnLoad;

    /// <summary>Whether a second one is quietly removed, rather than being an error.</summary>
    public bool isSilent = true;

    public static T? Instance { get => Sole<T>.OrNull; set => Sole<T>.Set(value); }

    public static void InjectInstance(T instance) => Instance = instance;

    /// <summary>Called on the one that has just been registered.</summary>
    protected virtual void OnAwake() { }

    protected override void OnCreate()
    {
        if (Instance == this)
            return;
        if (Instance != null)
        {
            HandleDuplicates();
            return;
        }

        Instance = (T)this;
        if (isDontDestroyOnLoad)
            Node.KeepAcrossLoads();
        OnAwake();
    }

    private void HandleDuplicates()
    {
        var all = Scenes.FindAll<T>();
        if (!isSilent)
        {
            throw new SingletonMBException(
                $"[{GetType().Name}] Something went really wrong, there is more than one Singleton: \"{typeof(T).Name}\". "
                + $"GameObject names: {string.Concat(all.Select(one => $"{one.Node.Name}, "))}");
        }

        foreach (var duplicate in all.Where(one => one != Instance))
            duplicate.Remove();
    }

    public sealed class SingletonMBException(string message) : Exception(message);
}
