using HexBoardGame.Runtime;

namespace Hexagonal_game;

/// <summary>
/// While a panel of the board is open, slides the view, and zooms out as far as it must, so that the whole board stands
/// in the room beside the panel, where what the panel changes can be seen. When the panel closes the view slides back,
/// and the zoom with it unless the players have set another meanwhile.
/// </summary>
internal sealed class BoardBesidePanels(
    Camera camera, Slider zoom, BoardController controller, Func<float> zoomBeside, Node[] panels, float aside) : Component
{
    private const float SlideSeconds = 0.25f;

    private float _share, _zoomBefore, _zoomBeside;
    private bool _isOpen, _ownsZoom, _isZooming, _isNewBoard;

    protected override void OnCreate()
    {
        zoom.Changed.Add(this, _ => _ownsZoom &= _isZooming);

        // A new board is fitted to the whole screen as it is built; beside a panel it needs the room that is left.
        controller.OnCreateBoard.Add(this, _ => _isNewBoard = true);
    }

    protected override void OnFrame()
    {
        var isOpen = Array.Exists(panels, panel => panel.Active);
        if (isOpen && (!_isOpen || _isNewBoard))
            TakeZoom();
        (_isOpen, _isNewBoard) = (isOpen, false);

        var share = Math.Clamp(_share + (isOpen ? Clock.Step : -Clock.Step) / SlideSeconds, 0, 1);
        if (share != _share)
            Slide(share);
    }

    private void TakeZoom()
    {
        (_zoomBefore, _ownsZoom) = (zoom.Value, true);
        _zoomBeside = MathF.Max(_zoomBefore, zoomBeside());
        Slide(_share);
    }

    private void Slide(float share)
    {
        _share = share;
        var eased = Ease.Smooth(share);
        if (_ownsZoom)
        {
            _isZooming = true;
            zoom.Value = float.Lerp(_zoomBefore, _zoomBeside, eased);
            _isZooming = false;
        }

        // In screen units, so that the board keeps clear of the panel at every zoom.
        camera.Node.LocalPosition = camera.Node.LocalPosition with { X = aside / camera.Zoom * eased };
    }
}
