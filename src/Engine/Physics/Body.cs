namespace Engine;

/// <summary>
/// A kinematic body: each fixed step it moves its object by its velocity, and drawing smooths that motion. It owns the
/// colliders on its object and below it.
/// </summary>
public sealed class Body : Component
{
    private readonly OrderedSet<Body>.Entry _entry;
    private Vector2? _destination;

    public Body() => _entry = new(this);

    public Vector2 Velocity { get; set; }

    /// <summary>For the game's own arithmetic; the engine applies no forces.</summary>
    public float Mass { get; set; } = 1;

    /// <summary>Setting it places the body: it is drawn there at once, without smearing.</summary>
    public Vector2 Position
    {
        get => Transform.Position;
        set
        {
            Transform.Position = value;
            _destination = null;
        }
    }

    /// <summary>While off, the body stands still and its colliders touch nothing.</summary>
    public bool IsSimulated
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (IsRunning)
                RefreshColliders(Transform);
        }
    } = true;

    /// <summary>Travels there in the coming fixed step, in place of that step's velocity.</summary>
    public void MoveTo(Vector2 position) => _destination = position;

    /// <summary>Shifts the body now, as part of the current step's motion.</summary>
    public void Nudge(Vector2 offset) => Transform.Glide(offset, isNewStep: false);

    internal void Advance(float dt)
    {
        Vector2 offset =
            !IsSimulated ? default
            : _destination is { } target ? target - Position
            : Velocity * dt;
        _destination = null;
        Transform.Glide(offset, isNewStep: true);
    }

    protected override void OnRunningChanged()
    {
        _entry.Remove();
        if (IsRunning)
            Object.Boot.Physics.Bodies.Add(_entry, 0);
        else
            Transform.Glide(default, isNewStep: true);
    }

    // Exits are sent from in here and may change the tree, so the children are counted afresh each time.
    private static void RefreshColliders(Transform at)
    {
        foreach (Component component in at.Object.Components)
            (component as Collider)?.Enlist();
        for (int i = at.Children.Length - 1; i >= 0; i--)
        {
            if (i < at.Children.Length)
                RefreshColliders(at.Children[i]);
        }
    }
}
