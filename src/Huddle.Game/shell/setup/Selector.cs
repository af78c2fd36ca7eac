/*
 * Follows the set-up from the choice of a player count to the opening of the game panel.
 * InitPlayerCount starts a fresh round, the slots then report themselves through the two sets, and
 * OnFrame shows a finish button once its set is as large as the count. The finish buttons lead
 * back here to write the records.
 */
using HuddleAnalytics;

namespace Huddle.Game;

/// <summary>Runs the set-up: offers the way on once every slot is filled, and writes the choices into the players' records.</summary>
public sealed class Selector : Component
{
    private const float CountDelay = 0.2f;

    /// <summary>
    /// These hold player ids, not colour or avatar ids, so the size of a set is the number of
    /// filled slots, and changing a choice does not count twice.
    /// </summary>
    public readonly HashSet<int> colorSelectedIds = [], avatarSelectedIds = [];
    public required PlayerSetting[] playerSettings;
    public Button colorFinishButton = null!, avatarFinishButton = null!;
    public Node gamePanel = null!, championshipPanel = null!;

    private int _playerCount;

    public void SetPlayerColor(ColorPicker playerColor, Picture buttonSprite, int playerId) =>
        (playerSettings[playerId].playerColor, playerSettings[playerId].buttonSprite) = (playerColor.color, buttonSprite);

    public void SelectAvatar(PlayerAvatar playerAvatar, int playerId)
    {
        (playerSettings[playerId].playerAvatar, playerSettings[playerId].avatarId) = (playerAvatar.avatar, playerAvatar.id);
        avatarSelectedIds.Add(playerId);
        GameAnalytics.gameAnalytics.AvatarSelected(playerAvatar.id);
    }

    public void InitPlayerCount()
    {
        colorSelectedIds.Clear();
        avatarSelectedIds.Clear();
        colorFinishButton.Node.Active = avatarFinishButton.Node.Active = false;

        // An earlier, smaller count must not offer the way on while the new one is awaited.
        _playerCount = 0;
        After(CountDelay, InitCount);
    }

    public void SetActiveGamePanel()
    {
        if (Championship.IsOn)
            championshipPanel.Active = true;
        gamePanel.Active = true;
    }

    protected override void OnFrame()
    {
        // Without this test, empty sets would match a count of zero and both buttons would appear
        // at once.
        if (_playerCount == 0)
            return;
        if (colorSelectedIds.Count == _playerCount)
            colorFinishButton.Node.Active = true;
        if (avatarSelectedIds.Count == _playerCount)
            avatarFinishButton.Node.Active = true;
    }

    private void InitCount()
    {
        _playerCount = PlayerSlots.InPlay;
        GameAnalytics.gameAnalytics.PlayerCount(_playerCount);
    }
}
