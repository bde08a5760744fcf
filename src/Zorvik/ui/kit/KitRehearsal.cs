namespace Zorvik.UI;

/// <summary>Stands unseen behind the loading screen for a moment, so that the first popup finds its art rasterised.</summary>
public sealed class KitRehearsal : Component
{
    private const float Seconds = 0.25f;

    protected override void Build() => this.With(Kit.Window(
        Kit.Title(),
        Kit.Row(Kit.Stage(Hue.Blue, 420), Kit.Stage(Hue.Gold, 420)),
        Kit.Well(Kit.RowCell(200, Kit.Button(), Kit.Button(hue: Hue.Blue)))));

    protected override void OnFirstFrame() => Object.Destroy(Seconds);
}
