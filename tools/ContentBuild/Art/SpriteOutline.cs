using System.Globalization;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace ContentBuild.Art;

/// <summary>
/// The octagon round every texel of a sprite that shows, and the share by which it can shrink round its middle and
/// still show nothing inside: the game fills the ring between the two, the octagon, or its box, whichever costs least.
/// A round sprite may also have a finer polygon of sixteen corners, worth its extra quads when drawn large.
/// </summary>
public sealed record SpriteOutline(Vector2[] Corners, float Hole, SpriteOutline? Finer = null)
{
    /// <summary>A smaller hole would save less than the quads of a ring cost.</summary>
    private const float LeastHole = 0.45f;

    /// <summary>A finer polygon that saves less of the octagon's area is not worth its quads at any size.</summary>
    private const float LeastFinerSaving = 0.04f;

    // Bilinear filtering reaches one texel out; one more absorbs rounding on the way to the screen.
    private const float Reach = 1.5f;
    private const float Tiny = 0.01f;

    private static readonly Vector2[] Diagonals = [new(1, 1), new(-1, 1), new(-1, -1), new(1, -1)];

    /// <summary>Between the box's sides and the diagonals.</summary>
    private static readonly Vector2[] Between =
    [
        .. Enumerable
            .Range(0, 8)
            .Select(i => new Vector2(MathF.Cos((2 * i + 1) * MathF.PI / 8), MathF.Sin((2 * i + 1) * MathF.PI / 8))),
    ];

    /// <summary>Null when the whole rectangle shows. Corners go round in texels from the top left.</summary>
    public static SpriteOutline? Of(SKBitmap sprite)
    {
        var texels = MemoryMarshal.Cast<byte, uint>(sprite.GetPixelSpan());
        var (width, height) = (sprite.Width, sprite.Height);
        var shown = new List<Vector2>();
        for (int y = 0; y < height; y++)
        for (int x = 0; x < width; x++)
            if (texels[y * width + x] != 0)
                shown.Add(new Vector2(x + 0.5f, y + 0.5f));
        if (shown.Count == 0)
            return null;

        var (first, last) = (shown[0], shown[0]);
        foreach (var point in shown)
            (first, last) = (Vector2.Min(first, point), Vector2.Max(last, point));
        var min = Vector2.Max(first - new Vector2(Reach), Vector2.Zero);
        var max = Vector2.Min(last + new Vector2(Reach), new(width, height));
        List<Vector2> box = [min, new(max.X, min.Y), max, new(min.X, max.Y)];

        var octagon = Around(box, Diagonals, shown);
        if (octagon.Count == 4 && min == Vector2.Zero && max == new Vector2(width, height))
            return null;
        var center = (min + max) / 2;
        var outline = new SpriteOutline([.. octagon], HoleOf(octagon, center, shown));
        var finer = Around(octagon, Between, shown);
        var finerOutline = new SpriteOutline([.. finer], HoleOf(finer, center, shown));
        return finerOutline.Filled < outline.Filled * (1 - LeastFinerSaving)
            ? outline with
            {
                Finer = finerOutline,
            }
            : outline;
    }

    /// <summary>In texels, the area of the ring or, without a hole, of the polygon.</summary>
    private float Filled => AreaOf(Corners) * (1 - Hole * Hole);

    /// <summary>Cuts the polygon as close to the shown texels as lines of these normals go, less their reach.</summary>
    private static List<Vector2> Around(List<Vector2> polygon, Vector2[] normals, List<Vector2> shown)
    {
        foreach (var normal in normals)
        {
            // The farthest that a texel's reach, a square round it, goes along the normal.
            float reach = Reach * (MathF.Abs(normal.X) + MathF.Abs(normal.Y));
            polygon = Cut(polygon, normal, shown.Max(point => Vector2.Dot(point, normal)) + reach);
        }
        return polygon;
    }

