namespace Zorvik.UI;

public static partial class Kit
{
    private const float RaysTurnSeconds = 24;

    // Where a stage's sparkles stand, as shares of its size, and how large they are.
    private static readonly (float X, float Y, float Side)[] StageSparkles =
        [(0.11f, 0.76f, 58), (0.2f, 0.24f, 40), (0.06f, 0.42f, 26), (0.88f, 0.3f, 58), (0.8f, 0.8f, 40), (0.94f, 0.62f, 26)];

    /// <summary>Slowly turning rays and a glow, to stand behind a reward; golden unless told otherwise.</summary>
    public static SceneObject Rays(float side, Color? color = null)
    {
        var rays = Decoration("Rays").Colored(color ?? Theme.Gold).Stretch();
        rays.RotateTo(-360, RaysTurnSeconds).Eased(Ease.Linear).Looped();
        return Box(side, side, rays, Decoration("Glow").Colored(color ?? Theme.Gold).Stretch(side / 6));
    }

    /// <summary>A lit, sparkling panel across a window that presents its main picture.</summary>
    public static Image Stage(Hue hue, float height, params IEnumerable<ISceneNode?> content)
    {
        var lights = Layer(Rays(Theme.ContentWidth * 1.15f, Color.White.WithAlpha(0.55f))).With(StageSparkles.Select(Sparkle));
        return Decoration($"Stage{hue}").Sized(Theme.ContentWidth, height)
            .With(lights.Having(new Clip()))
            .With(content);
    }

    /// <summary>Changes the colour of a <see cref="Stage"/>, or of a tile in the same style.</summary>
    public static void SetStageHue(this Image stage, Hue hue) => stage.Sprite = Art($"Stage{hue}");

    /// <summary>An icon and an <see cref="Amount"/>, centred together.</summary>
    public static Row Reward(Image icon, Label amount)
    {
        (amount.Fit, amount.Wrap) = (Fit.Both, false);
        return Row(icon.Sized(amount.FontSize * 1.2f), amount);
    }

    private static Image Sparkle((float X, float Y, float Side) place, int index)
    {
        var sparkle = Decoration("Sparkle").Sized(place.Side).Anchored(new Vector2(place.X, place.Y));
        sparkle.ScaleTo(0.45f, 0.7f + 0.17f * index).Eased(Ease.InOutSine).Looped(yoyo: true);
        return sparkle;
    }
}
