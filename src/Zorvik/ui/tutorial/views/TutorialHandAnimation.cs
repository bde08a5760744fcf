namespace Zorvik.UI.Tutorial;

/// <summary>The hand that shows where to tap, or how to swipe. Its origin is its fingertip.</summary>
public sealed class TutorialHandAnimation : Component
{
    private const string TapAnimation = "One_click";

    // How far the fingertip stays from its target's middle, as a share of the target's size. A button's caption must stay readable.
    private const float OffCentre = 0.12f;
    private const float OffButtonCentre = 0.33f;
    private const float SwipeDelay = 0.7f;
    private const float SwipeSeconds = 0.5f;
    private const float ReturnDelay = 0.2f;

    /// <summary>Slows one tap to the length of a swipe, with the finger down on the way out.</summary>
    private const float SwipeTapSpeed = 0.5f;

    private readonly SkeletonGraphic hand = new("Tutorial/Hand") { HitTestable = false };
    private readonly TrailLine trail = new() { Color = Color.White.WithAlpha(0.85f), Width = 44, FadeTime = 0.4f };
    private SceneObject? target;
    private Vector2 side;

    /// <summary>Keeps the fingertip on the target, wherever that moves, with the wrist in the direction given.</summary>
    public void PointAt(SceneObject node, Vector2 from)
    {
        (target, side) = (node, Vector2.Normalize(from));
        hand.Rotated(float.RadiansToDegrees(MathF.Atan2(side.X, -side.Y)));
        FollowTarget();
    }

    public void FlipX() => hand.Object.Scale *= new Vector2(-1, 1);

    /// <summary>Lets go of the target and swipes from where the hand stands, over and over.</summary>
    public void ShowSwipe(int distanceX, int distanceY)
    {
        target = null;
        var start = Object.LocalPosition;
        hand.AnimationState.ClearTracks();
        hand.AnimationState.TimeScale = SwipeTapSpeed;
        hand.Play(TapAnimation, loop: true, completed: Swipe);
        Swipe();

        void Swipe()
        {
            trail.Active = true;
            new Sequence(this)
                .AppendWait(SwipeDelay)
                .Append(this.MoveLocalTo(start + new Vector2(distanceX, distanceY), SwipeSeconds))
                .AppendCall(() => trail.Active = false)
                .AppendWait(ReturnDelay)
                .Append(this.MoveLocalTo(start, SwipeSeconds));
        }
    }

    protected override void Build() => this.Sized(0).With(trail.Hidden(), hand);

    protected override void OnCreate() => hand.Play(TapAnimation, loop: true);

    protected override void OnLateFrame() => FollowTarget();

    private void FollowTarget()
    {
        if (target is null)
            return;

        var bounds = target.ScreenBounds;
        hand.Active = target.IsActiveInScene;
        Object.ScreenPosition = bounds.Center + side * bounds.Size * (target.Get<SceneButton>() is null ? OffCentre : OffButtonCentre);
    }
}
