namespace Zorvik.UI.Map;

/// <summary>The pulsing portrait that opens a character's tapping game, with a heart or the time for which it is locked.</summary>
public sealed partial class PhotoIcon : Component
{
    private const float PulseDelay = 5;
    private const float PulseDelaySpread = 1;
    private const float PulseScale = 1.07f;
    private const float PulseSeconds = 0.25f;

    private Action? callback;

    public static string GetPhotoKey(GymEquipmentType type) => $"Girls/{Game.Equipments.GetEquipmentStringId(type)}_map_icon";

    public void SetData(GymEquipmentType type, Action? onClick)
    {
        callback = onClick;
        image.Sprite = Game.Resources.GetSprite(GetPhotoKey(type));
    }

    public void Click() => callback?.Invoke();

    public void SwitchToTimer(bool isLocked)
    {
        timerObj.Active = isLocked;
        heartObj.Active = !isLocked;
    }

    public void SetTimer(string text) => timer.Text = text;

    protected override void OnCreate()
    {
        button.onClick += Click;
        // Two beats, then the rest again, on every turn.
        new Sequence(this)
            .Append(image.ScaleTo(PulseScale, PulseSeconds))
            .Append(image.ScaleTo(1, PulseSeconds))
            .Append(image.ScaleTo(PulseScale, PulseSeconds))
            .Append(image.ScaleTo(1, PulseSeconds))
            .PrependWait(PulseDelay + Dice.Range(-PulseDelaySpread, PulseDelaySpread))
            .Looped();
    }
}
