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
    private readonly List<DrawBatch> batches = [];
    private Vertex[] vertices = new Vertex[4096];
    private int vertexCount;
    private Texture? openTexture;
    private Rect clip;

    /// <summary>Four a quad, going round it: triangles 0 1 2 and 0 2 3.</summary>
    public ReadOnlySpan<Vertex> Vertices => vertices.AsSpan(0, vertexCount);

    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(batches);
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
        get => clip;
        set
        {
            if (clip != value)
                (clip, openTexture) = (value, null);
        }
    }

    public void Begin(in Matrix3x2 view, Color background, float lag)
    {
        batches.Clear();
        vertexCount = 0;
        openTexture = null;
        (View, Background, Lag, Tint, clip) = (view, background, lag, Color.White, Screen.Bounds);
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
        if (texture != openTexture || vertexCount == vertices.Length)
            MakeRoom(texture);
        CollectionsMarshal.AsSpan(batches)[^1].QuadCount++;
        vertexCount += 4;
        return vertices.AsSpan(vertexCount - 4, 4);
    }

    private void MakeRoom(Texture texture)
    {
        if (vertexCount == vertices.Length)
            Array.Resize(ref vertices, vertexCount * 2);
        if (batches.Count == 0 || batches[^1].Texture != texture || batches[^1].Clip != clip)
            batches.Add(new DrawBatch(texture, clip, vertexCount / 4, 0));
        openTexture = texture;
    }
}
