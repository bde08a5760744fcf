namespace Zorvik.Engine;

/// <summary>Stacks its children from top to bottom.</summary>
public sealed class Column() : LineLayout(Vector2.UnitY);
