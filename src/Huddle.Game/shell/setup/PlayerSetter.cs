namespace Huddle.Game;

/// <summary>One player's slot for a colour or for an avatar. It is empty whenever it is switched on.</summary>
public sealed class PlayerSetter : Component
{
    public const string Tag = "Button";
    public const string ChangeTrigger = "Change Color";

    public required PlayerSetting mySettings;
    public required bool onAvatar;
    public required Selector selector;
    public required int playerId;
    public required Clip changeSfx;
    public required Picture emptyAvatar;

    /// <summary>The palette, from which a choice is restored.</summary>
    public ColorPicker[] colors = [];
    public PlayerAvatar[] avatars = [];

    /// <summary>The token on the slot, which is hidden from the palette meanwhile.</summary>
    public ColorPicker? colorPicker;
    public PlayerAvatar? avatar;

    public bool IsEmpty => colorPicker == null && avatar == null;

    private Sprite Image => Node.Require<Sprite>();
    private HashSet<int> SelectedIds => onAvatar ? selector.avatarSelectedIds : selector.colorSelectedIds;

    public void InitColor()
    {
        if (IsLive)
            selector.SetPlayerColor(colorPicker!, Image.Picture!, playerId);
    }

    public void InitAvatar()
    {
        if (IsLive)
            selector.SelectAvatar(avatar!, playerId);
    }

    /// <summary>Puts the colour of the slot's record back on the slot.</summary>
    public void SetButtonColor()
    {
        if (mySettings.buttonSprite == null || colors.LastOrDefault(token => token.color == mySettings.playerColor) is not { } chosen)
            return;
        Hold(chosen);
        Image.Picture = chosen.buttonSprite;
    }

    /// <summary>Puts the avatar of the slot's record back on the slot.</summary>
    public void SetAvatar()
    {
        var chosen = avatars.LastOrDefault(token => token.avatar == mySettings.playerAvatar);
        if (chosen != null)
            Hold(chosen);
        Image.Picture = chosen?.avatar ?? emptyAvatar;
    }

    protected override void OnEnable() => SetStartSettings();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Get<Token>() is not { } token)
            return;
        Node.Require<Animator>().Trigger(ChangeTrigger);
        Hold(token);
        Audio.Play(changeSfx);
    }

    // The token goes back now: with fewer players next time this slot is never switched on to return it.
    protected override void OnDisable()
    {
        if (IsDestroyed)
            return;
        Node.Active = false;
        ReturnToken();
        SelectedIds.Remove(playerId);
    }

    private void SetStartSettings()
    {
        if (onAvatar)
            mySettings.playerAvatar = null;
        else
            mySettings.buttonSprite = null;
        Image.Picture = emptyAvatar;
        Store.SetInt((onAvatar ? "GameFirstStartOnAva" : "FirstStartButton") + playerId, 1);
    }

    private void Hold(Token token)
    {
        ReturnToken();
        (colorPicker, avatar) = (token as ColorPicker, token as PlayerAvatar);
        token.Node.Active = false;
        SelectedIds.Add(playerId);
    }

    private void ReturnToken()
    {
        colorPicker?.Node.Active = true;
        avatar?.Node.Active = true;
        (colorPicker, avatar) = (null, null);
    }
}
