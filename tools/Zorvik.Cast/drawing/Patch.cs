namespace Zorvik.Cast;

/// <summary>An area of another colour on a body, such as a stripe; a seamed one has a thin outline of its own.</summary>
internal readonly record struct Patch(Shape Area, string Colour, bool Seamed = false)
{
    public Art On(Shape body) => Seamed ? Inked(Area & body, Colour, Seam) : Flat(Area & body, Colour);
}
