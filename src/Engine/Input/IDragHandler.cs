namespace Boltwick.Engine.Input;

/// <summary>For a node or a component. A drag goes to the nearest one above the press that wants its direction.</summary>
public interface IDragHandler
{
    /// <summary>The pointer went down on it and may or may not go on to drag: the moment to stop coasting.</summary>
    void OnGrab() { }

    /// <param name="travel">World units from the press.</param>
    bool WantsDrag(Vector2 travel) => true;

    void OnDragBegin() { }

    /// <param name="delta">World units since the last call.</param>
    void OnDrag(Vector2 delta);

    void OnDragEnd() { }
}
