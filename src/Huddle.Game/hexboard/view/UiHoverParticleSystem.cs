namespace HexBoardGame.UI;

/// <summary>A mark on a cell, with the sparks that rise from it.</summary>
public sealed class UiHoverParticleSystem : Component
{
    private const int SameLayer = -1;

    public required Particles[] particles;
    public required Visual[] renderers;

    public bool IsShown { get; private set; }

    /// <param name="layer">Above zero, the order to draw the mark in from now on.</param>
    public void Show(int layer = SameLayer) => Switch(true, layer);

    /// <inheritdoc cref="Show"/>
    public void Hide(int layer = SameLayer) => Switch(false, layer);

    protected override void OnCreate() => Hide();

    private void Switch(bool shown, int layer)
    {
        IsShown = shown;
        foreach (var renderer in renderers)
        {
            if (layer > 0)
                renderer.Node.Order = layer;
            renderer.Node.Active = shown;
        }

        foreach (var system in particles)
        {
            system.IsEmitting = shown;
            if (!shown)
                system.Clear();
        }
    }
}
