namespace Huddle.Game;

/// <summary>Loads scenes for any button.</summary>
public sealed class SceneLoader : Component
{
    public void LoadScene(int scene) => Scenes.Load(scene);

    public void RestartScene() => Scenes.Load(Scenes.Index);
}
