namespace Huddle.Game;

/// <summary>Something that is dragged from a palette onto a player's slot.</summary>
public abstract class Token : Component
{
    /// <summary>What a slot shows once it holds this token.</summary>
    protected abstract Picture SlotPicture { get; }

    protected DragObject? Drag => Node.Get<DragObject>();

    /// <summary>Makes the token's present place its home.</summary>
    public void SetStartPosition() => Drag?.StartPos = Node.Position;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag != PlayerSetter.Tag)
            return;
        other.Node.Require<Sprite>().Picture = SlotPicture;
        Drag?.GoHome();
    }
}
