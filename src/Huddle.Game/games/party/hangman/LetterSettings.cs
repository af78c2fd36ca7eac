namespace Hang_man;

/// <summary>One letter: a cell of the hidden word, or a button of the alphabet.</summary>
public sealed class LetterSettings : Component
{
    public required Label letterText;
    public required Button button;
}
