namespace Snake;

public enum RockPos { Up = 0, Down = 1, Right = 2, Left = 3 }

/// <summary>Puts its node at the middle of an edge of the view.</summary>
public sealed class EdgePosition : Component
{
    public RockPos rockPos;

    /// <summary>How far inside the edge.</summary>
    public float offset;

    public static Vector2 Outwards(RockPos edge) => edge switch
    {
        RockPos.Up => Vector2.UnitY,
        RockPos.Down => -Vector2.UnitY,
        RockPos.Right => Vector2.UnitX,
        _ => -Vector2.UnitX,
    };

    protected override void OnStart() => Node.Teleport(Outwards(rockPos) * (Camera.Main.GetCameraSize() / 2 - new Vector2(offset)));
}
