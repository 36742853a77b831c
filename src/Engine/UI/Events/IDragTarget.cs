namespace Engine.UI;

/// <summary>A widget that takes the drags which begin on or below it. Points are in its own space.</summary>
internal interface IDragTarget
{
    Transform Transform { get; }
    bool IsRunning { get; }

    /// <summary>The pointer went down; it may yet turn out to be a click.</summary>
    void Grab(Vector2 point);

    /// <summary>Every frame once the pointer has travelled too far for a click, moving or not.</summary>
    void Drag(Vector2 from, Vector2 to);

    void Drop();
}
