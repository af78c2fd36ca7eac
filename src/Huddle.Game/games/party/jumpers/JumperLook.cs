namespace Jumpers;

/// <summary>Shows what a jumper's animator is not told: that it waits for a round, and that it is lost.</summary>
internal sealed class JumperLook(Jumper jumper, Node look, JumperFigure animal) : Component
{
    private Node _bubble = null!;

    protected override void OnStart()
    {
        _bubble = Cover.Add(look, "Bubble", Effects.BubbleFill, Effects.Bubble, 2.2f, new Vector2(0, 0.7f));
        jumper.Dead.Add(this, ShowLoss);
        OnFrame();
    }

    protected override void OnFrame() => (look.Alpha, _bubble.Alpha) = (jumper.IsDead ? 0 : 1, jumper.IsFrozen ? 1 : 0);

    // It is out of sight by now, so the news is told at the nearest point of the view.
    private void ShowLoss()
    {
        // Play rolls on behind the win panel, where the winner's fall is no news.
        if (GameManager.instance.WinnerPlayer == jumper)
            return;
        var camera = Camera.Main!;
        var reach = camera.ViewSize / 2 - new Vector2(0.8f);
        var at = Vector2.Clamp(Node.Position, camera.Node.Position - reach, camera.Node.Position + reach);
        animal.Wake.Play(at);
        (Effects.Stars with { Width = 0.8f, Speed = (6, 12), Spread = 100, Colours = [Palette.Of(jumper.color)] }).Play(at);
        camera.Shake(4);
        Audio.Play(animal.LostSound);
    }
}
