namespace Huddle.Tests;

public sealed class SlotPinTests : RunnerTest
{
    [Theory]
    [InlineData(Chickens)]
    [InlineData(Birds)] // they tilt as they fall
    [InlineData(62)] // frogs
    [InlineData(68)] // rabbits
    [InlineData(74)] // dinosaurs, which turn round by mirroring
    public void Pins_stand_upright_over_their_players_at_different_heights_and_go_with_a_death(int scene)
    {
        Start(scene, 4);
        Driver.Wait(0.3f);
        var players = GameManager.instance.Players;
        var pins = players.Select(player => player.Node.GetAll<SlotPin>().Single().Node).ToList();
        // Over where the figure is drawn, which a crowd moves aside of the body.
        var offsets = pins.Zip(players, (pin, player) => pin.Position - player.Node.Position - new Vector2(player.Node.Get<Crowd>()?.Shift ?? 0, 0))
            .ToList();
        Assert.All(pins, pin => Assert.Equal(0, pin.Rotation, 0.01f));
        Assert.All(offsets, offset => Assert.Equal(0, offset.X, 0.01f));
        Assert.All(offsets.Zip(offsets.Skip(1)), pair => Assert.True(pair.Second.Y > pair.First.Y + 0.2f));

        players[1].Kill();
        Driver.Tick();
        Assert.Equal([1f, 0, 1, 1], pins.Select(pin => pin.Alpha));
    }
}
