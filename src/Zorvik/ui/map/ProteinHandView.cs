/*
 * Runs the hand through a repeating cycle of timed calls: ShowHand slides it in, ShakeHand calls
 * itself until its shakes are used up, and HideHand slides it out and schedules the next ShowHand.
 * Every wait goes through Schedule, which holds a single pending call, so a newer plan replaces
 * the older one. Completing the cocktail offer breaks into the cycle with a new reward and a
 * longer wait.
 */
namespace Zorvik.UI.Map;

/// <summary>The hand that now and then reaches in from the map's edge with a protein shake, which leads to the cocktail offer.</summary>
public sealed partial class ProteinHandView : Component, IHideable
{
    private const float FirstShowSeconds = 3;
    private const float SlideSeconds = 0.5f;
    private const float HandShowedX = 0;
    private const float HandHiddenX = HandShowedX + 350;
    private const float ShakeDegrees = 6;
    private const float ShakeStepSeconds = 0.2f;
    private const int MostShakes = 2;

    /// <summary>
    /// Whole seconds, both ends included.
    /// </summary>
    private static readonly (int Least, int Most) SecondsBetweenShakes = (8, 11);
    private static readonly (int Least, int Most) SecondsAway = (5, 29);

    /// <summary>
    /// Shakes still to come in the present appearance.
    /// </summary>
    private int showShakeCycles;
    private RewardData? reward;
    private Tween? pendingCall;
    private Sequence? shakeSequence;

    /// <summary>From the start of the slide in to the start of the slide out.</summary>
    public bool IsShown { get; private set; }

    /// <summary>Follows the map's interface; the hand keeps to its own schedule meanwhile, silently.</summary>
    public void Hide(bool value) => btn.Hide(value);

    /// <summary>
    /// Drops the subscription on the player manager, which would otherwise go on calling this view,
    /// and stops the timed call that would restart the cycle.
    /// </summary>
    public void Dispose()
    {
        Game.PlayerManager.OnCocktailOfferCompleted -= OnCocktailOfferCompleted;
        shakeSequence?.Kill();
        pendingCall?.Kill();
    }

    public void PlaySound(string path)
    {
        if (btn.Active)
            Game.Sounds.PlayFX(path);
    }

    protected override void OnCreate() => hand.At(HandHiddenX, 0).Active = false;

    protected override void OnFirstFrame()
    {
        btn.onClick += OnButtonClick;
        Game.PlayerManager.OnCocktailOfferCompleted += OnCocktailOfferCompleted;
        ChangeReward();
        this.AfterTutorial(() => Schedule(FirstShowSeconds, ShowHand));
    }

    /// <summary>
    /// Adds one because the upper bound of Dice.Range is exclusive: (8, 11) gives 8, 9, 10 or 11.
    /// </summary>
    private static int Draw((int Least, int Most) seconds) => Dice.Range(seconds.Least, seconds.Most + 1);

    private void Schedule(float seconds, Action next)
    {
        pendingCall?.Kill();
        pendingCall = After(seconds, next).Unscaled();
    }

    /// <summary>
    /// An empty reward list leaves null, which is then what the popup is given.
    /// </summary>
    private void ChangeReward()
    {
        var rewards = Game.ConfigsManager.cocktailOfferConfig.rewards;
        reward = rewards.Length == 0 ? null : Dice.Pick(rewards);
    }

    private void ShowHand()
    {
        IsShown = hand.Active = true;
        PlaySound("Sounds/show_bonus_sportpit_start");
        btn.SetInteractable(true, isGrayScale: false);
        // The shakes are drawn and begun only once the hand has arrived.
        hand.MoveTo(new Vector2(HandShowedX, 0), SlideSeconds).Then(() =>
        {
            showShakeCycles = Dice.Range(1, MostShakes + 1);
            ShakeHand();
        });
    }

    /// <summary>
    /// Each call shakes once and books the next; the call that finds none left hides the hand. With
    /// two shakes drawn, the hand stays for two waits of 8 to 11 seconds, so 16 to 22 in all.
    /// </summary>
    private void ShakeHand()
    {
        if (showShakeCycles <= 0)
        {
            HideHand();
            return;
        }

        showShakeCycles--;
        shakeSequence = new Sequence(this).AppendWobble(hand, ShakeDegrees, ShakeStepSeconds);
        Schedule(Draw(SecondsBetweenShakes), ShakeHand);
        PlaySound("Sounds/show_bonus_sportpit_shake");
    }

    private void HideHand()
    {
        // A hand already on its way out must not slide or book its return a second time.
        if (!IsShown)
            return;

        IsShown = false;
        PlaySound("Sounds/show_bonus_sportpit_end");
        btn.SetInteractable(false, isGrayScale: false);
        hand.MoveTo(new Vector2(HandHiddenX, 0), SlideSeconds).Then(() => hand.Active = false);
        Schedule(Draw(SecondsAway), ShowHand);
    }

    private void OnButtonClick() => Game.UiManager.OpenPopup(PopupType.OfferCocktail, reward);

    /// <summary>
    /// The cooldown must be scheduled after HideHand, whose own wait of 5 to 29 seconds it
    /// replaces. If the hand was already away, it replaces the pending return instead. A cooldown
    /// of 5 minutes gives 300 seconds.
    /// </summary>
    private void OnCocktailOfferCompleted()
    {
        ChangeReward();
        HideHand();
        Schedule(Game.ConfigsManager.commonConfig.proteinUseCooldownMin * TimeSpan.SecondsPerMinute, ShowHand);
    }
}
