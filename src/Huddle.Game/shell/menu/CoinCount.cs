namespace Huddle.Game;

/// <summary>
/// The menu's coin balance, which counts up to a new total as the granted coins land in it rather than before they set
/// off, and shows any other change at once.
/// </summary>
internal sealed class CoinCount(Label label) : Component
{
    private int _shown;

    /// <summary>Shows the stored total now, ending any count that is under way.</summary>
    public void Show()
    {
        StopRoutines();
        Write(Store.GetCount(StoreKeys.Coins));
    }

    /// <summary>Counts from what is shown to the stored total while the coins of a burst land, one after another.</summary>
    /// <param name="firstLands">Seconds until the first coin lands.</param>
    /// <param name="landing">Seconds from the first coin's landing to the last one's.</param>
    public void CountUp(float firstLands, float landing)
    {
        StopRoutines();
        Run(Counting(_shown, Store.GetCount(StoreKeys.Coins), firstLands, landing));
    }

    private IEnumerator<Wait> Counting(int from, int to, float firstLands, float landing)
    {
        yield return Wait.Seconds(firstLands);
        for (var seconds = 0f; seconds < landing; seconds += Time.Delta)
        {
            Write(from + (int)((to - from) * seconds / landing));
            yield return Wait.Frame;
        }

        Write(to);
    }

    // A new text only when the number changes, so that a count allocates no more than it shows.
    private void Write(int coins)
    {
        if (coins == _shown && label.Text.Length > 0)
            return;
        _shown = coins;
        label.Text = $"{coins}";
    }
}
