namespace Huddle.Tests;

/// <summary>What the player is told when the save cannot be written.</summary>
public sealed class SaveNoticeTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("huddle").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Theory]
    [InlineData("en", "Progress is not being saved", false)]
    [InlineData("ru", "Прогресс не сохраняется", false)]
    [InlineData("en", "Progress is not being saved", true)]
    public void A_save_that_cannot_be_written_is_told_once_over_the_game_which_goes_on(
        string language, string notice, bool canWrite)
    {
        // A folder that is not there takes no writes, whoever the player is.
        var folder = canWrite ? _folder : Path.Combine(_folder, "gone");
        // Closed before the folder is taken away, so that its writer is done with the folder by then.
        using var store = new KeyValueStore(new SaveFile(folder, _ => { }));
        using var driver = new Driver(language: language, store: store);
        var walk = new MenuWalk(driver);

        if (canWrite)
        {
            walk.ThroughFirstStart();
            Assert.DoesNotContain(notice, Driver.Texts());
            return;
        }

        // The writer is a thread of its own, so its first failure is waited for in real time.
        var stopwatch = System.Diagnostics.Stopwatch.StartNew();
        while (!store.HasFailedToSave)
        {
            Assert.True(stopwatch.Elapsed < TimeSpan.FromSeconds(20), "No write was tried.");
            driver.Tick();
        }

        driver.WaitUntil(() => Driver.Texts().Contains(notice), mostSeconds: 1);
        walk.ThroughFirstStart();
        Assert.True(Store.GetInt("Coins") > 0);
        driver.Wait(6);
        Assert.DoesNotContain(notice, Driver.Texts());
        walk.Tap("Quick game");
        driver.Wait(2);
        Assert.DoesNotContain(notice, Driver.Texts());
    }
}
