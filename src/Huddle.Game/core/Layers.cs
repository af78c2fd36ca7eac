namespace Huddle.Game;

/// <summary>Physics layers. All meet until a scene says otherwise; a game numbers its own from <see cref="FirstFree"/>.</summary>
public static class Layers
{
    /// <summary>Walls, blocks and ground: what paths go round and feet stand on.</summary>
    public const int Walls = 1;

    public const int Players = 2;
    public const int Shots = 3;
    public const int Shields = 4;
    public const int PickUps = 5;
    public const int FirstFree = 8;
}

/// <summary>Tags that the rules of several games compare.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string Edge = "Edge";
    public const string Shield = "Shield";
    public const string Box = "Box";
    public const string Point = "Point";
    public const string DeadZone = "DeadZone";

    /// <summary>The trigger that covers what the camera sees.</summary>
    public const string MainCamera = "MainCamera";

    /// <summary>A block that any shot breaks.</summary>
    public const string DestroyedObject = "DestroyedObject";
}

/// <summary>Drawing orders in the world, far enough apart for a figure's parts to fit between them.</summary>
public static class Orders
{
    public const int Backdrop = -1000;
    public const int Marks = -200;
    public const int Props = -100;
    public const int Figures = 0;
    public const int Shots = 100;
    public const int Effects = 200;
}
