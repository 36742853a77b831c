using System.Runtime.InteropServices;

namespace Engine;

/// <summary>Keeps its renderers together, so that one figure covers another as a whole, and tints them as one.</summary>
public sealed class SortingGroup : RenderGroup, IFadeable
{
    private const int LookAhead = 4;

    private readonly List<Renderer> _members = [];

    public Color Tint { get; set; } = Color.White;

    public float Alpha
    {
        get => Tint.A;
        set => Tint = Tint.WithAlpha(value);
    }

    public override void Draw(DrawList list)
    {
        if (Tint.A <= 0)
            return;
        Color outer = list.Tint;
        list.Tint = outer * Tint;
        // Figures are many small renderers scattered in memory: asking early hides most of the wait.
        Span<Renderer> members = CollectionsMarshal.AsSpan(_members);
        for (int i = 0; i < members.Length; i++)
        {
            if (i + LookAhead < members.Length)
                Cache.Fetch(members[i + LookAhead]);
            if (i + LookAhead / 2 < members.Length)
                Cache.Fetch(members[i + LookAhead / 2].Transform);
            members[i].Draw(list);
        }
        list.Tint = outer;
    }

    protected internal override void Adopt(Renderer member)
    {
        int at = _members.Count;
        while (at > 0 && _members[at - 1].SortKey > member.SortKey)
            at--;
        _members.Insert(at, member);
    }

    protected internal override void Release(Renderer member)
    {
        // The latest to come, such as an effect that plays on a figure, are the likeliest to go.
        int at = _members.Count - 1;
        while (at >= 0 && _members[at] != member)
            at--;
        if (at >= 0)
            _members.RemoveAt(at);
    }
}
