namespace Florvane.Engine;

/// <summary>
/// A component that answers the finger. Its rectangle or collider stops the finger even with nothing drawn there, and an event goes
/// to the nearest node, from the touched one upwards, that handles its kind.
/// </summary>
public interface IPointerHandler;

public interface IPointerDown : IPointerHandler
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>The press ended: the finger lifted, wherever it was, or began to drag something else.</summary>
public interface IPointerUp : IPointerHandler
{
    void OnPointerUp(PointerEvent pointer);
}

public interface IPointerClick : IPointerHandler
{
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>The finger that pressed the node slid off it, or lifted.</summary>
public interface IPointerExit : IPointerHandler
{
    void OnPointerExit(PointerEvent pointer);
}

public interface IDrag : IPointerHandler
{
    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer) { }
}

/// <summary>The mouse wheel turned over the node.</summary>
public interface IWheel : IPointerHandler
{
    void OnWheel(float notches);
}
