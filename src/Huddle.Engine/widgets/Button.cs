namespace Huddle.Engine;

/// <summary>Raises <see cref="Clicked"/> when a pointer is pressed and lifted on it.</summary>
public class Button : PointerTarget
{
    /// <summary>The boolean that a button sets on the animator of its node, if there is one.</summary>
    public const string Pressed = "Pressed";

    public Signal Clicked { get; } = new();

    /// <summary>When off, the button still hides what is beneath it but does not answer.</summary>
    public bool Interactable { get; set; } = true;

    protected internal override void OnPointerDown(Pointer pointer) => Node.Get<Animator>()?.Set(Pressed, Interactable);

    protected internal override void OnPointerUp(Pointer pointer) => Node.Get<Animator>()?.Set(Pressed, false);

    protected internal override void OnPointerClick(Pointer pointer)
    {
        if (Interactable)
            Clicked.Raise();
    }
}

/// <summary>A button that stays on or off.</summary>
public sealed class Toggle : Button
{
    public Toggle() => Clicked.Add(this, () => IsOn = !IsOn);

    public Signal<bool> Changed { get; } = new();

    public bool IsOn
    {
        get;
        set
        {
            if (field != value)
                Changed.Raise(field = value);
        }
    }
}
