namespace HuddleAnalytics;

/// <summary>Where analytics events go. A network's client could take the place of <see cref="LocalAnalytics"/>.</summary>
public interface IAnalyticsService
{
    string LevelUpEvent { get; }
    string LevelParameter { get; }
    string AdImpressionEvent { get; }

    /// <summary>Answers, possibly later and on another thread, with 0 if the service can be used.</summary>
    void CheckDependencies(Action<int> answer);

    /// <param name="parameters">Each value is an integer or a string.</param>
    void LogEvent(string name, params ReadOnlySpan<(string Name, object Value)> parameters);
}
