namespace Huddle.Game;

/// <summary>Puts the avatars that can be had on the spot before those that cannot. It must come after them in the tree.</summary>
public sealed class AvatarSorter : Component
{
    public required PlayerSetter[] setters;
    public required PlayerAvatar[] avatars;

    private Vector2[] _avatarsPosition = [];
    private bool _disabled;

    protected override void OnStart()
    {
        // A slot that is not in play clears its record.
        foreach (var setter in setters.Where(setter => !setter.Node.Active))
        {
            setter.Node.Active = true;
            setter.Node.Active = false;
        }

        _avatarsPosition = Array.ConvertAll(avatars, token => token.Node.Position);
        Sort();
    }

    protected override void OnEnable()
    {
        if (_disabled)
            Sort();
    }

    protected override void OnDisable() => _disabled = true;

    private void Sort()
    {
        foreach (var (token, position) in avatars.OrderBy(token => !token.isBought && !token.buyByAds).Zip(_avatarsPosition))
        {
            token.Node.Teleport(position);
            token.SetStartPosition();
        }
    }
}
