using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Engine;

/// <summary>A corner of a quad: screen units, premultiplied colour, texture shares. Alpha 0 with a colour adds light.</summary>
[StructLayout(LayoutKind.Sequential)]
public record struct Vertex(Vector2 Position, Vector4 Color, Vector2 Uv);

/// <summary>A run of quads that one draw call covers; <paramref name="Clip"/> is in screen units.</summary>
public record struct DrawBatch(Texture Texture, Rect Clip, int FirstQuad, int QuadCount);

/// <summary>The picture of one frame as textured quads, back to front, all for one premultiplied blend mode.</summary>
public sealed partial class DrawList
{
    private readonly List<DrawBatch> _batches = [];
    private Vertex[] _vertices = new Vertex[4096];
    private int _vertexCount;
    private Texture? _openTexture;
    private Rect _clip;

    /// <summary>Four a quad, going round it: triangles 0 1 2 and 0 2 3.</summary>
    public ReadOnlySpan<Vertex> Vertices => _vertices.AsSpan(0, _vertexCount);

    public ReadOnlySpan<DrawBatch> Batches
    {
        get
        {
            CountOpenBatch();
            return CollectionsMarshal.AsSpan(_batches);
        }
    }

    public Color Background { get; private set; }

    /// <summary>What to hand to <see cref="Transform.ToWorldAt"/> in this frame.</summary>
    public float Lag { get; private set; }

    /// <summary>From the world to the screen. Whoever changes it, the tint or the clip puts the old value back.</summary>
    public Matrix3x2 View { get; set; }

    /// <summary>Multiplies every colour: how a group fades as one.</summary>
    public Color Tint { get; set; }

    /// <summary>In screen units.</summary>
    public Rect Clip
    {
        get => _clip;
        set
        {
            if (_clip != value)
                (_clip, _openTexture) = (value, null);
        }
    }

    public void Begin(in Matrix3x2 view, Color background, float lag)
    {
        _batches.Clear();
        _opaque.Clear();
        _vertexCount = 0;
        _openTexture = null;
        (View, Background, Lag, Tint, _clip) = (view, background, lag, Color.White, Screen.Bounds);
    }

    /// <summary>The colour as a vertex carries it, with the tint applied.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Vector4 Paint(Color color, bool additive = false)
    {
        Vector4 tinted = Unsafe.BitCast<Color, Vector4>(color) * Unsafe.BitCast<Color, Vector4>(Tint);
        return (tinted with { W = additive ? 0 : 1 }) * tinted.W;
    }

    /// <summary>Four vertices for the caller to fill; they stay valid until the next quad.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Span<Vertex> AddQuad(Texture texture)
    {
        if (texture != _openTexture || _vertexCount == _vertices.Length)
            MakeRoom(texture);
        _vertexCount += 4;
        return _vertices.AsSpan(_vertexCount - 4, 4);
    }

    private void MakeRoom(Texture texture)
    {
        if (_vertexCount == _vertices.Length)
            Array.Resize(ref _vertices, _vertexCount * 2);
        if (_batches.Count == 0 || _batches[^1].Texture != texture || _batches[^1].Clip != _clip)
        {
            CountOpenBatch();
            _batches.Add(new DrawBatch(texture, _clip, _vertexCount / 4, 0));
        }
        _openTexture = texture;
    }

    // A batch runs on to the last quad so far, so its count is settled only when it is read or closed.
    private void CountOpenBatch()
    {
        if (_batches.Count > 0)
        {
            ref DrawBatch open = ref CollectionsMarshal.AsSpan(_batches)[^1];
            open.QuadCount = _vertexCount / 4 - open.FirstQuad;
        }
    }
}
