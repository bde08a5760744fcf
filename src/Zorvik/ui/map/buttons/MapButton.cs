namespace Zorvik.UI.Map;

/// <summary>What a button of the map does and when it is there. Lives on the object of its <see cref="SceneButton"/>.</summary>
public abstract class MapButton : Component
{
    public SceneButton Button => field ??= Object.Get<SceneButton>()!;

    /// <summary>The pulsing mark in the button's corner, made when first asked for.</summary>
    public Image ExclamationMark => field ??= Button.Face.Object.AddChild(Kit.Exclamation().Hidden());

    protected abstract void Click();

    protected override void Build() => Button.onClick += Click;

    /// <summary>A button that is not available stays away even when the map shows its interface again.</summary>
    protected void SetAvailable(bool value)
    {
        Button.Face.Alpha = 1;
        Active = Button.isHideableActive = value;
    }
}
