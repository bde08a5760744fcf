namespace Zorvik.Cast;

/// <summary>
/// A piece of limb along x, from the radius of its root to that of its tip. Its root has no outline and fits inside the round tip
/// of the piece before it, and both edges leave the joint almost level, so that the joint is smooth at any angle.
/// </summary>
/// <param name="Front">The muscle on the -y side: its share of the way along, and the limb's half-width there.</param>
internal sealed record Taper(float Length, float Root, float Tip, Vector2 Front, Vector2 Back)
{
    public Art Draw(string colour, params Patch[] patches)
    {
        Shape body = Edge() + "Z";
        var underside = body & $"M{Length * 0.16f} {Back.Y + 2}Q{Length * 0.52f} {-Back.Y * 0.3f} {Length} {Tip}V60H0Z";
        Shape light = $"M{Length * 0.14f} {-Root * 0.52f}Q{Length * 0.36f} {-Front.Y * 0.72f} {Length * 0.62f} {-Front.Y * 0.42f}";
        return
        [
            Dot(0, 0, Root * 0.7f, colour),
            Flat(body, colour),
            Deepening(underside, colour),
            .. patches.Select(patch => patch.On(body)),
            Shadow(underside),
            Flat(light.Tapered(Root * 0.26f), White, 0.22f),
            Line(Edge()),
        ];
    }

    /// <summary>The ball of the root, for a piece that has nothing to fit into.</summary>
    public Art Ball(string colour) => Inked(Circle(0, 0, Root), colour);

    private string Edge()
    {
        var (front, back) = (Front * new Vector2(Length, -1), Back * new Vector2(Length, 1));
        return $"M0 {-Root}{Rise(new(0, -Root), front)}{Fall(front, new(Length, -Tip))}"
            + $"c{Tip * 1.33f} 1 {Tip * 1.33f} {2 * Tip - 1} 0 {2 * Tip}{Rise(new(Length, Tip), back)}{Fall(back, new(0, Root))}";
    }

    private static string Rise(Vector2 joint, Vector2 muscle) => Curve(joint, muscle, 0.2f, 1);

    private static string Fall(Vector2 muscle, Vector2 joint) => Curve(muscle, joint, 0, 0.8f);

    /// <summary>The two shares tell how far across the curve has come at a third and at two thirds of its way along.</summary>
    private static string Curve(Vector2 from, Vector2 to, float early, float late) =>
        $"C{Lerp(from.X, to.X, 1 / 3f)} {Lerp(from.Y, to.Y, early)} {Lerp(from.X, to.X, 2 / 3f)} {Lerp(from.Y, to.Y, late)} {to.X} {to.Y}";
}
