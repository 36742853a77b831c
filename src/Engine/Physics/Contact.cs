/*
 * Tracks one touching pair from entry to exit and tells the listeners of both sides. PhysicsWorld
 * begins a contact, reports it each step and ends it once a step no longer finds the pair; a
 * collider that stops taking part ends its contacts at once. Ended contacts are reused, so Begin
 * must set all that the last use left behind.
 */
using System.Runtime.InteropServices;

namespace Engine;

/// <summary>Two colliders that touch. A side hears of the exit only when it heard of the entry.</summary>
internal sealed class Contact
{
    private Side _first;
    private Side _second;

    public bool IsOver { get; private set; }

    /// <summary>The last step that found them touching.</summary>
    public long SeenIn { get; set; }

    public static Contact? Between(Collider a, Collider b)
    {
        // A wall touches hundreds of things and each of them only a few.
        (Collider few, Collider many) = a.Contacts.Count <= b.Contacts.Count ? (a, b) : (b, a);
        foreach ((Collider other, Contact contact) in CollectionsMarshal.AsSpan(few.Contacts))
        {
            if (other == many)
                return contact;
        }
        return null;
    }

    public void Begin(Collider a, Collider b)
    {
        (_first, _second, IsOver) = (new Side(a), new Side(b), false);
        a.Contacts.Add((b, this));
        b.Contacts.Add((a, this));
    }

    public void Report()
    {
        // Checked before each side, as a listener may switch a collider off and so end this
        // contact midway.
        if (!IsOver)
            _first.Touch(_second.Collider);
        if (!IsOver)
            _second.Touch(_first.Collider);
    }

    public void End()
    {
        if (IsOver)
            return;
        // Marked over and unlisted before listeners run: a nested End then returns at once, and
        // Enlist's loop over Contacts sees the list shrink.
        IsOver = true;
        Unlist(_first.Collider.Contacts);
        Unlist(_second.Collider.Contacts);
        _first.Leave(_second.Collider);
        _second.Leave(_first.Collider);
    }

    private void Unlist(List<(Collider Other, Contact Contact)> contacts)
    {
        // Enlist ends the last contact first, so searching from the back finds it at once. The
        // contact must be in the list.
        int at = contacts.Count - 1;
        while (contacts[at].Contact != this)
            at--;
        // The last entry fills the gap, which spares a shift but changes the order.
        contacts[at] = contacts[^1];
        contacts.RemoveAt(contacts.Count - 1);
    }

    private struct Side(Collider collider)
    {
        public readonly Collider Collider = collider;
        private bool _hasEntered;

        public void Touch(Collider other)
        {
            bool isStay = _hasEntered;
            // Set before the call, so an end from inside OnTriggerEnter, or after it throws, still
            // sends the exit.
            _hasEntered = true;
            try
            {
                if (isStay)
                    Collider.Listener?.OnTriggerStay(Collider, other);
                else
                    Collider.Listener?.OnTriggerEnter(Collider, other);
            }
            catch (Exception error)
            {
                Log.Error(error);
            }
        }

        public readonly void Leave(Collider other)
        {
            try
            {
                if (_hasEntered)
                    Collider.Listener?.OnTriggerExit(Collider, other);
            }
            catch (Exception error)
            {
                Log.Error(error);
            }
        }
    }
}
