/*
 * Serves as the offline analytics service: it is ready at once, and turns each event into a JSON
 * object handed to the supplied line writer.
 */
using System.Text.Json.Nodes;

namespace HuddleAnalytics;

/// <summary>Writes each event as one line of JSON. Nothing leaves the machine.</summary>
public sealed class LocalAnalytics(Action<string> writeLine) : IAnalyticsService
{
    public string LevelUpEvent => "Game_Completed";
    public string LevelParameter => "Level";
    public string AdImpressionEvent => "Ad_Shown";

    public void CheckDependencies(Action<int> answer) => answer(0);

    public void LogEvent(string name, params ReadOnlySpan<(string Name, object Value)> parameters)
    {
        var line = new JsonObject { ["event"] = name };
        // Integers stay JSON numbers and other values become strings, as in
        // {"event":"Selected_Avatar","Avatar_Id":3}.
        foreach (var (key, value) in parameters)
            line[key] = value is int number ? JsonValue.Create(number) : JsonValue.Create(value.ToString());
        writeLine(line.ToJsonString());
    }
}
