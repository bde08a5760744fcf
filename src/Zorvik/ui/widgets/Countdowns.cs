namespace Zorvik.UI.Components;

/// <summary>The beat of everything that shows a time running out.</summary>
public static class Countdowns
{
    /// <summary>Calls <paramref name="update"/> now and then once a second, until the routine is stopped or the view destroyed.</summary>
    public static Routine EverySecond(this Component view, Action update)
    {
        update();
        return view.Repeat(1, update);
    }
}
