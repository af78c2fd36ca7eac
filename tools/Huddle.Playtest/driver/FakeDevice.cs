/*
 * Gives the game a device with a chosen language and a settable date, which only records opened
 * links and quitting, so tests can check them.
 */
using System.Globalization;

namespace Huddle.Playtest;

public sealed class FakeDevice(string language) : IDevice
{
    public string Language => language;
    public DateOnly Today { get; set; } = new(2030, 5, 17);
    public List<Uri> OpenedLinks { get; } = [];
    public bool HasQuit { get; private set; }

    public string ShortDate(DateOnly date) => date.ToString("dd.MM.yyyy", CultureInfo.InvariantCulture);

    public void OpenLink(Uri address) => OpenedLinks.Add(address);

    public void Quit() => HasQuit = true;
}
