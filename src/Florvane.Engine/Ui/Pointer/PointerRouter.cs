/*
 * Picks the nodes that will answer a press when it begins, and keeps them until it ends, wherever
 * the finger goes. Press fills the awaiting fields, Move may turn the press into a drag, which
 * gives up the click, and Release sends what is still owed and clears them. Handler finds the node
 * for an event, and Send delivers it to the node's components.
 */
namespace Florvane.Engine;

/// <summary>Follows one press from start to end and turns it into pointer events.</summary>
sealed class PointerRouter
{
    // A press on a button in a list stays a click until it has moved this far.
    const float DragThreshold = 24;

    Node? awaitingUp, awaitingClick, awaitingExit, draggable;
    Vector2 start;
    bool dragging;

    public bool BeganOverUi { get; private set; }

    public void Update()
    {
        if (Input.Scroll != 0)
            Send<IWheel>(Handler<IWheel>(Ui.RectAt(Input.PointerPosition)), default, static (handler, _) => handler.OnWheel(Input.Scroll));
        if (Input.Touch is not { } touch) return;

        var pointer = new PointerEvent(touch.Position, touch.Delta);
        if (touch.Phase == TouchPhase.Began) Press(pointer);
        else if (touch.Phase == TouchPhase.Moved) Move(pointer);
        else if (touch.Phase == TouchPhase.Ended) Release(pointer, touch.IsCancelled);
    }

    void Press(PointerEvent pointer)
    {
        Node? touched = Ui.RectAt(pointer.Position);
        // Set before colliders are tried, so a press on a collider does not count as over the
        // interface.
        BeganOverUi = touched is not null;
        start = pointer.Position;
        dragging = false;
        touched ??= Ui.ColliderAt(pointer.Position);
        // Touching the field itself or a node under it keeps the focus; touching anything else, or
        // nothing, ends the editing.
        if (Ui.Current.Focus is { } field && touched?.IsUnder(field.Node) != true) field.EndEditing();

        (awaitingUp, awaitingClick) = (Handler<IPointerUp>(touched), Handler<IPointerClick>(touched));
        (awaitingExit, draggable) = (Handler<IPointerExit>(touched), Handler<IDrag>(touched));
        Send<IPointerDown>(Handler<IPointerDown>(touched), pointer, static (handler, e) => handler.OnPointerDown(e));
    }

    void Move(PointerEvent pointer)
    {
        if (awaitingExit is not null && Ui.NodeAt(pointer.Position)?.IsUnder(awaitingExit) != true) Exit(pointer);
        if (draggable is null) return;
        // Only a press that may still be a click has to travel the threshold. With no click
        // awaited, the first move drags.
        if (awaitingClick is not null && Vector2.Distance(start, pointer.Position) < DragThreshold) return;

        dragging = true;
        awaitingClick = null;
        // A button in a list is released as the drag starts, but a node that is dragged itself
        // gets its up event when the finger lifts.
        if (awaitingUp != draggable) Up(pointer);
        Send<IDrag>(draggable, pointer, static (handler, e) => handler.OnDrag(e));
    }

    void Release(PointerEvent pointer, bool cancelled)
    {
        // Both click tests run before any event is sent, since a handler may move, hide or destroy
        // nodes.
        bool endsOnTarget = awaitingClick is not null && Handler<IPointerClick>(Ui.NodeAt(pointer.Position)) == awaitingClick;

        // A button shrinks under the finger, so a press near its edge may end outside it without having moved.
        bool stayedPut = Vector2.Distance(start, pointer.Position) < DragThreshold && IsUncovered(awaitingClick);
        Up(pointer);
        // A cancelled touch loses only its click; the up, drag end and exit events still go out.
        if (!cancelled && (endsOnTarget || stayedPut))
            Send<IPointerClick>(awaitingClick, pointer, static (handler, e) => handler.OnPointerClick(e));
        if (dragging) Send<IDrag>(draggable, pointer, static (handler, e) => handler.OnDragEnd(e));
        Exit(pointer);
        (awaitingClick, draggable) = (null, null);
    }

    void Up(PointerEvent pointer)
    {
        Send<IPointerUp>(awaitingUp, pointer, static (handler, e) => handler.OnPointerUp(e), evenIfHidden: true);
        awaitingUp = null;
    }

    void Exit(PointerEvent pointer)
    {
        Send<IPointerExit>(awaitingExit, pointer, static (handler, e) => handler.OnPointerExit(e));
        awaitingExit = null;
    }

    /// <summary>
    /// Tests the centre, not the finger, so a button covered by something else since the press gets
    /// no click.
    /// </summary>
    static bool IsUncovered(Node? node) => node is RectNode rect && Handler<IPointerClick>(Ui.RectAt(rect.WorldCenter.XY)) == node;

    static Node? Handler<T>(Node? touched) where T : class, IPointerHandler
    {
        if (!CanvasGroup.AllowsInteraction(touched)) return null;
        // A greyed button ends the search with null instead of passing the event to a parent, so a
        // click on it does not reach what lies behind.
        for (var node = touched; node is not null; node = node.Parent)
            if (node.Find<T>() is Component { IsRunning: true }) return node.Find<Button>() is { Interactable: false } ? null : node;
        return null;
    }

    static void Send<T>(Node? node, PointerEvent pointer, Action<T, PointerEvent> deliver, bool evenIfHidden = false)
    {
        // The node and the count are checked again at each step, because a handler may destroy the
        // node or remove components. Up events reach stopped components too, or a button disabled
        // during a press would stay pressed.
        for (int i = 0; node is { IsDestroyed: false } && i < node.Components.Count; i++)
            if (node.Components[i] is T handler && (node.Components[i].IsRunning || evenIfHidden))
                Log.Guard(static call => call.deliver(call.handler, call.pointer), (deliver, handler, pointer), node);
    }
}
