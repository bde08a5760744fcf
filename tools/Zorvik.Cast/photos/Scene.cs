namespace Zorvik.Cast;

/// <summary>A subject for album photos that any character can pose in.</summary>
internal abstract class Scene
{
    /// <summary>One for each take, in turn.</summary>
    public abstract Caption[] Captions { get; }

    public abstract Art Draw(Shot shot);

    /// <summary>Every other take is seen from the other side.</summary>
    public Photo Shoot(string name, Shot shot)
    {
        var art = Draw(shot);
        return new Photo(name, shot.Take % 2 == 0 ? art : art.Flipped(), Captions[shot.Take % Captions.Length]);
    }
}
