namespace Zorvik.Engine;

/// <summary>Fades or disables its object and everything under it as a whole.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false, the group still catches the pointer but nothing in it is told.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, the pointer passes through the group.</summary>
    public bool HitTestable { get; set; } = true;
}
