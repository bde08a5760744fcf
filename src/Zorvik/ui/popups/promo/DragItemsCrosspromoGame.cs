/*
 * Runs the drag puzzle: connects the items to their targets, plays the reaction to each drop and
 * reports the win. A dropped DragableItem notifies every MagnetPoint; one that lists it and is
 * near enough calls back into CountCorrectItem or OnIncorrectItem. Both reactions take the item
 * out of play and mark the next checkbox through the shared currentCheckboxIndex, so each thing
 * uses one box. Wrong drops leave the count that decides the win unchanged.
 */
namespace Zorvik.UI.Popups;

/// <summary>Drag the right things into a character's picture. A wrong thing is only lost: there is no clock and no way to fail.</summary>
public sealed partial class DragItemsCrosspromoGame(DragPuzzle puzzle) : Component, ICrosspromoGame
{
    public const float Rise = 70;

    private const float CompletionDelay = 1;
    private const float ItemLeavingSeconds = 0.5f;
    private const float WrongItemSpin = 720;
    private const float PulseScale = 1.05f;
    private const float PulseSeconds = 0.1f;
    private const float FlashSeconds = 0.15f;
    private const float OutlineSpread = 0.01f;
    private const float OutlineSeconds = 0.2f;
    private const int SparklesPerDrop = 26;

    private readonly float resolutionScale = ScreenExtension.CurrentAspect / ScreenExtension.DefaultAspect;
    private int currentCheckboxIndex;
    private Sequence? flash;

    public void Run(Action? onComplete)
    {
        // Correct points sit on pictures that stay inactive until their item arrives, so without
        // inactive objects the search would miss them and the goal would be zero.
        var points = Object.FindAll<MagnetPoint>(includeInactive: true).ToList();
        var items = Object.FindAll<DragableItem>().ToList();
        // The goal is the number of correct points: the Tamsk puzzle has Bow, Target and Quiver,
        // so the third correct drop wins.
        var (itemsToWin, correctItemsCount) = (points.Count(point => point.IsCorrect), 0);
        foreach (var point in points)
        {
            point.Initialize(CountCorrectItem, OnIncorrectItem);
            items.ForEach(item => item.AddObserver(point));
        }

        void CountCorrectItem(MagnetPoint.CallbackData drop)
        {
            OnCorrectItem(drop);

            // The wait outlives the game, so that closing a solved puzzle does not forfeit its prize.
            if (++correctItemsCount == itemsToWin && onComplete is not null)
                Game.UiManager.After(CompletionDelay, onComplete).Unscaled();
        }
    }

    protected override void OnCreate()
    {
        characterGraphics.Object.Scale *= Math.Max(resolutionScale, 1);
        Object.LocalPosition = new Vector2(0, Rise);
    }

    private void OnCorrectItem(MagnetPoint.CallbackData drop)
    {
        // Both are read before Remove takes the component away; the object itself stays for its
        // flight and shrinking.
        var (item, place) = (drop.Item.Object, drop.Point.Object.ScreenPosition);
        Game.Sounds.PlayFX("PromoGames/crosspromo_correct", cache: false);
        drop.Item.Remove();
        item.MoveOnScreenTo(place, ItemLeavingSeconds);
        item.ScaleTo(0, ItemLeavingSeconds);
        sparkles.Object.ScreenPosition = place;
        sparkles.Burst(SparklesPerDrop);
        MarkNextCheckbox("Check");

        // Starts from the resting scale, so a drop during a pulse does not build on a half-grown
        // size; at a ratio of 1.2 it goes to 1.26 and back.
        characterGraphics.Scaled(resolutionScale);
        new Sequence(characterGraphics)
            .Append(characterGraphics.ScaleTo(resolutionScale * PulseScale, PulseSeconds))
            .Append(characterGraphics.ScaleTo(resolutionScale, PulseSeconds));
    }

    private void OnIncorrectItem(MagnetPoint.CallbackData drop)
    {
        var item = drop.Item;
        Game.Sounds.PlayFX("PromoGames/crosspromo_incorrect", cache: false);
        // The component stays here, since the tweens are started on it, so input is switched off
        // to keep a shrinking item from being dragged or dropped again.
        item.HandleInput = false;
        item.ScaleTo(0, ItemLeavingSeconds);
        item.RotateTo(WrongItemSpin, ItemLeavingSeconds).Then(item.Object.Destroy);
        item.MoveOnScreenTo(MarkNextCheckbox("Cross").Object.ScreenPosition, ItemLeavingSeconds);
        FlashWhite();
        FlashOutline();
    }

    private Image MarkNextCheckbox(string mark)
    {
        var checkbox = checkboxes[currentCheckboxIndex++];
        (checkbox.Alpha, checkbox.Sprite) = (0, Kit.Art(mark));
        checkbox.FadeTo(1, 0.3f);
        new Sequence(checkbox).Append(checkbox.ScaleTo(1.1f, 0.4f)).Append(checkbox.ScaleTo(1, 0.1f));
        return checkbox;
    }

    private void FlashWhite()
    {
        // A flash still running would otherwise hide the overlay at its end, in the middle of the
        // new one.
        flash?.Kill();
        whiteBG.Active = true;
        flash = new Sequence(whiteBG)
            .Append(whiteBG.FadeTo(1, FlashSeconds))
            .Append(whiteBG.FadeTo(0, FlashSeconds))
            .Then(() => whiteBG.Active = false);
    }

    /// <summary>
    /// Two yoyo loops take the spread from 0 to 0.01 and back, so the outline is gone after 0.4
    /// seconds.
    /// </summary>
    private void FlashOutline() =>
        Tween.Value(characterGraphics, 0, OutlineSpread, OutlineSeconds, spread => characterGraphics.OutlineSpread = spread)
            .Looped(2, yoyo: true);
}
