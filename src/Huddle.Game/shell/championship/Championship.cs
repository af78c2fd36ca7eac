namespace Huddle.Game;

/// <summary>A series of games played for points.</summary>
public sealed class Championship : Component
{
    /// <summary>Whether a series is being set up or played.</summary>
    public bool isChampionship;

    public static Championship championship => Sole<Championship>.Instance;

    /// <summary>As <see cref="isChampionship"/>, and false where a scene was opened without the menu.</summary>
    public static bool IsOn => Sole<Championship>.OrNull is { isChampionship: true };

    protected override void OnCreate() => Sole<Championship>.Set(this);
}
