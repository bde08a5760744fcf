namespace Zorvik.Engine;

/// <summary>Hides whatever its object and the objects under it draw outside its rectangle, from the eye and from the pointer.</summary>
public sealed class Clip : Component
{
    public float CornerRadius { get; set; }
}
