/*
 * Tests the polygon that is fitted round a baked sprite, and the opaque radius round its pivot.
 * Bake writes a shape into a 200-unit SVG and bakes it at half scale. The outline test first
 * compares corner counts and hole with the expected ones, then has AssertKeepsAllThatShows try the
 * texels that are not blank against the polygon, with Inside as the geometric test.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using ContentBuild.Art;
using SkiaSharp;

namespace ContentBuild.Tests.Art;

public sealed class OutlineTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Theory]
    [InlineData("<rect width='200' height='200'/>", 0, false, false)]
    [InlineData("<rect x='50' y='60' width='40' height='20'/>", 4, false, false)]
    [InlineData("<circle cx='100' cy='100' r='90'/>", 8, false, false)]
    [InlineData("<circle cx='100' cy='100' r='90' fill='none' stroke='red' stroke-width='6'/>", 8, true, true)]
    [InlineData("<circle cx='60' cy='140' r='50' filter='url(#b)'/>", 8, false, false)]
    public void TheOutlineKeepsEveryTexelThatShowsAndWithinItsReach(
        string shape,
        int corners,
        bool hasHole,
        bool hasFiner
    )
    {
        using SKBitmap pixels = Bake(shape);
        SpriteOutline? octagon = SpriteOutline.Of(pixels);

        // A null outline counts as 0 corners, which is what a sprite that fills its whole
        // rectangle must give. The comparisons with null below come out false, so that row expects
        // no hole and no finer outline.
        Assert.Equal(corners, octagon?.Corners.Length ?? 0);
        Assert.Equal(hasHole, octagon?.Hole > 0);
        Assert.Equal(hasFiner, octagon?.Finer?.Corners.Length == 16);
        if (octagon == null)
            return;
        foreach (SpriteOutline? outline in (SpriteOutline?[])[octagon, octagon.Finer])
        {
            if (outline != null)
                AssertKeepsAllThatShows(pixels, outline);
        }
    }

    private static void AssertKeepsAllThatShows(SKBitmap pixels, SpriteOutline outline)
    {
        // The hole is the outline shrunk towards its middle by the factor Hole: at 0.5 each corner
        // moves halfway in, and at 0 the polygon collapses to a point, so the check below skips
        // it.
        var inner = outline.Corners.Select(c => Vector2.Lerp(Middle(outline.Corners), c, outline.Hole)).ToArray();
        var texels = MemoryMarshal.Cast<byte, uint>(pixels.GetPixelSpan());
        for (int y = 0; y < pixels.Height; y++)
        for (int x = 0; x < pixels.Width; x++)
        {
            if (texels[y * pixels.Width + x] == 0)
                continue;
            // Filtering reads a texel from anywhere less than one texel away, inside the sprite's rectangle.
            foreach (var reach in (Vector2[])[new(-1, -1), new(1, -1), new(1, 1), new(-1, 1), default])
            {
                var point = Vector2.Clamp(
                    new Vector2(x + 0.5f, y + 0.5f) + reach,
                    default,
                    new(pixels.Width, pixels.Height)
                );
                // The outline is convex, so once the four outer points are inside, the whole
                // square between them is too.
                Assert.True(Inside(outline.Corners, point), $"({x}, {y}) is cut off");
                Assert.False(outline.Hole > 0 && Inside(inner, point), $"({x}, {y}) falls in the hole");
            }
        }
    }

    [Theory]
    [InlineData("0.5 0.5", 84, 90)]
    [InlineData("0.3 0.5", 44, 50)]
    [InlineData("0.5 0.98", 0, 0)]
    public void TheSolidRadiusReachesOnlyOpaqueTexelsRoundThePivot(string pivot, float least, float most)
    {
        using SKBitmap pixels = Bake("<circle cx='100' cy='100' r='90' fill='red'/>", $" data-pivot='{pivot}'");
        float[] share = [.. pivot.Split(' ').Select(float.Parse)];

        // Distances are in viewBox units. A pivot at 0.3 lies at x = 60, 40 from the centre, which
        // leaves 90 - 40 = 50. At 0.98 it lies at y = 196, below the circle's end at 190, so the
        // radius is 0.
        Assert.InRange(SpriteOutline.SolidRadius(pixels, new(share[0], share[1]), 0.5f), least, most);
    }

    private SKBitmap Bake(string shape, string attributes = "")
    {
        string file = Path.Join(_folder, "Shape.svg");
        File.WriteAllText(
            file,
            $"<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 200 200' data-scale='0.5'{attributes}>"
                + "<filter id='b'><feGaussianBlur stdDeviation='6'/></filter>"
                + $"{shape}</svg>"
        );
        return SpriteBaker.Bake(SpriteSource.Read(file));
    }

    private static Vector2 Middle(Vector2[] corners) =>
        (corners.Aggregate(Vector2.Min) + corners.Aggregate(Vector2.Max)) / 2;

    /// <summary>Whether the point lies on the inner side of every edge of the convex polygon.</summary>
    private static bool Inside(Vector2[] polygon, Vector2 point)
    {
        var sides = polygon.Select(
            (from, i) =>
            {
                var edge = polygon[(i + 1) % polygon.Length] - from;
                var toPoint = point - from;
                // The sign of the cross product tells on which side of the edge the point lies. A
                // point on the edge gives 0 and passes either way, and accepting all-positive or
                // all-negative makes the winding of the corners irrelevant.
                return MathF.Sign(edge.X * toPoint.Y - edge.Y * toPoint.X);
            }
        );
        return sides.All(side => side >= 0) || sides.All(side => side <= 0);
    }
}
