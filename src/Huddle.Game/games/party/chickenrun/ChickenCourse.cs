namespace Chicken_Run;

/// <summary>One course of the chicken run, and its tuning.</summary>
/// <param name="Speed">The camera's speed at the start.</param>
/// <param name="Text">
/// A character for each unit, read like a book: <c>_</c> ground, <c>.</c> ditch, <c>1</c> to <c>3</c> bales that high,
/// <c>S</c> saw, <c>B</c> bomb, <c>c</c> a crow to jump, <c>C</c> a crow to run under, <c>&gt;</c> a boost within one jump,
/// <c>^</c> a boost within two. Nothing deadly needs a second jump, since a chicken does not always have one,
/// and a boost is followed by room to land in.
/// </param>
internal sealed record ChickenCourse(Vista Vista, Turf Turf, float Speed, string Text)
{
    public const float GroundY = -3.6f;
    public const char Ditch = '.';

    /// <summary>The plain ground before the text, and after the finish.</summary>
    private const int RunUp = 22, RunOut = 36;
    private const float FirstX = -13;

    public static readonly ChickenCourse[] All =
    [
        new(new Vista(Color.Hex(0x6cc3f5), Color.Hex(0xe2f6ff), Color.Hex(0xaed3ec), Color.Hex(0xa9dd8b),
            Farm(RunnerArt.Tree, 0x7cc77a)),
            new Turf(Color.Hex(0x6fcb5a), Color.Hex(0xc48e5c)), Speed: 330, """
            ___11_________S_________>____________..________1122_______
            __B________>___________S_________..________11___^____________S__
            _____________c________>____________..______
            """),
        new(new Vista(Color.Hex(0xf59a8b), Color.Hex(0xffe9b0), Color.Hex(0xeab0a6), Color.Hex(0xf0c878),
            Farm(RunnerArt.Tree, 0xee9355))
            {
                Light = Color.Hex(0xffeedd),
            },
            new Turf(Color.Hex(0xd9b843), Color.Hex(0xb0714c)), Speed: 370, """
            ___S_______...______>________B_______1122__________________c___
            ___SS_______..______>________..______22____^_________B__________C_____
            ___S______1111...1111______>________SS______..______
            """),
        new(new Vista(Color.Hex(0x4b55b0), Color.Hex(0xb3b4f0), Color.Hex(0x9499de), Color.Hex(0xd3dcf7),
            Farm(RunnerArt.Fir, 0x62a9ad))
            {
                Light = Color.Hex(0xd0d4ff),
                IsNight = true,
            },
            new Turf(Color.Hex(0xf4f8ff), Color.Hex(0x8a7ba8)), Speed: 395, """
            ___SS______...______>B_________S______11112222...2222____________c__
            ____...____B_____..._____>SS____________C____22___^__________SS_____...__
            ___B_____S_____11112233_______>________...___________c______SS_____
            """),
    ];

    /// <summary>Every unit of the course, from left to right.</summary>
    public string Cells { get; } =
        new string('_', RunUp) + string.Concat(Text.Split('\n', StringSplitOptions.TrimEntries)) + new string('_', RunOut);

    public float FinishX => XOf(Cells.Length - RunOut);

    public static float XOf(int cell) => FirstX + cell;

    public static int CellAt(float x) => (int)MathF.Round(x - FirstX);

    public static int BalesOf(char symbol) => char.IsAsciiDigit(symbol) ? symbol - '0' : 0;

    private static (Picture, float)[] Farm(Picture tree, int leaves)
    {
        var green = tree.In(Color.Hex(leaves));
        return [(green, 1.9f), (ChickenArt.Barn, 3.4f), (green, 1.4f), (green, 2), (ChickenArt.Windmill, 2.7f), (green, 1.6f)];
    }
}
