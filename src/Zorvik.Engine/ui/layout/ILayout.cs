namespace Zorvik.Engine;

/// <summary>A component that sizes or places objects once the frame's game code has run.</summary>
internal interface ILayout
{
    /// <summary>Returns whether a size changed, which other layouts may have to follow.</summary>
    bool Arrange();

    /// <summary>Called when all sizes are final.</summary>
    void Settle()
    {
    }
}
