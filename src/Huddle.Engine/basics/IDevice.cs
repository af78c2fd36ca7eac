namespace Huddle.Engine;

/// <summary>What the program may ask of the machine that it runs on.</summary>
public interface IDevice
{
    /// <summary>The user's language as a two-letter code.</summary>
    string Language { get; }

    DateOnly Today { get; }

    /// <summary>The date as the user's region writes it.</summary>
    string ShortDate(DateOnly date);

    void OpenLink(Uri address);

    void Quit();
}
