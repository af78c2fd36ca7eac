namespace WheelSpin;

/// <summary>
/// The fixed pointer. It shows the sector beneath it as the wheel turns; once the wheel stops, it shows that sector as the
/// prize, and a moment later pays it and closes the panel.
/// </summary>
public sealed class WheelPointer : Component
{
    public const string WonTrigger = "Won";

    // Long enough to read the prize before the panel closes.
    private const float SecondsToShowPrize = 1.6f;

    public required Node wheelSpinPanel;
    public required WheelSpinner spinner;
    public required Label prizeText, prizeCaption;

    private List<WheelCell> _sectors = [];
    private WheelCell? _current;

    protected override void OnStart()
    {
        _sectors = spinner.Node.GetAll<WheelCell>();
        spinner.SpinEnd.Add(this, ShowPrize);
    }

    // The sectors are equal, so the nearest is the one that is seen under the tip. A trigger would not do: on a
    // boundary it touches the next sector before the tip has crossed.
    protected override void OnFrame()
    {
        var nearest = _sectors[0];
        foreach (var sector in _sectors)
        {
            if (sector.Node.Position.DistanceTo(Node.Position) < nearest.Node.Position.DistanceTo(Node.Position))
                nearest = sector;
        }

        if (_current != null && nearest != _current)
            Node.Require<Animator>().Trigger("Flick");
        _current = nearest;
        prizeText.Text = $"+{nearest.rewardCount}";
    }

    private void ShowPrize()
    {
        prizeCaption.Enabled = true;
        prizeText.Node.Parent!.Require<Animator>().Trigger(WonTrigger);
        After(SecondsToShowPrize, SetReward);
    }

    private void SetReward()
    {
        StartUi.startUi.AddCoin(_current!.rewardCount);
        prizeCaption.Enabled = false;
        wheelSpinPanel.Active = false;
    }
}
