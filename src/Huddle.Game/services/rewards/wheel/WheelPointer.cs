namespace WheelSpin;

/// <summary>The fixed pointer. A second after the wheel stops it pays the sector beneath it and closes the panel.</summary>
public sealed class WheelPointer : Component
{
    public required Node wheelSpinPanel;
    public required WheelSpinner spinner;

    private List<WheelCell> _sectors = [];
    private WheelCell? _current;

    protected override void OnStart()
    {
        _sectors = spinner.Node.GetAll<WheelCell>();
        spinner.SpinEnd.Add(this, () => After(1, SetReward));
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
    }

    private void SetReward()
    {
        StartUi.startUi.AddCoin(_current!.rewardCount);
        wheelSpinPanel.Active = false;
    }
}
