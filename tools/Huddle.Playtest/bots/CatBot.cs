using Cats;

namespace Huddle.Playtest;

/// <summary>Grabs at good items after a person's reaction time, and now and then at a bad one.</summary>
internal sealed class CatBot : Bot<CatHand>
{
    private const float MistakeChance = 0.12f;

    private List<DraggableObject>? _items;
    private DraggableObject? _seen;

    protected override void Play()
    {
        _items ??= Scenes.FindAll<DraggableObject>();
        var shown = _items.Find(item => item.IsLive);
        if (shown != null && shown != _seen && (shown.IsGood || Dice.Chance(MistakeChance)))
            Hand.Tap(after: Dice.Float(0.25f, 0.6f));
        _seen = shown;
    }
}
