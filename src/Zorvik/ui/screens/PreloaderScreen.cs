namespace Zorvik.UI;

/// <summary>The logo and the progress bar that are shown while the game starts.</summary>
public sealed partial class PreloaderScreen : BaseScreen
{
    private const float ShortestBar = 0.1f;
    private const float GirlsFadeSeconds = 0.3f;
    private const float BarExitDrop = 200;
    private const float BackdropLingerSeconds = 0.4f;
    private const float LogoYBelowNotch = -441;

    /// <summary>Shows a share of the way, from 0 to 1.</summary>
    public void SetProgress(float progress)
    {
        progressText.Text = Game.Locales.Get("loading_progress", MathF.Round(progress * 1000) / 10);
        progressBar.Object.Width = progressBg.Width * Math.Clamp(progress, ShortestBar, 1);
    }

    public void ShowGirls()
    {
        bgWithGirls.With(Girls()).Active = true;
        bgWithGirls.Alpha = 0;
        bgWithGirls.FadeTo(1, GirlsFadeSeconds);
    }

    /// <summary>A line above the bar; empty for none.</summary>
    public void SetNotice(string text) => noticeText.Text = text;

    /// <summary>Puts the reason why the game cannot start in place of the bar.</summary>
    public void ShowError(string text)
    {
        progressBg.Active = false;
        errorText.Text = text;
    }

    public override void Dispose()
    {
        bg.HitTestable = false;
        progressBg.MoveLocalYTo(progressBg.LocalY - BarExitDrop, FadeSeconds).Eased(Ease.InBack);
        After(BackdropLingerSeconds, () => bg.FadeTo(0, FadeSeconds).Then(Object.Destroy)).Unscaled();
    }

    protected override void OnFirstFrame()
    {
        logoAnimation.Play("activation", loop: false, () => logoAnimation.Play("idle", loop: true));
        if (ScreenExtension.TopSafeArea > 0)
            logoAnimation.At(0, LogoYBelowNotch);
    }
}
