namespace Huddle.Game;

/// <summary>A folder of this project's SVG files, by its path from the project's root.</summary>
public sealed class GameArt(string path) : ArtFolder(typeof(GameArt).Assembly, path);
