/*
 * Plays a cat by calling its HandMovement in a timed loop, without looking at the items, until the
 * cat has lost or the game ends.
 */
namespace Cats;

/// <summary>A lone player's opponent. It grabs blindly, every few seconds.</summary>
public sealed class AiCat : Component
{
    private const float StartDelay = 2;
    private const float ShortestPause = 1.5f;
    private const float LongestPause = 3.5f;

    public required Cat cat;

    private bool _canMove = true;

    protected override void OnStart()
    {
        After(StartDelay, () => Run(StartMove()));
        GameManager.instance.GameEnd.Add(this, _ => _canMove = false);
    }

    private IEnumerator<Wait> StartMove()
    {
        yield return Wait.Seconds(Rng.Int(1, 3));
        while (_canMove && !cat.Lose)
        {
            cat.HandMovement();
            // HandMovement has no cooldown of its own. Even the shortest pause far outlasts the
            // 0.1 seconds of a grab, so the paw is home before the next.
            yield return Wait.Seconds(Rng.Float(ShortestPause, LongestPause));
        }
    }
}
