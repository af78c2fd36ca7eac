using System.Diagnostics.CodeAnalysis;

namespace Huddle.Game;

/// <summary>What touched us, and where the screen ends.</summary>
public static class MyExtensions
{
    private const float ScreenMargin = 2.5f;

    public static bool CheckCollidedObject<T>(this Collider other, [NotNullWhen(true)] out T? found) where T : class =>
        (found = other.Node.Get<T>()) != null;

    public static bool CheckCollidedObject<T>(this Collision collision, [NotNullWhen(true)] out T? found) where T : class =>
        (found = collision.Node.Get<T>()) != null;

    public static bool CheckCollidedObject<T>(this Collider other) where T : class => other.Node.Get<T>() != null;

    public static Vector2 GetCameraSize(this Camera? camera) => camera?.ViewSize ?? Vector2.Zero;

    /// <summary>Puts a node somewhere well inside the view of a camera that looks at the origin.</summary>
    public static void SetRandomPositionOnScreen(this Node transform)
    {
        var reach = Camera.Main.GetCameraSize() / 2 - new Vector2(ScreenMargin);
        var y = Rng.Float(-reach.Y, reach.Y);
        transform.Teleport(new Vector2(Rng.Float(-reach.X, reach.X), y));
    }
}
