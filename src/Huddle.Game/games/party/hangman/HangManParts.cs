namespace Hang_man;

/// <summary>One slot's figure.</summary>
/// <param name="hangManParts">In the order in which they appear.</param>
/// <param name="deadHangMan">Takes the place of the first part once the figure is complete.</param>
public readonly record struct HangManParts(Node[] hangManParts, Node deadHangMan);
