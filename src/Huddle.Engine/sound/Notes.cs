namespace Huddle.Engine;

/// <summary>Turns written music into tones.</summary>
public static class Notes
{
    /// <summary>
    /// Plays a line on an instrument, one word a step: a note (<c>C4</c>, <c>F#3</c>, <c>Bb5</c>), a chord
    /// (<c>C4+E4+G4</c>), <c>x</c> for the instrument at its own pitch (a drum), <c>-</c> to hold and <c>.</c> to rest.
    /// Bar lines (<c>|</c>) are for the reader. A note rings for the instrument's length, plus the steps that it is held.
    /// </summary>
    public static IEnumerable<Tone> Play(Tone instrument, float stepSeconds, string line)
    {
        var words = line.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
        for (var step = 0; step < words.Length; step++)
        {
            if (words[step] is "." or "-")
                continue;
            var held = words.Skip(step + 1).TakeWhile(word => word == "-").Count();
            foreach (var note in words[step].Split('+'))
            {
                yield return instrument with
                {
                    Hertz = note == "x" ? instrument.Hertz : Hertz(note),
                    Start = instrument.Start + step * stepSeconds,
                    Seconds = instrument.Seconds + held * stepSeconds,
                };
            }
        }
    }

    private static float Hertz(string note)
    {
        var semitone = "C D EF G A B".IndexOf(note[0]) + (note[1] == '#' ? 1 : note[1] == 'b' ? -1 : 0);
        return 440 * MathF.Pow(2, note[^1] - '4' + (semitone - 9) / 12f);
    }
}
