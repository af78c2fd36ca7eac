using HexBoardGame.SharedData;

namespace HexBoardGame.UI;

/// <summary>A panel that sizes one shape and builds a new board of it.</summary>
public abstract class UiShapeMenu<TShape> : UiParentMenu where TShape : BoardDataShape, new()
{
    public readonly TShape dataShape = new();
    public required Button confirmButton;

    /// <summary>Writes the sliders' values into the shape.</summary>
    protected abstract void Resize();

    protected override void OnCreate() => confirmButton.Clicked.Add(this, OnConfirm);

    private void OnConfirm()
    {
        Resize();
        boardController.SetBoarDataAndCreate(dataShape);
    }
}

public sealed class UiParallelogramMenu : UiShapeMenu<ParallelogramBoardDataShape>
{
    public required Slider height, width;

    protected override void Resize() => (dataShape.width, dataShape.height) = ((int)width.Value, (int)height.Value);
}

public sealed class UiRectangleMenu : UiShapeMenu<RectBoardDataShape>
{
    public required Slider height, width;

    protected override void Resize() => (dataShape.width, dataShape.height) = ((int)width.Value, (int)height.Value);
}

public sealed class UiTriangleMenu : UiShapeMenu<TriangleBoardDataShape>
{
    public required Slider size;

    protected override void Resize() => dataShape.size = (int)size.Value;
}

/// <summary>
/// The hexagon's size is fixed by the start pieces on its corners, so this panel sets nothing and nothing leads to it.
/// </summary>
public sealed class UiHexagonalMenu : UiParentMenu
{
    public Button? confirmButton;
    public HexagonalBoardDataShape? dataShape;
    public Slider? slider;
}
