using static Zorvik.UI.Tutorial.TutorialManager;

namespace Zorvik.UI.Tutorial;

/// <summary>One section of the tutorial, and the words in which its steps are written.</summary>
internal abstract class SectionScript
{
    private const float RetrySeconds = 0.3f;
    private const int MostRetries = 10;

    /// <summary>Longer than it takes one popup to follow another.</summary>
    private const float EmptyScreenSeconds = 1;

    private int retries;

    /// <summary>Each step shows something and says what it waits for. Its place in the list is the number of its text.</summary>
    public abstract Action[] Steps { get; }

    /// <summary>A section whose goal is met before it begins is passed unseen.</summary>
    public virtual bool IsGoalMet => false;

    protected static TutorialManager Tutorial => Game.TutorialManager!;

    protected static StepTriggers Triggers => Tutorial.Triggers;

    protected static PlayerManager Player => Game.PlayerManager;

    protected static UiManager Ui => Game.UiManager;

    protected static BigInteger Drops => Player.PlayerState.drops;

    protected static GymEquipmentState Piece(GymEquipmentType type) =>
        Player.PlayerState.GetGymEquipmentStateByType(type, createIfNull: true)!;

    protected static void Advance() => Tutorial.Advance();

    protected static void PassAndAdvance()
    {
        Tutorial.PassSection();
        Tutorial.Advance();
    }

    /// <summary>The guide says the step's text, and a tap moves on.</summary>
    protected static void Talk() => TalkThen(Advance);

    protected static void TalkThen(Action onTap) => Tutorial.ShowGirlView(Tutorial.GetCurrentStepText(addClickText: true), onTap);

    protected static void ShowTask(float y) => Tutorial.ShowScreenText(Tutorial.GetCurrentStepText(addClickText: false), y);

    protected static void ShowCloud(params object[] args) =>
        Tutorial.ShowAdminCloud(Tutorial.GetCurrentStepText(addClickText: false, args));

    /// <summary>Lets time pass in which the player can do nothing.</summary>
    protected static void Pause(float seconds, Action then)
    {
        Tutorial.BlockTaps();
        Triggers.Later(seconds, () =>
        {
            Tutorial.ClearElements();
            then();
        });
    }

    /// <summary>Highlights the target and puts the hand on it.</summary>
    protected static TutorialHandAnimation PointAt(SceneObject target, float offsetX, float offsetY)
    {
        Tutorial.HighlightObject(target);
        return Tutorial.ShowHand(target, offsetX, offsetY);
    }

    /// <summary>From a little above, as there is no room for a hand below the bottom row.</summary>
    protected static void PointAtMainButton(SceneObject button) => PointAt(button, 0.4f, 0.6f);

    protected static void PointAtCloseButton<T>(bool withHighlight = true)
        where T : BasePopup
    {
        if (Ui.GetPopup<T>()?.closeButton is not { } button)
            return;

        if (withHighlight)
            Tutorial.HighlightObject(button);
        Tutorial.ShowHand(button, 0.7f, 0.5f);
    }

    /// <summary>Keeps the balance readable above the dimmed screen.</summary>
    protected static void HighlightDrops()
    {
        if (SceneObject.FindWithTag(TagDropsBalance) is { } balance)
            Tutorial.HighlightObject(balance);
    }

    /// <summary>For a step that shows nothing itself: a player who backs out to the bare map is led in again.</summary>
    protected static void StartOverWhenLeft(Func<bool>? isUnderWay = null) =>
        Triggers.WhenAnyCloses(_ => Triggers.Later(EmptyScreenSeconds, () =>
        {
            if (!Ui.HasOpenedPopups() && isUnderWay?.Invoke() != true)
                Tutorial.RestartSection();
        }));

    /// <summary>Leaves a section that cannot be played, so that the player is never stuck in it.</summary>
    protected static void GiveUp(string reason)
    {
        Log.e(reason);
        Tutorial.SkipSection();
    }

    /// <summary>Builds a step around an object of the map. While that is away, the map is put right and the step tried again.</summary>
    protected void With(string tag, Action<SceneObject> build)
    {
        if (SceneObject.FindWithTag(tag) is { } target)
        {
            retries = 0;
            build(target);
        }
        else if (retries++ < MostRetries)
        {
            Retry(tag);
        }
        else
        {
            GiveUp($"Tutorial target with tag {tag} wasn't found");
        }
    }

    /// <summary>The step that leads into upgrade mode. It waits for the mode, as the map may refuse a click.</summary>
    protected void EnterUpgradeMode() => With(TagUpgradeModeButton, button =>
    {
        PointAtMainButton(button);
        Triggers.WhenMapModeChanges(_ => Advance());
    });

    /// <summary>The step that leads into the shop.</summary>
    protected void OpenShop() => With(TagShopButton, button =>
    {
        ShowTask(TutorialTask.AboveButtons);
        PointAtMainButton(button);
        Triggers.WhenOpens(PopupType.Shop, Advance);
    });

    /// <summary>Leaves the player only the first row of the open shop, provided that it sells that reward and can be paid.</summary>
    protected static bool OfferFirstShopItem(RewardType reward, float handY)
    {
        var shop = Ui.GetPopup<ShopPopup>();
        if (shop?.Items.FirstOrDefault()?.Config is not { } row || row.MainReward.rewardType != reward || !Player.CanPurchase(row.price))
        {
            GiveUp($"Tutorial. The shop doesn't offer {reward} first");
            return false;
        }

        var item = shop.GetFirstShopItem();
        shop.DisableScroll();
        shop.DisableItemsExceptFirst();
        Tutorial.HighlightObject(item);
        Tutorial.ShowHand(item.priceButton, 1, handY);
        return true;
    }

    /// <summary>The step that leads to an athlete's introduction, or straight to her where introductions are switched off.</summary>
    protected void OpenBox(string tag) => With(tag, box =>
    {
        ShowTask(TutorialTask.BelowFirstRow);
        PointAt(box, 0, 0);
        Triggers.WhenOpens(PopupType.ActivateEquipment, Advance);
        Triggers.AsSoonAs(() => IsGoalMet, Advance);
    });

    /// <summary>The step after <see cref="OpenBox"/>.</summary>
    protected void AcceptAthlete()
    {
        if (Ui.GetPopup<ActivateEquipmentPopup>() is { } introduction)
        {
            introduction.HideCloseButton();
            Tutorial.ShowHand(introduction.okButton, 0.6f, 0.2f);
        }

        Triggers.AsSoonAs(() => IsGoalMet, PassAndAdvance);
    }

    private static void Retry(string tag)
    {
        Log.i(tag switch
        {
            TagUpgradeModeButton => "Upgrade button wasn't found!",
            TagExitUpgradeModeButton => "ExitUpgradeModeButton button wasn't found!",
            TagShopButton => "ShopButton button wasn't found!",
            _ => $"Tutorial. Object '{tag}' to highlight wasn't found. Section: {Tutorial.currentSection}. Step: {Tutorial.currentStep}",
        });
        Tutorial.ClearElements();
        if (tag is not (TagExitUpgradeModeButton or TagUpgradeEquipmentButton))
            Game.Presenter.ReturnToIdleMap();
        Pause(RetrySeconds, Tutorial.ShowCurrentStep);
    }
}
