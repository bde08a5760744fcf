using System.Runtime.InteropServices;

namespace Zorvik.Engine;

/// <summary>The active objects that have components, back to front: the order of drawing and, reversed, of hit testing.</summary>
internal sealed class DrawOrder
{
    public const int NoClip = -1;

    private const int IndexBits = 20;
    private const long IndexMask = (1 << IndexBits) - 1;

    private readonly List<Placement> placements = [];
    private readonly List<(Clip Clip, int Outer)> clips = [];

    // Sorting order, then canvas, then place in the tree, packed so that sorting is plain and stable.
    private readonly List<long> keys = [];
    private int canvasCount;

    public int Count => keys.Count;

    public ref readonly Placement this[int index] => ref CollectionsMarshal.AsSpan(placements)[(int)(keys[index] & IndexMask)];

    /// <summary>A clip, and the index of the one around it.</summary>
    public (Clip Clip, int Outer) ClipAt(int index) => clips[index];

    public void Collect()
    {
        placements.Clear();
        clips.Clear();
        keys.Clear();
        canvasCount = 0;
        var root = Runtime.Current.Root;
        Visit(root, new Placement(root, Alpha: 1, NoClip, Interactable: true, HitTestable: true), layer: 0);
        keys.Sort();
    }

    private void Visit(SceneObject node, in Placement parent, long layer)
    {
        var place = parent with { Object = node };
        Clip? clip = null;
        foreach (var component in node.Components)
        {
            switch (component)
            {
                case Canvas { Enabled: true } canvas:
                    layer = ((long)canvas.SortingOrder << 32) + ((long)++canvasCount << IndexBits);
                    place = place with { Clip = NoClip };
                    break;
                case CanvasGroup { Enabled: true } group:
                    place = place.Within(group);
                    break;
                case Clip { Enabled: true } found:
                    clip = found;
                    break;
            }
        }

        if (clip != null)
        {
            clips.Add((clip, place.Clip));
            place = place with { Clip = clips.Count - 1 };
        }

        if (!node.Components.IsEmpty)
        {
            keys.Add(layer + placements.Count);
            placements.Add(place);
        }

        foreach (var child in node.Children)
        {
            if (child.Active)
                Visit(child, place, layer);
        }
    }
}

/// <summary>An object with what it inherits from the objects above it.</summary>
internal readonly record struct Placement(SceneObject Object, float Alpha, int Clip, bool Interactable, bool HitTestable)
{
    public Placement Within(CanvasGroup group) => this with
    {
        Alpha = Alpha * group.Alpha,
        Interactable = Interactable && group.Interactable,
        HitTestable = HitTestable && group.HitTestable,
    };
}
