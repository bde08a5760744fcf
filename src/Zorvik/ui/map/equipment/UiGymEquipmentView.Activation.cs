/*
 * Takes a station from its box to a working athlete and back. On loading, Activate creates her at
 * once; on a purchase it opens the box, waits a moment, and BringGirlIn creates her and leads
 * through her entrance to StartWork. Deactivate cancels whatever is pending, removes her and her
 * screen, and restores the box. The nullable animation fields tell which figures exist, so they
 * are cleared whenever one is destroyed.
 */
using static Zorvik.Enums.GymEquipmentType;

namespace Zorvik.UI.Map;

// The way from the box to the athlete, and back when the gym is sold.
public sealed partial class UiGymEquipmentView
{
    private const float ActivationStepSeconds = 0.3f;

    private EquipmentBoxAnimation? boxAnimation;
    private ScreenAnimation? screenAnimation;
    private GirlAnimation? girlAnimation;
    /// <summary>
    /// The wait between opening the box and bringing the athlete in. It is kept so that Deactivate
    /// can stop it; otherwise she would appear on a station that has just been sold.
    /// </summary>
    private Tween? activationStep;
    private bool activated;

    /// <summary>The numbers of the pictures that fly on a level-up; one that is listed twice flies twice as often.</summary>
    private int[] ClothesCounts => type switch
    {
        Equipment1 or Equipment12 or Equipment24 => [1, 2, 3, 1],
        Equipment7 => [1, 2, 3, 4, 5, 6],
        Equipment19 => [1, 2, 3, 4, 5],
        Equipment20 or Equipment22 or Equipment23 => [1, 2, 3, 4, 1],
        Equipment21 => [1, 2, 3, 4, 2],
        _ => [1, 2, 3, 4],
    };

    /// <summary>
    /// Only logs the fault and lets the caller go on, so callers must still cope with the missing
    /// object.
    /// </summary>
    private static void Expect(bool isSound, string fault)
    {
        if (!isSound)
            EngineLog.Error(fault);
    }

    /// <param name="isInit">The map is being loaded, so the athlete is simply there.</param>
    private void Activate(bool isInit)
    {
        activated = true;
        RestartBar();
        priceTag.Active = false;
        ClearEventTriggers();
        if (isInit)
        {
            if (boxAnimation is not null)
                DestroyBoxAnimation();
            CreateGirl();
            progressObject.Active = true;
            UpdateDropsValue(State.accumulatedDrops);
            UpdatePhotoIcon();
            return;
        }

        // The box removes itself when its exit ends, while the athlete arrives 0.3 seconds after
        // its start. The two can therefore be on the station together for a while.
        boxAnimation?.OpenBox(DestroyBoxAnimation);
        activationStep = After(ActivationStepSeconds, BringGirlIn);
    }

    private void BringGirlIn()
    {
        CreateGirl();
        Game.Sounds.PlayFX("Sounds/location_building");
        // Without her figure there is no entrance to wait for, and the piece must work all the same.
        if (Common.disableGirlsAnimationOnMap || mapMode == MapMode.Upgrade || girlAnimation is null)
            StartWork();
        else
            girlAnimation.Activate(StartWork);
    }

    private void CreateGirl()
    {
        var template = ResourceEngine.Load<Template>(Game.Equipments.GetGirlAnimationName(type));
        girlAnimation = template?.Instantiate<GirlAnimation>(animationPlace);
        Expect(girlAnimation is not null, $"Don't have animation for: {type}");
        CreateScreenAnimation();
        // She was added after the box, which has to stay in front of her while it is still
        // opening.
        boxAnimation?.Object.BringToFront();
        AddActiveStateTriggers();
        if (State.IsAutomated)
            Automate();
        else
            girlAnimation?.ShowIdle();
    }

    private void StartWork()
    {
        // The end of her entrance sends her to idle before it calls this method, so an automated
        // athlete must be put back into her loop here, although CreateGirl has already done it
        // once.
        if (State.IsAutomated)
            Automate();
        UpdateStateParams();
        FollowMapMode();
        UpdatePhotoIcon();
    }

    private void Automate()
    {
        PlaceDropIcon();
        // Without this flag the end of the first pass would return her to idle, even though the
        // exercise is asked for as a loop.
        girlAnimation?.isAutomated = true;
        girlAnimation?.ShowActive(loop: true);
    }

    private void Deactivate()
    {
        activated = false;
        // Both tweens are stopped before the athlete is destroyed, so that neither goes on with a
        // station that has gone back to its box.
        activationStep?.Kill();
        girlReturn?.Kill();
        girlAnimation?.Object.Destroy();
        girlAnimation = null;
        if (screenAnimation is not null)
            DestroyScreenAnimation();
        if (boxAnimation is null)
            CreateBoxAnimation();

        Mode = GymEquipmentViewMode.Inactive;
        progressObject.Active = incomeTag.Active = false;
        dropIcon.Show(false);
        DropsDetailsUpdated();
        UpdateBoxVisibility();
        UpdatePhotoIcon();
        // Removes the athlete's pointer handlers before the box gets its click handler, so the two
        // sets are not active together.
        ClearEventTriggers();
        AddInactiveStateTriggers();
    }

    private void CreateScreenAnimation()
    {
        Expect(screenAnimation is null, "screenAnimation is not null");
        var prefix = MapArt.PicturePrefixOf(type);
        var head = Game.Resources.GetSprite($"{prefix}_Head");
        if (head is null)
            EngineLog.Warning($"Don't have head for: {type}");

        // Pictures that are not found are dropped, so the array may be shorter than the list or
        // even empty. A number listed twice stays twice: in 1, 2, 3, 1 the first picture holds two
        // of the four places.
        var clothes = ClothesCounts.Select(number => Game.Resources.GetSprite($"{prefix}_Cloth{number}")).OfType<Sprite>().ToArray();
        if (clothes.Length < ClothesCounts.Length)
            EngineLog.Warning($"Don't have some clothes for: {type}");

        screenAnimation = animationPlace.AddChild(new ScreenAnimation().Hidden());
        screenAnimation.Init(head, clothes);
    }

    private void DestroyScreenAnimation()
    {
        Expect(screenAnimation is not null, "screenAnimation is null");
        screenAnimation?.Object.Destroy();
        screenAnimation = null;
    }

    private void CreateBoxAnimation()
    {
        Expect(boxAnimation is null, "boxAnimation is not null");
        boxAnimation = animationPlace.AddChild(new EquipmentBoxAnimation(type));
    }

    private void DestroyBoxAnimation()
    {
        Expect(boxAnimation is not null, "boxAnimation is null");
        boxAnimation?.Object.Destroy();
        boxAnimation = null;
    }

    private void ClearEventTriggers()
    {
        eventTrigger.Clear();
        // The exit handler has just been removed, so the trigger would otherwise go on believing
        // that the pointer is on the station.
        pointerTrigger.Stop();
    }

    private void AddInactiveStateTriggers() => eventTrigger.On(PointerEventType.Click, Click);

    /// <summary>
    /// An athlete's station takes no click event of its own. These handlers only report where the
    /// pointer is, and the repeated clicks come from PointerTrigger.Update.
    /// </summary>
    private void AddActiveStateTriggers() => eventTrigger
        .On(PointerEventType.Enter, pointerTrigger.OnEnter)
        .On(PointerEventType.Enter, () => pointerTrigger.SetCurrentGym(type))
        .On(PointerEventType.Exit, pointerTrigger.OnExit);
}
