namespace Zorvik.Engine;

/// <summary>A switch that a click flips. It has no look of its own.</summary>
public sealed class Toggle : Component, IPointerClickHandler
{
    /// <summary>Raised on every change, by the player or by code.</summary>
    public event Action<bool>? ValueChanged;

    public ToggleGroup? Group { get; set; }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            if (value)
                Group?.Choose(this);
            ValueChanged?.Invoke(value);
        }
    }

    void IPointerClickHandler.OnPointerClick(PointerEvent pointer) => IsOn = Group != null || !IsOn;
}
