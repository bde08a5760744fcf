namespace Zorvik.Engine;

/// <summary>Sprites that are loaded together and found by name.</summary>
public sealed class SpriteAtlas(string name, IEnumerable<Sprite> sprites)
{
    public string Name => name;

    public IReadOnlyList<Sprite> Sprites { get; } = [.. sprites];

    public Sprite? GetSprite(string spriteName) => Sprites.FirstOrDefault(sprite => sprite.Name == spriteName);
}
