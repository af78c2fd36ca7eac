namespace Huddle.Game;

/// <summary>
/// Ties each name field to a player's record. Enter keeps what was typed; leaving any other way drops it. A slot's own
/// "Player 1" is selected as typing begins, so that a name typed replaces it instead of being added to it.
/// </summary>
public sealed class NameSelector : Component
{
    public const int LongestName = 12;

    public required PlayerSetting[] settings;
    public required TextField[] names;

    protected override void OnCreate()
    {
        foreach (var (slot, (setting, field)) in settings.Zip(names).Index())
        {
            field.Entered.Add(this, () =>
            {
                if (PlayerSlots.IsDefaultName(slot, field.Text))
                    field.SelectAll();
            });
            field.Submitted.Add(this, text => setting.playerName = text);
            field.Left.Add(this, () => field.Text = setting.playerName);
        }
    }

    protected override void OnEnable()
    {
        foreach (var (setting, field) in settings.Zip(names))
            field.Text = setting.playerName;
    }
}
