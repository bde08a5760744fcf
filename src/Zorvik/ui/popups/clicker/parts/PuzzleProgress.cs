/*
 * Draws points as a filled bar with a "points/needed" caption between a heart and a goal icon.
 * Init sets the goal and its icon, and SetValue then draws a number of points against it.
 * MovePuzzle is a coroutine that the caller must run to play the flight of a puzzle piece.
 */
namespace Zorvik.UI.Popups;

/// <summary>The clicker's points bar, which runs from a heart to the photo that is played for.</summary>
public sealed class PuzzleProgress(float width, Hue hue = Hue.Red) : Component
{
    /// <summary>The heart at the start of the bar.</summary>
    public readonly AnimatedDrop dropTransform = new();

    private const float Height = 124;

    private readonly ProgressElement fill = new(ProgressElementType.Left, hue);
    private readonly Label currentProgress = Kit.Caption();
    private readonly Image photoIcon = Kit.Picture("Icons/IconCamera", Height);
    private readonly Image puzzleObject = Kit.Picture("Icons/IconPuzzle", 80);
    private int neededPoints;

    /// <summary>
    /// Leaves the bar and caption as they were until the next SetValue. Without level data the icon
    /// is the camera.
    /// </summary>
    public void Init(ActiveClickerLevel? levelData, int neededPoints)
    {
        this.neededPoints = neededPoints;
        photoIcon.SetPicture(levelData?.mode == ActiveClickerMode.Championship ? "Icons/IconTrophy" : "Icons/IconCamera");
    }

    public void SetValue(int points)
    {
        // A goal of 0 gives an empty bar instead of a division by zero; 30 points of 120 fill a
        // quarter.
        fill.SetValue(neededPoints > 0 ? (float)points / neededPoints : 0);
        currentProgress.Text = $"{points}/{neededPoints}";
    }

    /// <summary>Flies a puzzle piece from the bar into the photo.</summary>
    public IEnumerator<Wait> MovePuzzle()
    {
        // Rotation, scale and place are all reset, since the previous flight left the piece turned
        // by 90 degrees, at scale 0, over the photo.
        puzzleObject.Rotated(0).Scaled(0).Object.ScreenPosition = fill.Object.ScreenPosition;
        puzzleObject.ScaleTo(1, 0.2f).Eased(Ease.OutBack);
        yield return Wait.Seconds(0.4f);

        // The move and turn last 0.5 seconds, spanning the growth to 1.5 and the shrinking to 0,
        // each 0.25 seconds long.
        puzzleObject.MoveOnScreenTo(photoIcon.Object.ScreenPosition, 0.5f);
        puzzleObject.RotateTo(90, 0.5f);
        yield return Wait.For(puzzleObject.ScaleTo(1.5f, 0.25f).Eased(Ease.OutCubic));

        puzzleObject.ScaleTo(0, 0.25f).Eased(Ease.OutCubic);
        yield return Wait.Seconds(0.2f);

        // Starts about 0.05 seconds before the piece has quite vanished. Resetting the scale first
        // keeps a punch from building on an unfinished one.
        photoIcon.Scaled(1).PunchScale(new Vector2(0.2f), 0.2f, vibrations: 1, elasticity: 0.2f);
        yield return Wait.Frame;
    }

    protected override void Build()
    {
        // The bar's insets of 84 and 104 are less than the icons' width of 124, so its ends tuck
        // under them. The piece stays at scale 0 until MovePuzzle.
        this.Sized(width, Height).With(
            Kit.Bar(fill, 0, currentProgress).Stretch(left: Height - 40, top: 26, right: Height - 20, bottom: 26),
            Kit.Picture("Icons/IconHeart", Height).Anchored(Anchor.Left).At(Height / 2, 0).Having(dropTransform),
            photoIcon.Anchored(Anchor.Right).At(-Height / 2, 4),
            puzzleObject.Scaled(0));
        currentProgress.Font(Theme.HeadingFont);
    }
}
