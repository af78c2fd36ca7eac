using HexBoardGame.Runtime;

namespace HexBoardGame.UI;

/// <summary>The view of one piece.</summary>
/// <param name="formerLook">Lies over the piece, and gives way to it as a capture plays.</param>
public sealed class UiBoardElement(Sprite spriteRenderer, Sprite formerLook, Animator animator) : Component
{
    public const string Selected = "Selected", Placed = "Placed", Captured = "Captured";

    public BoardElement? RuntimeData { get; private set; }

    public void SetRuntimeElementData(BoardElement piece)
    {
        RuntimeData = piece;
        UpdateView();
    }

    public void SetWorldPosition(Vector2 position) => Node.Teleport(position);

    public void UpdateView() => spriteRenderer.Picture = RuntimeData?.DataProvider.GetArtwork();

    public void PlaySelectAnimation(bool play) => animator.Set(Selected, play);

    /// <param name="replaced">The picture of the captured piece whose place it takes, if any.</param>
    public void PlayArrival(Picture? replaced)
    {
        formerLook.Picture = replaced;
        animator.Trigger(replaced == null ? Placed : Captured);
    }
}
