/*
 * Holds the wording of the player set-up, each phrase in English and Russian. SlotCard picks from
 * Corners by slot number, so the order of that array has to match the order of the slots.
 */
namespace Huddle.Game;

internal static class SetupTexts
{
    public static readonly Phrase Colours = new("Pick your colours", "Выбери цвет");
    public static readonly Phrase Avatars = new("Pick a face and a name", "Выбери героя и имя");
    public static readonly Phrase DragColour = new("Drag a colour to each player's circle", "Перетащи цвет в круг каждого игрока");
    public static readonly Phrase DragAvatar = new("Drag a face to each player's circle", "Перетащи героя в круг каждого игрока");
    public static readonly Phrase Next = new("Next", "Дальше");
    public static readonly Phrase Play = new("Let's play!", "Играть!");
    /// <summary>
    /// SlotCard shows this over the corner's name for as long as the name field has the focus.
    /// </summary>
    public static readonly Phrase EnterKeeps = new("Enter keeps the name", "Enter сохраняет имя");

    /// <summary>Where each slot's control is, slot by slot.</summary>
    public static readonly Phrase[] Corners =
    [
        new("Bottom left corner", "Левый нижний угол"), new("Bottom right corner", "Правый нижний угол"),
        new("Top right corner", "Правый верхний угол"), new("Top left corner", "Левый верхний угол"),
    ];
}
