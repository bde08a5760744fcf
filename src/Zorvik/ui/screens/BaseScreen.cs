namespace Zorvik.UI;

/// <summary>A view that fills the screen until the next one replaces it.</summary>
public abstract class BaseScreen : Component
{
    protected const float FadeSeconds = 0.5f;

    /// <summary>Leaves with an animation and destroys the screen.</summary>
    public virtual void Dispose()
    {
        foreach (var image in Object.FindAll<Image>())
            image.FadeTo(0, FadeSeconds);
        Object.Destroy(FadeSeconds);
    }
}
