namespace Huddle.Game;

/// <summary>
/// Tells the player, once in a run and over whatever is on the screen, that progress is not reaching the disk: the folder
/// cannot be written to, or the disk is full. The game plays on meanwhile, and goes on trying to save.
/// </summary>
internal sealed class SaveNotice : Component
{
    private const float ShownSeconds = 6;

    private static readonly Phrase NotSaved = new("Progress is not being saved", "Прогресс не сохраняется");

    protected override void OnCreate() => Store.SaveFailed += Show;

    protected override void OnDestroy() => Store.SaveFailed -= Show;

    private void Show()
    {
        var plate = Node.Plate("Not saved", new Vector2(0, -306), new Vector2(460, 58), Palette.Night, 29);
        plate.Active = false;
        plate.Title(NotSaved, new Vector2(0, 1), 28, 420);
        plate.PopsIn().Require<Animator>()
            .OnShow(Motion.Once(ShownSeconds).Fade(plate, 1, 1, 1, 1, 1, 1, 1, 1, 1, 0).At(1, () => plate.Destroy()));
        plate.Active = true;
    }
}
