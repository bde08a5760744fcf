/*
 * Builds the scene of a drag puzzle from its list of things. Each thing gets one DragableItem,
 * used twice: as the piece to drag in the tray, and in the item list of the MagnetPoint that
 * accepts it. Behind and Worn things each have a target at their own place in the picture, while
 * the wrong ones share a single wide one. Run later finds these points and items in the tree and
 * connects them, so Build has to come first.
 */
namespace Zorvik.UI.Popups;

// Every picture of a puzzle is drawn around the middle of the screen, so its own bounds say where it belongs.
public sealed partial class DragItemsCrosspromoGame
{
    /// <summary>
    /// One box for each thing, right or wrong, because every accepted drop marks the next one; a
    /// puzzle of five things needs five.
    /// </summary>
    internal readonly List<Image> checkboxes = [.. puzzle.Things.Select(_ => Kit.Picture(null, 84))];

    private const float SlotSide = 188;

    // World units. A wrong thing counts wherever in the picture it is dropped.
    private const float TargetReach = 1.4f;
    private const float WrongReach = 8;

    private readonly Image characterGraphics = InPlace(puzzle.PathOf("Character"));
    /// <summary>
    /// Takes no hits, so a flash over the whole screen does not block dragging.
    /// </summary>
    private readonly Image whiteBG = new() { Alpha = 0, HitTestable = false };
    private readonly ParticleEmitter sparkles = new(Kit.Art("Sparkle")!)
    {
        IsEmitting = false,
        Lifetime = (0.5f, 0.9f),
        Speed = (200, 560),
        Tints = [Color.White, Theme.Gold],
    };

    protected override void Build()
    {
        // Thing is a record, compared by value, so two things with the same name and role would
        // make ToDictionary throw.
        var items = puzzle.Things.ToDictionary(thing => thing, _ => new DragableItem());
        var wrongItems = items.Where(pair => pair.Key.Role == DragPuzzle.Role.Wrong).Select(pair => pair.Value).ToList();
        characterGraphics.OutlineColor = Theme.Red;
        // Worn targets are children of the character, so they scale with it. InPlace positions
        // count from the middle of the screen, so their box undoes the character's own offset:
        // with the character at (30, -120) it sits at (-30, 120).
        this.Sized(Screen.Size).With(
            new Image(Game.Resources.GetSprite(puzzle.PathOf("Backdrop"))).Stretch().Having(new ScreenCover()),
            Targets(DragPuzzle.Role.Behind),
            characterGraphics.With(Targets(DragPuzzle.Role.Worn).At(-characterGraphics.Object.Position)),
            new MagnetPoint(isCorrect: false, wrongItems, WrongReach),
            Kit.Header(Kit.Title(puzzle.TitleKey)).Docked(Anchor.Top, 0, -30),
            Kit.Pill(Kit.Caption(puzzle.TaskKey), 960).Docked(Anchor.Top, 0, -200),
            Scorecard().Docked(Anchor.Bottom, 0, 176),
            Tray(items.Select(pair => Slot(pair.Key, pair.Value))),
            sparkles,
            whiteBG.Stretch().Hidden());

        SceneObject Targets(DragPuzzle.Role role) =>
            Kit.Box(0, 0, items.Where(pair => pair.Key.Role == role).SelectMany(pair => Target(pair.Key, pair.Value)));
    }

    private Image Scorecard() => Kit.Cell(0, 146, Hue.Purple)
        .Having(new Row { Spacing = Theme.SmallGap, Padding = new Insets(Left: 20, Top: 0, Right: 20, Bottom: 10), Fit = Fit.Width })
        .With(checkboxes.Select(mark => Kit.Decoration("CheckBox").Sized(104).With(mark)));

    // Its right end lies off the screen, like a drawer's.
    private static Image Tray(IEnumerable<Image> slots) => Kit.Cell(280, 1090, Hue.Purple)
        .Docked(Anchor.Right, 56, 50)
        .With(Kit.Column(slots).Docked(Anchor.Left, 24, 4));

    private static Image InPlace(string path)
    {
        var picture = Kit.Picture(path);
        return picture.At(picture.Sprite?.Bounds.Center ?? Vector2.Zero);
    }

    /// <summary>A pulsing silhouette, and over it the thing itself, hidden until it is dropped there.</summary>
    private ISceneNode[] Target(DragPuzzle.Thing thing, DragableItem item)
    {
        var silhouette = InPlace(puzzle.PathOf($"{thing.Name}Shape"));
        var picture = InPlace(puzzle.PathOf(thing.Name)).Having(new MagnetPoint(isCorrect: true, [item], TargetReach)).Hidden();
        // The loop looks at the picture on each update, so the silhouette goes out once a correct
        // drop activates the picture.
        silhouette.FadeTo(0.6f, 0.9f).Eased(Ease.InOutSine).Looped(yoyo: true).OnUpdate(() => silhouette.Active = !picture.Active);
        return [silhouette, picture];
    }

    /// <summary>
    /// The item is a child of its cell, so its local position tells how far it has been dragged
    /// from the slot.
    /// </summary>
    private Image Slot(DragPuzzle.Thing thing, DragableItem item) =>
        Kit.Cell(SlotSide, SlotSide + 8).With(item.Sized(SlotSide).With(Kit.Picture(puzzle.PathOf(thing.Name), 156).At(0, 4)));
}
