/*
 * Checks the verdicts of LevelBar.Fault at and around its limits.
 */
namespace Huddle.Tests;

/// <summary>The bar that every level is held to over a run of seeds.</summary>
public sealed class LevelBarTests
{
    /// <summary>
    /// Level 1 passes with 15 bot wins in 30 but not 14; level 3 passes at 12 in 60 but not 5 in
    /// 30. Idle wins pass at 3 in 30 and fail at 4.
    /// </summary>
    [Theory]
    [InlineData(1, 15, 3, 30, null)]
    [InlineData(1, 14, 0, 30, "too hard")]
    [InlineData(2, 6, 0, 30, null)]
    [InlineData(3, 5, 0, 30, "too hard")]
    [InlineData(2, 30, 4, 30, "won by doing nothing")]
    [InlineData(1, 5, 1, 10, null)]
    [InlineData(3, 1, 0, 10, "too hard")]
    [InlineData(2, 2, 2, 10, "won by doing nothing")]
    [InlineData(3, 12, 6, 60, null)]
    public void A_level_is_judged_by_its_share_of_seeds(int level, int botWins, int idleWins, int seeds, string? fault) =>
        Assert.Equal(fault, LevelBar.Fault(level, botWins, idleWins, seeds));
}
