namespace Engine;

/// <param name="Tag">The collider's <see cref="Collider.Tag"/>.</param>
/// <param name="Order">Ranks the colliders of a layer by when they joined the physics.</param>
/// <remarks>Numbers alone: a crowd's sensors find thousands a step, and they are stored without a reference.</remarks>
public readonly record struct Overlap(int Tag, int Order);

/// <summary>
/// Moves the bodies and reports the contacts: first the exits, then entries and stays from the oldest contact to the
/// newest, in each the lower layer first. Colliders of one body never touch each other.
/// </summary>
public sealed class PhysicsWorld
{
    private readonly LayerGrid?[] _layers = new LayerGrid?[32];
    private readonly List<(int Low, int High)> _matrix = [];
    private readonly List<Contact> _contacts = [];
    private readonly Stack<Contact> _spare = new();
    private readonly List<int> _candidates = [];
    private long _step;

    internal OrderedSet<Body> Bodies { get; } = new();
    internal OrderedSet<Collider> Colliders { get; } = new();

    /// <summary>Lets a layer touch each of the others. No layers touch until they are told to.</summary>
    public void Allow(int layer, params ReadOnlySpan<int> others)
    {
        foreach (int other in others)
        {
            (int, int) pair = (Math.Min(layer, other), Math.Max(layer, other));
            if (!_matrix.Contains(pair))
                _matrix.Add(pair);
            _layers[layer] ??= new LayerGrid();
            _layers[other] ??= new LayerGrid();
        }
    }

    /// <summary>
    /// Adds the colliders of a layer that overlap <paramref name="probe"/>, as they stood when the last fixed step looked
    /// for contacts, in no particular order. For a shape that only wants to know what lies inside it: the layer must
    /// touch some other, and the probe's own body is left out.
    /// </summary>
    public void FindOverlaps(Collider probe, int layer, List<Overlap> found)
    {
        if (_layers[layer] is not { } grid || !probe.IsListed)
            return;
        Shape shape = probe.Measure();
        _candidates.Clear();
        grid.Query(shape.Bounds, _candidates);
        foreach (int i in _candidates)
        {
            ref LayerGrid.Item item = ref grid.Items[i];
            bool isOwnBody = item.Body == probe.Body && item.Body != null;
            if (!isOwnBody && !item.HasLeft && shape.Overlaps(item.Shape))
                found.Add(new Overlap(item.Tag, i));
        }
    }

    internal void Step(float dt)
    {
        _step++;
        foreach (Body body in Bodies)
            body.Advance(dt);

        foreach (LayerGrid? layer in _layers)
            layer?.Clear();
        foreach (Collider collider in Colliders)
            _layers[collider.Layer]?.Add(collider);
        foreach ((int low, int high) in _matrix)
            FindContacts(_layers[low]!, _layers[high]!);

        foreach (Contact contact in _contacts)
        {
            if (contact.SeenIn != _step)
                contact.End();
        }
        foreach (Contact contact in _contacts)
            contact.Report();
        RecycleEnded();
    }

    private void FindContacts(LayerGrid low, LayerGrid high)
    {
        (LayerGrid askers, LayerGrid grid) = low.Count >= high.Count ? (low, high) : (high, low);
        if (grid.Count == 0)
            return;
        for (int i = 0; i < askers.Count; i++)
        {
            ref LayerGrid.Item asker = ref askers.Items[i];
            _candidates.Clear();
            grid.Query(asker.Bounds, _candidates);
            foreach (int j in _candidates)
            {
                ref LayerGrid.Item found = ref grid.Items[j];
                bool isOneBody = asker.Body == found.Body && asker.Body != null;
                if (isOneBody || (low == high && j <= i) || !asker.Shape.Overlaps(found.Shape))
                    continue;
                if (askers == low)
                    Touch(asker.Collider, found.Collider);
                else
                    Touch(found.Collider, asker.Collider);
            }
        }
    }

    private void Touch(Collider a, Collider b)
    {
        Contact? contact = Contact.Between(a, b);
        if (contact == null)
        {
            contact = _spare.Count > 0 ? _spare.Pop() : new Contact();
            contact.Begin(a, b);
            _contacts.Add(contact);
        }
        contact.SeenIn = _step;
    }

    private void RecycleEnded()
    {
        int kept = 0;
        for (int i = 0; i < _contacts.Count; i++)
        {
            if (_contacts[i].IsOver)
                _spare.Push(_contacts[i]);
            else
                _contacts[kept++] = _contacts[i];
        }
        _contacts.RemoveRange(kept, _contacts.Count - kept);
    }
}
