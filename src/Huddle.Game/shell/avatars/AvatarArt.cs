namespace Huddle.Game;

public static class AvatarArt
{
    private static readonly GameArt Folder = new("shell/avatars/art");

    /// <summary>An avatar's place here is its id, which history records store: add to the end only.</summary>
    public static readonly Picture[] ById = [Folder["fox"], Folder["penguin"], Folder["chick"], Folder["frog"]];
}
