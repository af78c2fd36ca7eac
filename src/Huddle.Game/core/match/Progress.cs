namespace Huddle.Game;

/// <summary>
/// A count written against its goal, "4/7", as the plates beside the controls and the achievements' rows show it. It
/// never reads past the goal: a count that overshoots it, as a grab worth two can at the last point, shows the goal
/// reached. A count below zero, such as a cat's, is shown as it is, since how far it has fallen matters. Where there is
/// no goal, a goal of zero, the count stands alone.
/// </summary>
public static class Progress
{
    public static string Of(int count, int goal) => goal > 0 ? $"{Math.Min(count, goal)}/{goal}" : $"{count}";
}
