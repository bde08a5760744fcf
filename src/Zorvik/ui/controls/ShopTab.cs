namespace Zorvik.UI.Components;

/// <summary>Names the shop section of the <see cref="Tab"/> on its object, and gives it another icon in the circus.</summary>
public sealed class ShopTab(ShopSection section, string? circusIcon = null) : Component
{
    public readonly ShopSection section = section;

    protected override void OnFirstFrame()
    {
        if (circusIcon is not null && !Game.PlayerManager.IsInCommonGym)
            Object.Get<Tab>()!.SetTabIcon(Game.Resources.GetSprite(circusIcon));
    }
}
