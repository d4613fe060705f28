namespace Quorvel.Engine;

/// <summary>Pointers hit only rectangles whose object has such a component. Pictures alone stop nothing.</summary>
public interface IPointerHandler;

/// <summary>Reaches the object under the pointer and all of its ancestors.</summary>
public interface IHoverHandler : IPointerHandler
{
    void OnPointerEnter();

    void OnPointerExit();
}

/// <summary>The release comes wherever the pointer is by then.</summary>
public interface IPressHandler : IPointerHandler
{
    void OnPointerDown(PointerEvent pointer);

    void OnPointerUp(PointerEvent pointer) { }
}

/// <summary>A press and a release on the same object.</summary>
public interface IClickHandler : IPointerHandler
{
    void OnPointerClick();
}

public interface IDragHandler : IPointerHandler
{
    void OnDrag(PointerEvent pointer);
}

public interface IScrollHandler : IPointerHandler
{
    void OnScroll(PointerEvent pointer);
}
