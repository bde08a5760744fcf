/*
 * Searches the drawn objects from front to back for the first that catches a point. Each search
 * collects the draw order anew, then tests every candidate's own area and the clips around it.
 * Whether the object found is interactable is left to the caller, so a disabled one still blocks
 * what lies behind it.
 */
namespace Zorvik.Engine;

/// <summary>Finds what the pointer is over.</summary>
internal sealed class HitTester
{
    private readonly DrawOrder order = new();

    public static bool CatchesPointer(SceneObject node)
    {
        foreach (var component in node.Components)
        {
            // IsRunning applies to both alternatives, because the type pattern binds tighter than
            // the &&.
            if (component.IsRunning && component is IPointerHandler or Graphic { HitTestable: true })
                return true;
        }

        return false;
    }

    /// <summary>The frontmost object that catches the point. <paramref name="favoured"/> counts as lying under it wherever it is.</summary>
    public Placement? At(Vector2 point, SceneObject? favoured = null)
    {
        if (!Screen.Bounds.Contains(point))
            return null;

        order.Collect();
        for (var i = order.Count - 1; i >= 0; i--)
        {
            ref readonly var place = ref order[i];
            // The favoured object skips only the area and clip test; an object in front that
            // covers the point still wins.
            if (place.HitTestable && CatchesPointer(place.Object) && (place.Object == favoured || Covers(place, point)))
                return place;
        }

        return null;
    }

    /// <summary>
    /// The point must lie inside every clip on the chain from the innermost outwards.
    /// </summary>
    private bool Covers(in Placement place, Vector2 point)
    {
        for (var index = place.Clip; index != DrawOrder.NoClip; index = order.ClipAt(index).Outer)
        {
            if (!order.ClipAt(index).Clip.Object.Contains(point))
                return false;
        }

        return place.Object.Size != Vector2.Zero && place.Object.Contains(point);
    }
}
