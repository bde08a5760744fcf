namespace Zorvik.Engine;

/// <summary>Sprites that are loaded together and found by name.</summary>
public sealed class SpriteAtlas(IEnumerable<Sprite> sprites)
{
    public IReadOnlyList<Sprite> Sprites { get; } = [.. sprites];

    public Sprite? GetSprite(string spriteName) => Sprites.FirstOrDefault(sprite => sprite.Name == spriteName);
}
