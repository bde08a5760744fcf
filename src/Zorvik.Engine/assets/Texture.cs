namespace Zorvik.Engine;

/// <summary>A sheet of pictures that is not shown itself; sprites are cut from it.</summary>
public sealed record Texture(Sprite Sheet);
