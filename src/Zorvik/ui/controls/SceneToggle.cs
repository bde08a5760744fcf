namespace Zorvik.UI.Components;

/// <summary>A button with a mark that each click flips, before any listener hears of the click.</summary>
public sealed class SceneToggle(Image image, Image checkMark) : SceneButton(image)
{
    public bool IsOn { get; set => checkMark.Active = field = value; }

    protected override void Build()
    {
        base.Build();
        Face.With(checkMark);
        checkMark.Active = IsOn;
        onClick += () => IsOn = !IsOn;
    }
}
