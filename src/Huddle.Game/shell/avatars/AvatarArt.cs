namespace Huddle.Game;

public static class AvatarArt
{
    private static readonly GameArt Folder = new("shell/avatars/art");

    /// <summary>An avatar's place here is its id, which history records store: add to the end only.</summary>
    public static readonly Picture[] ById = Array.ConvertAll(
    [
        "fox", "penguin", "chick", "frog", "cat", "bear", "pig", "bunny",
        "panda", "dog", "owl", "koala", "cow", "monkey", "octopus", "shark", "tiger", "robot", "unicorn",
        "ghost", "alien", "cactus", "lion", "dragon",
    ], (string name) => Folder[name]);
}
