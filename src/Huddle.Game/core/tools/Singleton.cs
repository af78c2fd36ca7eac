namespace Tools.Patterns.Singleton;

/// <summary>A plain class with one instance, made when it is first asked for.</summary>
public class Singleton<T> where T : class, new()
{
    protected Singleton() { }

    public static T Instance { get => field ??= new T(); private set; }

    public static void InjectInstance(T? instance) => Instance = instance ?? Instance;
}
