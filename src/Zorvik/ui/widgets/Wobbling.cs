namespace Zorvik.UI.Components;

/// <summary>Turning to and fro to catch the player's eye.</summary>
public static class Wobbling
{
    // Shares of the widest turn: it swells, holds and comes to rest.
    private static readonly float[] Turns = [-0.5f, 1, -1, 1, -1, 0.5f, 0];

    /// <summary>Adds turns of up to that many degrees to either side, and leaves the node upright.</summary>
    public static Sequence AppendWobble(this Sequence sequence, ISceneNode node, float degrees, float secondsPerTurn)
    {
        foreach (var share in Turns)
            sequence.Append(node.RotateTo(share * degrees, secondsPerTurn));
        return sequence;
    }
}
