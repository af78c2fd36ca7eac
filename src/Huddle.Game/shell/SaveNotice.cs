namespace Huddle.Game;

/// <summary>
/// Tells the player, once in a run and over whatever is on the screen, that progress is not reaching the disk: the folder
/// cannot be written to, or the disk is full. The game plays on meanwhile, as it would with no save at all.
/// </summary>
internal sealed class SaveNotice : Component
{
    private const float ShownSeconds = 6;

    private static readonly Phrase NotSaved = new("Progress is not being saved", "Прогресс не сохраняется");

    protected override void OnFrame()
    {
        if (!Store.HasFailedToSave)
            return;

        // Once is enough: the game goes on trying to save, and says nothing more about it.
        Enabled = false;
        var plate = Node.Plate("Not saved", new Vector2(0, -306), new Vector2(460, 58), Palette.Night, 29);
        plate.Active = false;
        plate.Title(NotSaved, new Vector2(0, 1), 28, 420);
        plate.PopsIn().Require<Animator>()
            .OnShow(Motion.Once(ShownSeconds).Fade(plate, 1, 1, 1, 1, 1, 1, 1, 1, 1, 0).At(1, () => plate.Destroy()));
        plate.Active = true;
    }
}
