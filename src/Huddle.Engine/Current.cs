namespace Huddle.Engine;

/// <summary>The services of the running <see cref="Stage"/>. Every project imports them with <c>using static</c>.</summary>
public static class Current
{
    public static Clock Time => Engine.Time;
    public static SceneDirector Scenes => Engine.Scenes;
    public static PhysicsWorld Physics => Engine.Physics;
    public static InputRouter Input => Engine.Input;
    public static Mixer Audio => Engine.Audio;
    public static KeyValueStore Store => Engine.Store;
    public static IDevice Device => Engine.Device;
    public static Diagnostics Log => Engine.Log;

    /// <summary>The dice of the rules.</summary>
    public static SeededRandom Rng => Engine.Rng;

    /// <summary>The dice of effects, kept apart so that a new puff of smoke does not change how a seed plays.</summary>
    public static SeededRandom CosmeticRng => Engine.CosmeticRng;

    internal static Stage Engine => Stage.Running ?? throw new InvalidOperationException("No stage is running.");
}
