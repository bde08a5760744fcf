namespace Zorvik.Engine;

/// <summary>The way in which an <see cref="Image"/> appears as its fill amount grows.</summary>
public enum FillMethod
{
    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>Clockwise from six o'clock.</summary>
    RadialFromBottom,
}
