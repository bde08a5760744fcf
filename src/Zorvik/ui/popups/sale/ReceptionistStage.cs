namespace Zorvik.UI.Popups;

/// <summary>The top of a window in which the receptionist talks about something that stands beside her.</summary>
public static class ReceptionistStage
{
    public static Image Create(Image subject, Label speech) => Kit.Stage(
        Game.PlayerManager.IsInCommonGym ? Hue.Blue : Hue.Red,
        760,
        Kit.Layer(Kit.Picture("Cast/Guide").Docked(Anchor.Bottom, -170, -430)).Having(new Clip()),
        subject.Sized(340).Docked(Anchor.Bottom, 215, 60),
        Kit.Cloud(speech, Theme.ContentWidth - 50, tailAt: 0.42f).Anchored(Anchor.Bottom).Pivoted(Anchor.Bottom).At(0, 470));
}
