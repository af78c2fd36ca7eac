/*
 * Holds the words that the hexagon game shows, each as a pair with English first and Russian
 * second. The phrases are made once and never reassigned, so the tutorial and the panels can share
 * them. A phrase turns into plain text where a string is wanted, as when UiOrientationText hands
 * one to its label. A change to one wording of a pair needs the same change in the other.
 */
namespace Hexagonal_game;

internal static class HexTexts
{
    public static readonly Phrase Title = new("Hexagons", "Шестиугольники");
    public static readonly Phrase Goal =
        new("Have the most jellies when the moves run out.", "Собери больше всех желешек, пока есть ходы.");
    public static readonly Phrase HowToPlay = new(
        "Tap a jelly of yours, then a lit cell, or use the arrows and Enter.",
        "Выбери свою желешку, потом клетку: касанием или стрелками и Enter.");
    public static readonly Phrase Turn = new("Turn:", "Ходит:");

    public static readonly Phrase Tutorial = new("How to play", "Как играть");
    /// <summary>
    /// The line break parts how to move from how to win, in both languages. HexTutorial sets this
    /// in a box 770 wide and 104 high, so a longer wording has to be checked there in each
    /// language.
    /// </summary>
    public static readonly Phrase Rule = new(
        "Tap a jelly of yours, then a lit cell: a new jelly grows there and turns every rival it touches into yours.\n"
        + "Whoever has the most when the moves run out wins.",
        "Нажми на свою желешку, потом на подсвеченную клетку: там вырастет новая, и все её соседи станут твоими.\n"
        + "Когда ходы закончатся, победит тот, у кого их больше.");
    public static readonly Phrase Keys = new("Keys: arrows or WASD, and Enter", "Клавиши: стрелки или WASD и Enter");
    public static readonly Phrase Play = new("Play!", "Играть!");

    public static readonly Phrase Settings = new("Board", "Поле");
    public static readonly Phrase Zoom = new("Zoom out", "Отдалить");
    /// <summary>
    /// UiOrientationText shows this for a FlatTop board and Horizontal for a PointyTop one.
    /// </summary>
    public static readonly Phrase Vertical = new("Vertical", "Вертикально");
    public static readonly Phrase Horizontal = new("Horizontal", "Горизонтально");
    public static readonly Phrase PointUp = new("Point up", "Углом вверх");
    public static readonly Phrase SideUp = new("Side up", "Гранью вверх");
    public static readonly Phrase Shape = new("Shape", "Форма");
    public static readonly Phrase StartsOver = new("A new board starts a new game", "Новое поле — новая игра");
    public static readonly Phrase Rectangle = new("Rectangle", "Прямоугольник");
    public static readonly Phrase Parallelogram = new("Parallelogram", "Параллелограмм");
    public static readonly Phrase Triangle = new("Triangle", "Треугольник");
    public static readonly Phrase Width = new("Width", "Ширина");
    public static readonly Phrase Height = new("Height", "Высота");
    public static readonly Phrase Size = new("Size", "Размер");
    public static readonly Phrase Build = new("Build", "Построить");
    public static readonly Phrase Lines = new("Show a line", "Показать линию");
}
