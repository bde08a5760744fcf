namespace Zorvik.UI.Components;

/// <summary>A bar of tabs of which one is selected. It knows the tabs that were active when it was created.</summary>
public sealed class Tabs : Component
{
    public List<Tab> tabs = [];

    private const float Height = 124;
    private const float Spacing = 6;

    /// <summary>Carries the tab and its index in <see cref="tabs"/>.</summary>
    public event Action<Tab, int>? OnTabChanged;

    public void SelectTab(int tabIndex) => tabs[tabIndex].Selected = true;

    protected override void Build() => this.Sized(Theme.ContentWidth, Height).Having(new Row { Spacing = Spacing, StretchChildren = true });

    protected override void OnCreate()
    {
        var group = new ToggleGroup();
        tabs = [.. Object.FindAll<Tab>()];
        foreach (var tab in tabs)
        {
            tab.Join(group);
            tab.OnSelected += Announce;
        }
    }

    protected override void OnDestroy()
    {
        foreach (var tab in tabs)
            tab.OnSelected -= Announce;
        OnTabChanged = null;
        tabs.Clear();
    }

    private void Announce(Tab tab) => OnTabChanged?.Invoke(tab, tabs.IndexOf(tab));
}
