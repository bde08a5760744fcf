/*
 * Keeps a toggle and the Selected property in step, whichever of them changes first. A tap arrives
 * through the toggle's ValueChanged and code sets Selected directly; both pass through the one
 * setter, which restyles the tab and raises OnSelected only when it becomes selected. Join puts
 * the toggle into the group that its bar shares among the tabs.
 */
namespace Zorvik.UI.Components;

/// <summary>One tab of a <see cref="Tabs"/> bar; its picture rises and grows while it is selected.</summary>
public sealed partial class Tab(Sprite? icon, Label? caption = null) : Component
{
    private const float SelectedRise = 20;
    private const float SelectedScale = 1.2f;
    private const float AnimationSeconds = 0.3f;

    private readonly Toggle toggle = new();

    public event Action<Tab>? OnSelected;

    public bool Selected
    {
        get;
        set
        {
            // Stops the round trip through OnToggleSelected if setting the toggle reports back;
            // for that the field must be assigned before the toggle.
            if (field == value)
                return;

            field = value;
            toggle.IsOn = value;
            ShowSelection();
            if (value)
                OnSelected?.Invoke(this);
        }
    }

    public void ShowExclamationMark(bool value) => exclamationIcon.Active = value;

    public void SetTabIcon(Sprite? sprite)
    {
        image.Sprite = sprite;
        image.SetNativeSize();
    }

    internal void Join(ToggleGroup group) => toggle.Group = group;

    protected override void OnCreate() => toggle.ValueChanged += OnToggleSelected;

    private void OnToggleSelected(bool value)
    {
        Selected = value;
        Game.Sounds.PlayFX("Sounds/tap_internal_menu");
    }

    private void ShowSelection()
    {
        var easing = Selected ? Ease.OutBack : Ease.OutCirc;
        plate.Sprite = Kit.Art(Selected ? "TabSelected" : "Tab");
        image.MoveLocalYTo(Selected ? SelectedRise : 0, AnimationSeconds).Eased(easing);
        image.ScaleTo(Selected ? SelectedScale : 1, AnimationSeconds).Eased(easing);
    }
}
