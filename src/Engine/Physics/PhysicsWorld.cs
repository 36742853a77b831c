namespace Engine;

/// <summary>
/// Moves the bodies and reports the contacts: first the exits, then entries and stays from the oldest contact to the
/// newest, in each the lower layer first. Colliders of one body never touch each other.
/// </summary>
public sealed class PhysicsWorld
{
    private readonly LayerGrid?[] layers = new LayerGrid?[32];
    private readonly List<(int Low, int High)> matrix = [];
    private readonly List<Contact> contacts = [];
    private readonly Stack<Contact> spare = new();
    private readonly List<int> candidates = [];
    private long step;

    internal OrderedSet<Body> Bodies { get; } = new();
    internal OrderedSet<Collider> Colliders { get; } = new();

    /// <summary>Lets a layer touch each of the others. No layers touch until they are told to.</summary>
    public void Allow(int layer, params ReadOnlySpan<int> others)
    {
        foreach (int other in others)
        {
            (int, int) pair = (Math.Min(layer, other), Math.Max(layer, other));
            if (!matrix.Contains(pair))
                matrix.Add(pair);
            layers[layer] ??= new LayerGrid();
            layers[other] ??= new LayerGrid();
        }
    }

    internal void Step(float dt)
    {
        step++;
        foreach (Body body in Bodies)
            body.Advance(dt);

        foreach (LayerGrid? layer in layers)
            layer?.Clear();
        foreach (Collider collider in Colliders)
            layers[collider.Layer]?.Add(collider);
        foreach ((int low, int high) in matrix)
            FindContacts(layers[low]!, layers[high]!);

        foreach (Contact contact in contacts)
        {
            if (contact.SeenIn != step)
                contact.End();
        }
        foreach (Contact contact in contacts)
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
            candidates.Clear();
            grid.Query(asker.Bounds, candidates);
            foreach (int j in candidates)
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
            contact = spare.Count > 0 ? spare.Pop() : new Contact();
            contact.Begin(a, b);
            contacts.Add(contact);
        }
        contact.SeenIn = step;
    }

    private void RecycleEnded()
    {
        int kept = 0;
        for (int i = 0; i < contacts.Count; i++)
        {
            if (contacts[i].IsOver)
                spare.Push(contacts[i]);
            else
                contacts[kept++] = contacts[i];
        }
        contacts.RemoveRange(kept, contacts.Count - kept);
    }
}
