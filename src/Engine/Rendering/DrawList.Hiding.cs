using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Engine;

public sealed partial class DrawList
{
    /// <summary>In screen units: the list knows what is hidden by squares of this size, a row of them to a word.</summary>
    private const int Cell = 12;

    private const int Columns = (Screen.Width + Cell - 1) / Cell;
    private const int Rows = (Screen.Height + Cell - 1) / Cell;

    /// <summary>In screen units, the area of the least sprite worth testing, and of the least whose quads are.</summary>
    private const float LeastPiece = 2304;

    private const float LeastSplit = 16384;

    // Sized for a busy frame, so that one at rest never grows them.
    private readonly List<Opaque> _opaque = new(256);
    private readonly List<Piece> _pieces = new(1024);
    private readonly List<(int First, int End)> _dropped = new(256);
    private readonly ulong[] _hidden = new ulong[Rows];

    /// <summary>Says that the quads from here on paint this disc, in screen units, opaque.</summary>
    public void Hide(Vector2 center, float radius)
    {
        // Beyond its clip it paints nothing, and smaller than a square it hides none.
        if (radius >= Cell && Rect.Around(center, new(radius * 2)) is var box)
        {
            if (_clip.Contains(box.Min) && _clip.Contains(box.Max))
                _opaque.Add(new Opaque(_vertexCount / 4, center, radius));
        }
    }

    /// <summary>
    /// Drops whatever the opaque discs drawn after it hide of each sprite, whole or quad by quad, so that a crowd
    /// fills only what shows of it.
    /// </summary>
    public void End()
    {
        if (_opaque.Count > 0 && _pieces.Count > 0)
            FindHidden();
        if (_dropped.Count > 0)
            Compact();
        _opaque.Clear();
        _pieces.Clear();
        _dropped.Clear();
    }

    /// <summary>Notes the quads that one sprite added, and the screen's box round them.</summary>
    private void AddPiece(int first, in Rect box)
    {
        // A small sprite would cost more to test than its pixels.
        if (_vertexCount / 4 > first && box.Width * box.Height >= LeastPiece)
            _pieces.Add(new Piece(first, _vertexCount / 4 - first, box));
    }

    private void FindHidden()
    {
        Array.Clear(_hidden);
        int next = _opaque.Count - 1;
        int nextQuad = _opaque[next].Quad;
        // Back to front: each sprite is tested against the discs drawn after it, and only those.
        for (int i = _pieces.Count - 1; i >= 0; i--)
        {
            Piece piece = _pieces[i];
            for (; piece.First < nextQuad; nextQuad = --next >= 0 ? _opaque[next].Quad : -1)
                Mark(_opaque[next]);
            if (next == _opaque.Count - 1)
                continue;
            if (IsHidden(piece.Box.Min, piece.Box.Max))
            {
                Drop(piece.First, piece.Count);
                continue;
            }
            if (piece.Count == 1 || piece.Box.Width * piece.Box.Height < LeastSplit)
                continue;
            for (int quad = piece.First + piece.Count - 1; quad >= piece.First; quad--)
            {
                if (IsHidden(_vertices.AsSpan(quad * 4, 4)))
                    Drop(quad, 1);
            }
        }
    }

    /// <summary>Quads are dropped back to front, so a run grows at its start.</summary>
    private void Drop(int first, int count)
    {
        if (_dropped.Count > 0 && _dropped[^1].First == first + count)
            _dropped[^1] = (first, _dropped[^1].End);
        else
            _dropped.Add((first, first + count));
    }

