namespace Zorvik.Engine;

/// <summary>
/// A component that listens to the pointer, which makes its object's rectangle catch it. An event goes to the object that was hit or,
/// when that does not listen for it, to the nearest ancestor that does.
/// </summary>
public interface IPointerHandler;

/// <summary>Hears of a press.</summary>
public interface IPointerDownHandler : IPointerHandler
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>Hears of the end of a press that began on it, wherever the pointer is by then.</summary>
public interface IPointerUpHandler : IPointerHandler
{
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>Hears of a press and release on it, unless another object took the press over as a drag.</summary>
public interface IPointerClickHandler : IPointerHandler
{
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>Follows a press that began on it and has moved some way.</summary>
public interface IDragHandler : IPointerHandler
{
    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer) { }
}

/// <summary>Hears of the wheel being turned over it.</summary>
public interface IWheelHandler : IPointerHandler
{
    void OnWheel(PointerEvent pointer);
}

/// <summary>Is selected by a press on it, and stays so until a press elsewhere.</summary>
public interface ISelectHandler : IPointerHandler
{
    void OnSelect();

    void OnDeselect();
}

/// <summary>Gets the keyboard while its object is selected.</summary>
internal interface IKeyHandler
{
    void OnText(string text);

    void OnKey(Key key, KeyModifiers modifiers);
}
