namespace Zorvik.Engine;

/// <summary>Lines its children up from left to right.</summary>
public sealed class Row() : LineLayout(Vector2.UnitX);