    private void Compact()
    {
        CountOpenBatch();
        Span<DrawBatch> batches = CollectionsMarshal.AsSpan(_batches);
        ReadOnlySpan<(int First, int End)> dropped = CollectionsMarshal.AsSpan(_dropped);
        int run = dropped.Length - 1;
        int kept = 0;
        int keptBatches = 0;
        foreach (DrawBatch batch in batches)
        {
            int first = kept;
            int end = batch.FirstQuad + batch.QuadCount;
            for (int quad = batch.FirstQuad; quad < end; )
            {
                // The runs lie in one batch each, as a sprite's quads do.
                int stop = run >= 0 && dropped[run].First < end ? dropped[run].First : end;
                if (kept != quad && stop > quad)
                    _vertices.AsSpan(quad * 4, (stop - quad) * 4).CopyTo(_vertices.AsSpan(kept * 4));
                kept += stop - quad;
                quad = stop;
                if (stop < end)
                    quad = dropped[run--].End;
            }
            if (kept == first)
                continue;
            if (
                keptBatches > 0
                && batches[keptBatches - 1] is var last
                && last.Texture == batch.Texture
                && last.Clip == batch.Clip
            )
                batches[keptBatches - 1] = last with { QuadCount = last.QuadCount + kept - first };
            else
                batches[keptBatches++] = batch with { FirstQuad = first, QuadCount = kept - first };
        }
        _batches.RemoveRange(keptBatches, _batches.Count - keptBatches);
        _vertexCount = kept * 4;
        _openTexture = null;
    }

    /// <summary>Marks the squares that lie wholly inside the disc.</summary>
    private void Mark(in Opaque disc)
    {
        (Vector2 center, float radius) = (disc.Center, disc.Radius);
        int top = Math.Max(0, (int)MathF.Ceiling((center.Y - radius) / Cell));
        int bottom = Math.Min(Rows, (int)MathF.Floor((center.Y + radius) / Cell));
        for (int row = top; row < bottom; row++)
        {
            // The square's edge farther from the middle has the shorter chord.
            float dy = MathF.Max(MathF.Abs(row * Cell - center.Y), MathF.Abs((row + 1) * Cell - center.Y));
            float half = MathF.Sqrt(MathF.Max(0, radius * radius - dy * dy));
            int left = Math.Max(0, (int)MathF.Ceiling((center.X - half) / Cell));
            int right = Math.Min(Columns, (int)MathF.Floor((center.X + half) / Cell));
            if (left < right)
                _hidden[row] |= Bits(left, right - left);
        }
    }

    private bool IsHidden(ReadOnlySpan<Vertex> quad)
    {
        (Vector2 a, Vector2 b, Vector2 c, Vector2 d) = (
            quad[0].Position,
            quad[1].Position,
            quad[2].Position,
            quad[3].Position
        );
        return IsHidden(
            Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)),
            Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d))
        );
    }

    /// <summary>Whether every square that the box touches is hidden; what lies off the screen shows nowhere.</summary>
    private bool IsHidden(Vector2 min, Vector2 max)
    {
        // Left, top, right and bottom squares at once, kept to the screen.
        Vector128<int> squares = Vector128.Clamp(
            Vector128.ConvertToInt32(Vector128.Create(min.X, min.Y, max.X, max.Y) * (1f / Cell)),
            Vector128<int>.Zero,
            Vector128.Create(Columns - 1, Rows - 1, Columns - 1, Rows - 1)
        );
        (int left, int top, int right, int bottom) = (squares[0], squares[1], squares[2], squares[3]);
        if (max.X < 0 || max.Y < 0 || min.X >= Screen.Width || min.Y >= Screen.Height)
            return false;
        ulong columns = Bits(left, right + 1 - left);
        ref ulong row = ref MemoryMarshal.GetArrayDataReference(_hidden);
        for (int i = top; i <= bottom; i++)
        {
            if ((Unsafe.Add(ref row, i) & columns) != columns)
                return false;
        }
        return true;
    }

    private static ulong Bits(int first, int count) => (count >= 64 ? ulong.MaxValue : (1UL << count) - 1) << first;

    /// <param name="Quad">The first quad that paints it: all before lie beneath.</param>
    private readonly record struct Opaque(int Quad, Vector2 Center, float Radius);

    /// <summary>The quads of one sprite.</summary>
    private readonly record struct Piece(int First, int Count, Rect Box);
}
