namespace Zorvik.Engine;

/// <summary>A scene object or one of its components: anything that can be placed, animated, or own something that runs over time.</summary>
public interface ISceneNode
{
    SceneObject Object { get; }

    bool IsDestroyed { get; }
}
