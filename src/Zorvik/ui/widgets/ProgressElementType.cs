namespace Zorvik.UI.Components;

/// <summary>Where in its bar a <see cref="ProgressElement"/> stands.</summary>
public enum ProgressElementType
{
    Left,
    Right,
    Center,
}
