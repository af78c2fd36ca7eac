/*
 * Looks up by name, in one folder of SVG files, the pictures that widgets draw. Each lookup runs
 * once, and its static field is then shared, as Coin is by the pills that Ui.CoinPill builds.
 */
namespace Huddle.Game;

/// <summary>The small pictures that buttons and panels share.</summary>
public static class Icons
{
    /// <summary>
    /// Must stay above the pictures: static fields are set in textual order, so one placed higher
    /// would index null.
    /// </summary>
    private static readonly GameArt Folder = new("core/look/icons");

    public static readonly Picture Logo = Folder["logo"];
    public static readonly Picture Pause = Folder["pause"];
    public static readonly Picture Play = Folder["play"];
    public static readonly Picture Restart = Folder["restart"];
    public static readonly Picture Home = Folder["home"];
    public static readonly Picture Grid = Folder["grid"];
    public static readonly Picture Next = Folder["next"];
    public static readonly Picture Close = Folder["close"];
    public static readonly Picture Coin = Folder["coin"];
    public static readonly Picture Clock = Folder["clock"];
    public static readonly Picture Ad = Folder["ad"];
    public static readonly Picture Rays = Folder["rays"];
    public static readonly Picture Draw = Folder["draw"];
    public static readonly Picture Sad = Folder["sad"];
    public static readonly Picture Team = Folder["team"];
}
