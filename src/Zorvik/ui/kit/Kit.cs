namespace Zorvik.UI;

/// <summary>The parts from which every window is built. Each comes at a sensible size; chain <c>Sized</c> for another.</summary>
public static partial class Kit
{
    /// <summary>A drawing from assets/Kit. These are packaged, so even the loading screen may use them.</summary>
    public static Sprite? Art(string name) => PackagedResources.Load<Sprite>("Kit/" + name);

    /// <summary>A drawing from assets/Kit that lets taps through.</summary>
    public static Image Decoration(string name) => new(Art(name)) { HitTestable = false };

    /// <summary>The picture at a resource path, at its native size; empty without one until <see cref="Styling.SetPicture"/>.</summary>
    public static Image Picture(string? path = null) =>
        new(Game.Resources.GetSprite(path)) { KeepAspect = true, HitTestable = false };

    /// <summary>A picture fitted into a square.</summary>
    public static Image Picture(string? path, float side) => Picture(path).Sized(side);

    /// <summary>Children side by side; the row is as large as they are. Inactive ones leave no hole.</summary>
    public static Row Row(params IEnumerable<ISceneNode?> children) =>
        new Row { Spacing = Theme.SmallGap, Fit = Fit.Both }.With(children);

    /// <summary>Children from the top down; the column is as large as they are. Inactive ones leave no hole.</summary>
    public static Column Column(params IEnumerable<ISceneNode?> children) =>
        new Column { Spacing = Theme.SmallGap, Fit = Fit.Both }.With(children);

    /// <summary>Equal children in rows; the grid is as large as they are.</summary>
    public static Grid Grid(int columns, params IEnumerable<ISceneNode?> children) =>
        new Grid { Columns = columns, Spacing = new Vector2(Theme.SmallGap), Fit = Fit.Both, CentresLastRow = true }.With(children);

    /// <summary>An empty area in which children are placed by hand; without children, a spacer.</summary>
    public static SceneObject Box(float width, float height, params IEnumerable<ISceneNode?> children) =>
        new SceneObject(nameof(Box)).Sized(width, height).With(children);

    /// <summary>An empty area that fills its parent.</summary>
    public static SceneObject Layer(params IEnumerable<ISceneNode?> children) => new SceneObject(nameof(Layer)).Stretch().With(children);
}
