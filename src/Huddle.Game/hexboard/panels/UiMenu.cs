namespace HexBoardGame.UI;

/// <summary>The settings: the zoom, and whether cells stand on a point or lie flat.</summary>
public sealed class UiMenu : UiParentMenu
{
    /// <summary>They lead to other panels, for which this one closes.</summary>
    public required Button[] buttons;

    public required Toggle flatToggle, pointyToggle;
    public required Slider zoomSlider;

    protected override void OnCreate()
    {
        zoomSlider.Changed.Add(this, OnZoomChanged);
        flatToggle.Changed.Add(this, OnFlatTogglePressed);
        pointyToggle.Changed.Add(this, OnPointyTogglePressed);
        foreach (var button in buttons)
            button.Clicked.Add(this, Hide);
    }

    private static void OnZoomChanged(float value) => Camera.Main!.OrthographicSize = value;

    private void OnFlatTogglePressed(bool isEnabled)
    {
        if (isEnabled)
            boardController.CreateBoardFlat();
    }

    private void OnPointyTogglePressed(bool isEnabled)
    {
        if (isEnabled)
            boardController.CreateBoardPointy();
    }
}
