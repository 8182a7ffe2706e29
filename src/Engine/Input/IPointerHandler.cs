namespace Boltwick.Engine.Input;

/// <summary>For a node or a component. All handlers on the nearest node that has one hear a press.</summary>
public interface IPointerHandler
{
    void OnPointerDown() { }

    /// <summary>Comes to whatever was pressed, wherever the pointer is by then, and also when a drag takes over.</summary>
    void OnPointerUp() { }

    /// <summary>Pressed and released on the same node, with no drag between.</summary>
    void OnClick() { }
}
