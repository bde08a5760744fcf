namespace Zorvik.UI.Components;

/// <summary>A small badge with a number.</summary>
public sealed class ItemsCounter : Component
{
    private readonly Label valueText = Kit.Caption();

    public void SetCount(int value) => valueText.Text = $"{value}";

    protected override void Build() => this.With(Kit.Badge(valueText));
}
