namespace Zorvik.UI.Map;

/// <summary>Covers the map while an energy drink runs: sparks, hopping drops and a countdown, then the result.</summary>
public sealed partial class EnergyDrinkUi : Component
{
    public const int NumDrops = 14;

    private const float LongestDropDelay = 3;
    private const float LingerSeconds = 2;
    private const float FadeSeconds = 0.3f;

    private EnergyDrinkParticles? particles;
    private SceneObject? dropsContainer;
    private List<Rect> dropAreas = [];
    private bool isActive;

    /// <summary>The drops hop inside the rectangles of the container's children; without any there are no drops.</summary>
    public void SetDropsArea(SceneObject container)
    {
        dropsContainer = container;
        dropAreas = [.. container.Children.Select(area => new Rect(area.LocalPosition - (area.Size / 2), area.Size))];
    }

    public void Activate()
    {
        Active = isActive = true;
        frame.FadeTo(1, FadeSeconds);
        particles = Object.AddChild(new EnergyDrinkParticles());
        particles.Activate();
        for (var i = 0; i < NumDrops && dropAreas.Count > 0; i++)
            AddDrop(dropsContainer!);
    }

    public void UpdateTimer(int lastTime) => messageText.Text = Game.Locales.Get("inspection_message", lastTime);

    /// <summary>Ends on 0, even where the drink ran out before its last tick, and fades out blank under the result.</summary>
    public void Deactivate(BigInteger collectedDrops)
    {
        isActive = false;
        UpdateTimer(0);
        particles?.Deactivate();
        After(LingerSeconds, () => Active = isActive).Unscaled();
        Game.UiManager.OpenPopup<BasePopup>(PopupType.EnergyDrinkResult, collectedDrops, _ => FadeOut());
    }

    private void FadeOut()
    {
        // A drink bought meanwhile has the overlay to itself.
        if (isActive)
            return;

        messageText.Text = "";
        frame.FadeTo(0, FadeSeconds);
    }

    private void AddDrop(SceneObject container)
    {
        var drop = container.AddChild(HoppingDrop().Hidden());
        drop.After(Dice.Range(0, LongestDropDelay), () =>
        {
            drop.Active = true;
            drop.Play("animation", loop: true, completed: () => ChangeDropPosition(drop));
            ChangeDropPosition(drop);
        }).Unscaled();
    }

    private void ChangeDropPosition(SkeletonGraphic drop)
    {
        if (!isActive)
        {
            drop.AnimationState.ClearTracks();
            drop.Object.Destroy();
            return;
        }

        var area = Dice.Pick(dropAreas);
        drop.Object.LocalPosition = area.Min + (area.Size * new Vector2(Dice.Value, Dice.Value));
    }
}
