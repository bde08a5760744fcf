/*
 * Shows the seconds and price of one time bonus and, when its button is pressed, passes that same
 * bonus to the callback given to Init.
 */
namespace Zorvik.UI.Popups;

/// <summary>One offer of clicker time as a row of a list.</summary>
public sealed class BuyTimeItem : Component
{
    internal readonly IconSceneButton button = Kit.PriceButton(icon: "Icons/IconGem").Sized(Theme.SmallButtonSize);

    private const float Height = 160;

    private readonly Label time = Kit.Amount().Boxed(200, 120);
    private TimeBonusData data = new();
    /// <summary>
    /// Null until Init, and allowed to stay null; a press then does nothing.
    /// </summary>
    private Action<TimeBonusData>? callback;

    public void Init(TimeBonusData data, Action<TimeBonusData>? callback)
    {
        (this.data, this.callback) = (data, callback);
        time.Text = $"+{data.time}";
        // Shows the configured price as it is, with no factor for earlier purchases.
        button.SetText($"{data.price.value}");
    }

    public void Click() => callback?.Invoke(data);

    protected override void Build() => this.Sized(Theme.CellWidth, Height).With(Kit.RowCell(
        Height,
        Kit.Picture("Icons/IconClock", 110),
        time,
        Kit.Heading("sec").Aligned(Alignment.MiddleLeft).Wide(0).Flexible(),
        button));

    protected override void OnCreate() => button.onClick += Click;
}