    private static float AreaOf(Vector2[] corners)
    {
        float twice = 0;
        for (int i = 0; i < corners.Length; i++)
        {
            var next = corners[(i + 1) % corners.Length];
            twice += corners[i].X * next.Y - next.X * corners[i].Y;
        }
        return MathF.Abs(twice) / 2;
    }

    /// <summary>
    /// The radius round the pivot, in reference pixels, inside which the sprite is opaque even after filtering: what
    /// it hides of the parts below it.
    /// </summary>
    /// <param name="pivot">As shares from the top left.</param>
    public static float SolidRadius(SKBitmap sprite, Vector2 pivot, float scale)
    {
        const uint Opaque = 0xFF000000;
        var texels = MemoryMarshal.Cast<byte, uint>(sprite.GetPixelSpan());
        var (width, height) = (sprite.Width, sprite.Height);
        var center = pivot * new Vector2(width, height);
        float nearest = Math.Min(Math.Min(center.X, width - center.X), Math.Min(center.Y, height - center.Y));
        for (int y = 0; y < height; y++)
        for (int x = 0; x < width; x++)
            if ((texels[y * width + x] & Opaque) != Opaque)
                nearest = Math.Min(nearest, Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), center));
        // A filtered point mixes texels up to a diagonal away; half a texel more allows for rounding.
        return Math.Max(0, nearest - MathF.Sqrt(2) - 0.5f) / scale;
    }

    /// <summary>Two index cells: corners as shares from the bottom left, and the hole.</summary>
    public string Cells(int width, int height) =>
        string.Join(' ', Corners.Select(c => $"{Share(c.X / width)},{Share(1 - c.Y / height)}")) + $"\t{Share(Hole)}";

    private static string Share(float value) => MathF.Round(value, 5).ToString(CultureInfo.InvariantCulture);

    /// <summary>How far the outline can shrink round its centre before it reaches a texel that shows.</summary>
    private static float HoleOf(List<Vector2> outline, Vector2 center, List<Vector2> shown)
    {
        var edges = new (Vector2 Normal, float Distance)[outline.Count];
        for (int i = 0; i < outline.Count; i++)
        {
            var (from, to) = (outline[i], outline[(i + 1) % outline.Count]);
            var along = to - from;
            var normal = Vector2.Normalize(new Vector2(along.Y, -along.X));
            float distance = Vector2.Dot(normal, from - center);
            edges[i] = distance < 0 ? (-normal, -distance) : (normal, distance);
            if (MathF.Abs(distance) < 1)
                return 0;
        }

        // The gauge changes by at most this for each texel moved, so the reach round a texel lies outside the hole.
        float slope = MathF.Sqrt(2) / edges.Min(edge => edge.Distance);
        float hole = 1;
        foreach (var point in shown)
        {
            float gauge = 0;
            foreach (var (normal, distance) in edges)
                gauge = Math.Max(gauge, Vector2.Dot(normal, point - center) / distance);
            if ((hole = Math.Min(hole, gauge - Reach * slope)) < LeastHole)
                return 0;
        }
        return hole;
    }

    private static List<Vector2> Cut(List<Vector2> corners, Vector2 normal, float limit)
    {
        var kept = new List<Vector2>();
        for (int i = 0; i < corners.Count; i++)
        {
            var (from, to) = (corners[i], corners[(i + 1) % corners.Count]);
            var (fromExcess, toExcess) = (Vector2.Dot(from, normal) - limit, Vector2.Dot(to, normal) - limit);
            if (fromExcess <= 0)
                Keep(from);
            if (fromExcess * toExcess < 0)
                Keep(Vector2.Lerp(from, to, fromExcess / (fromExcess - toExcess)));
        }
        if (kept.Count > 1 && Vector2.Distance(kept[0], kept[^1]) < Tiny)
            kept.RemoveAt(kept.Count - 1);
        return kept;

        // A cut through a corner would leave a corner twice, and a quad that draws nothing.
        void Keep(Vector2 corner)
        {
            if (kept.Count == 0 || Vector2.Distance(kept[^1], corner) >= Tiny)
                kept.Add(corner);
        }
    }
}
