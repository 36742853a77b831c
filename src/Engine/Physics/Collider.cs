namespace Engine;

/// <summary>
/// Hears of the contacts of the colliders on its object. A collider whose object has no listener reports to the one on
/// its body's object.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider own, Collider other) { }

    /// <summary>In every further fixed step of the contact.</summary>
    void OnTriggerStay(Collider own, Collider other) { }

    /// <summary>When they part, or inside the call that switches either of them off.</summary>
    void OnTriggerExit(Collider own, Collider other) { }
}

/// <summary>A trigger shape on its object's layer, scaled and turned with its object.</summary>
public abstract class Collider : Component
{
    // With the other collider beside each contact, a search reads this list alone.
    internal readonly List<(Collider Other, Contact Contact)> Contacts = [];
    private readonly OrderedSet<Collider>.Entry _entry;

    private protected Collider() => _entry = new(this);

    public Vector2 Offset { get; set; }
    public int Layer => Object.Layer;

    /// <summary>The nearest body on this object or above it, as of when the collider last took part.</summary>
    public Body? Body { get; private set; }

    /// <summary>The world rectangle around it.</summary>
    public Rect Bounds => Measure().Bounds;

    /// <summary>A number of the game's own, handed back by <see cref="PhysicsWorld.FindOverlaps"/>.</summary>
    public int Tag { get; set; }

    internal ITriggerListener? Listener { get; private set; }

    /// <summary>Where the grid of the current step holds it.</summary>
    internal (LayerGrid? Grid, int Item) Listing;
    internal bool IsListed { get; private set; }

    /// <summary>The point of the shape nearest to <paramref name="point"/>; the point itself when it lies inside.</summary>
    public Vector2 ClosestPoint(Vector2 point) => Measure().ClosestPoint(point);

    public bool Overlaps(Collider other) => Measure().Overlaps(other.Measure());

    internal abstract Shape Measure();

    internal void Enlist()
    {
        if (IsRunning)
        {
            Body = Object.GetInParents<Body>();
            Listener = Get<ITriggerListener>() ?? Body?.Get<ITriggerListener>();
        }

        bool takesPart = IsRunning && Body is not { IsSimulated: false };
        if (takesPart == IsListed)
            return;
        IsListed = takesPart;
        if (takesPart)
        {
            Object.Boot.Physics.Colliders.Add(_entry, 0);
            return;
        }
        _entry.Remove();
        if (Listing.Grid is { } grid && Listing.Item < grid.Count && grid.Items[Listing.Item].Collider == this)
            grid.Forget(Listing.Item);
        Listing = default;
        while (Contacts.Count > 0)
            Contacts[^1].Contact.End();
    }

    protected override void OnRunningChanged() => Enlist();

    protected override void OnParentChanged() => Enlist();

    // On an object that is put together while alive, the listener may have come after the collider.
    protected override void OnStart() => Enlist();
}

public sealed class CircleCollider(float radius) : Collider
{
    public float Radius { get; set; } = radius;

    internal override Shape Measure()
    {
        ref readonly Matrix3x2 m = ref Transform.ToWorld;
        float scale = MathF.Sqrt(MathF.Max(m.M11 * m.M11 + m.M12 * m.M12, m.M21 * m.M21 + m.M22 * m.M22));
        return new Shape(Vector2.Transform(Offset, m), Vector2.UnitX, default, Radius * scale);
    }
}

public sealed class BoxCollider(Vector2 size) : Collider
{
    public Vector2 Size { get; set; } = size;

    internal override Shape Measure()
    {
        ref readonly Matrix3x2 m = ref Transform.ToWorld;
        var right = new Vector2(m.M11, m.M12);
        var scale = new Vector2(right.Length(), new Vector2(m.M21, m.M22).Length());
        Vector2 axis = scale.X > 0 ? right / scale.X : Vector2.UnitX;
        return new Shape(Vector2.Transform(Offset, m), axis, Vector2.Abs(Size) * scale / 2, 0);
    }
}
