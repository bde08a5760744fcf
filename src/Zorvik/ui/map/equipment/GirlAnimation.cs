/*
 * Plays an athlete's idle, exercise and entrance animations on one skeleton and brings her in and
 * out by scale or by height. Activate stores the work that must follow her entrance in callback,
 * and RunCallback runs it either at the end of that animation or when SetAnimation is asked for
 * something else. Hide drops it instead. isActionPlaying keeps single exercises from restarting
 * each other.
 */
namespace Zorvik.UI.Map;

/// <summary>An athlete on her apparatus. Every request but <see cref="Hide"/> first completes the one before it.</summary>
public sealed class GirlAnimation(string skeletonPath, ShowHideAnimationType showHideAnimationType = ShowHideAnimationType.Scale)
    : Component
{
    public const string AnimationIdle = "idle";
    public const string AnimationAction = "action";
    public const string AnimationActivation = "activation";

    private const float ShowHideSeconds = 0.3f;

    public readonly SkeletonGraphic girlAnimationGraphic = new(skeletonPath);

    /// <summary>The piece works by itself, so the exercise is looped instead of ending in a rest.</summary>
    public bool isAutomated;

    private Vector2 girlAnimationScale = Vector2.One;
    private Vector2 girlAnimationPosition;
    private bool isActionPlaying;
    private Action? callback;

    public void Show()
    {
        isActionPlaying = false;
        SetAnimation(isAutomated ? AnimationAction : AnimationIdle, loop: true);
        Active = true;
        if (showHideAnimationType == ShowHideAnimationType.MoveY)
            this.MoveLocalTo(girlAnimationPosition, ShowHideSeconds).Eased(Ease.OutBack);
        else
            this.ScaleTo(girlAnimationScale, ShowHideSeconds);
    }

    public void Hide()
    {
        (callback, isActionPlaying) = (null, false);
        var exit = showHideAnimationType == ShowHideAnimationType.MoveY
            ? this.MoveLocalTo(girlAnimationPosition + new Vector2(0, Object.Height), ShowHideSeconds)
            : this.ScaleTo(0, ShowHideSeconds);
        exit.Then(() => Active = false);
    }

    /// <summary>Plays her entrance. <paramref name="onComplete"/> runs once, at its end or at the next request.</summary>
    public void Activate(Action? onComplete)
    {
        // An earlier entrance that is still pending must be settled before its callback is
        // overwritten, or its onComplete would be lost.
        RunCallback();
        callback = () =>
        {
            ShowIdle();
            onComplete?.Invoke();
        };
        girlAnimationGraphic.Play(AnimationActivation, completed: RunCallback);
    }

    /// <summary>Starts the exercise; a single one does not cut into one that is under way.</summary>
    public void ShowActive(bool loop)
    {
        if (isActionPlaying && !loop)
            return;

        Action(loop);
        // Set only after Action, because Action may run a pending entrance callback, whose
        // ShowIdle clears this flag.
        isActionPlaying = true;
    }

    public void ShowIdle()
    {
        isActionPlaying = false;
        Idle();
    }

    public void Action(bool loop) => SetAnimation(AnimationAction, loop);

    public void Idle() => SetAnimation(AnimationIdle, loop: true);

    public void SetAnimation(string name, bool loop)
    {
        RunCallback();
        girlAnimationGraphic.Play(name, loop);
    }

    protected override void Build() => this.Having(girlAnimationGraphic);

    protected override void OnCreate()
    {
        girlAnimationGraphic.AnimationState.Complete += OnAnimationComplete;
        if (!Game.ConfigsManager.commonConfig.disableGirlsAnimationOnMap)
            return;

        girlAnimationGraphic.Enabled = false;
        var still = Kit.Picture($"{skeletonPath}_Still");
        this.With(still.Anchored(Object.Pivot).At(still.Sprite?.Bounds.Center ?? default));
    }

    /// <summary>
    /// Show and Hide aim at the placement read here. Before the first frame they work from scale
    /// one and position zero.
    /// </summary>
    protected override void OnFirstFrame() => (girlAnimationScale, girlAnimationPosition) = (Object.Scale, Object.LocalPosition);

    private void OnAnimationComplete(TrackEntry entry)
    {
        // Only the exercise leads back to rest. An automated athlete is left in her loop, which
        // would otherwise stop after its first pass.
        if (entry.Animation.Name == AnimationAction && !isAutomated)
            ShowIdle();
    }

    private void RunCallback()
    {
        var pending = callback;
        // Cleared before the call, because the callback from Activate goes through ShowIdle and
        // SetAnimation back into this method and would otherwise call itself without end.
        callback = null;
        pending?.Invoke();
    }
}
