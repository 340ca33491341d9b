namespace Tarsel.Platform;

/// <summary>Hears of a press on its object or on one under it that has no handler of its own.</summary>
public interface IPointerDown
{
    void OnPointerDown(PointerData data);
}

/// <summary>Hears of the end of a press that its object took, wherever the pointer is by then.</summary>
public interface IPointerUp
{
    void OnPointerUp(PointerData data);
}

/// <summary>Hears of a press and its release that both fell on its object.</summary>
public interface IPointerClick
{
    void OnPointerClick(PointerData data);
}

/// <summary>Hears that a pointer has come over its object or one under it.</summary>
public interface IPointerEnter
{
    void OnPointerEnter(PointerData data);
}

/// <summary>Hears that a pointer has left its object and all under it.</summary>
public interface IPointerExit
{
    void OnPointerExit(PointerData data);
}

/// <summary>Hears that a press which its object took has been taken away.</summary>
public interface IPointerCancel
{
    void OnCancel(PointerData data);
}

/// <summary>Takes over a press once it has moved a little.</summary>
public interface IPointerDrag
{
    void OnDrag(PointerData data);

    void OnEndDrag(PointerData data);
}

/// <summary>Hears of the wheel being turned over its object.</summary>
public interface IPointerScroll
{
    void OnScroll(PointerData data);
}
