namespace Zorvik.UI.Tutorial;

/// <summary>What the receptionist says from her desk, where its origin stands. It keeps out of the way of popups.</summary>
public sealed class TutorialSmallCloud : Component
{
    private readonly Label messageText = Kit.Body();

    public void SetText(string text) => messageText.Text = text;

    protected override void Build() =>
        this.Sized(0).With(Kit.Cloud(messageText, 940, tailAt: 0.12f).Pivoted(Anchor.BottomLeft).At(-70, 175));

    protected override void OnFirstFrame()
    {
        var ui = Game.UiManager;
        ui.OnPopupOpened += OnPopupsChanged;
        ui.OnPopupClosed += OnPopupsChanged;
        WhenDestroyed(() =>
        {
            ui.OnPopupOpened -= OnPopupsChanged;
            ui.OnPopupClosed -= OnPopupsChanged;
        });
        this.Scaled(0.5f).ScaleTo(1, 0.3f).Eased(Ease.OutBack);
    }

    private void OnPopupsChanged(PopupType type) => Active = !Game.UiManager.HasOpenedPopups();
}
