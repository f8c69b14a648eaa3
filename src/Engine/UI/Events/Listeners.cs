namespace Qelvane.Engine;

/// <summary>Hears the pointer arrive over its object or one below it.</summary>
public interface IPointerEnterListener
{
    void OnPointerEnter(PointerEvent pointer);
}

/// <summary>Hears the pointer leave its object and all below it.</summary>
public interface IPointerExitListener
{
    void OnPointerExit(PointerEvent pointer);
}

/// <summary>Hears a press. This and the events below go to the nearest listening object at or above the one hit.</summary>
public interface IPointerDownListener
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>Hears the end of a press that began on its object, wherever it ends.</summary>
public interface IPointerUpListener
{
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>Hears a press that began and ended on its object and was not a drag.</summary>
public interface IPointerClickListener
{
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>Hears a press move.</summary>
public interface IDragListener
{
    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer) { }
}

/// <summary>Hears the wheel, in notches away from the player.</summary>
public interface IScrollListener
{
    void OnScroll(float notches);
}

/// <summary>Hears its object become the selection.</summary>
public interface ISelectListener
{
    void OnSelect();
}

/// <summary>Hears its object lose the selection.</summary>
public interface IDeselectListener
{
    void OnDeselect();
}
