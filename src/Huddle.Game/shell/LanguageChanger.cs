namespace Huddle.Game;

/// <summary>Picks Russian on a Russian device and English on any other, whenever the menu opens.</summary>
public sealed class LanguageChanger : Component
{
    public static void FollowDevice() => Store.SetString(Phrase.LanguageKey, Device.Language == "ru" ? "ru" : "en");

    protected override void OnCreate() => FollowDevice();
}
