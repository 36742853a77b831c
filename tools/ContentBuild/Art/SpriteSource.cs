/*
 * Reads the root element of an SVG into a record of size, pivot, slice borders and scale, together
 * with a hash of the file's bytes. Read checks the name first, then parses the bytes through
 * ParseRoot and takes each attribute through its local function Numbers. A broken rule or
 * malformed XML ends in a ContentException that points at a line.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace ContentBuild.Art;

/// <summary>One SVG file and what its root element says about the sprite. Sizes are in reference pixels.</summary>
public sealed partial record SpriteSource(
    string File,
    string Hash,
    Vector2 Size,
    Vector2 Pivot,
    Vector4 Slice,
    float Scale
)
{
    private const float DefaultScale = 2;

    public string Name => Path.GetFileNameWithoutExtension(File);
    /// <summary>
    /// Rounded to whole texels but never below 1: a width of 0.2 at scale 2 gives 0.4, which rounds
    /// to 0 and is lifted to 1.
    /// </summary>
    public int TexelWidth => Math.Max(1, (int)MathF.Round(Size.X * Scale));
    public int TexelHeight => Math.Max(1, (int)MathF.Round(Size.Y * Scale));

    public static SpriteSource Read(string file)
    {
        if (!PascalName().IsMatch(Path.GetFileNameWithoutExtension(file)))
            throw new ContentException(file, 1, "a sprite's name is a capital, then letters, digits or underscores");

        var bytes = System.IO.File.ReadAllBytes(file);
        var root = ParseRoot(file, bytes);
        var box = Numbers("viewBox", 4) ?? throw Bad("the root element needs a viewBox");
        // The viewBox's first two numbers, its origin, are not used: "0 0 64 32" gives 64 by 32.
        var size = new Vector2(box[2], box[3]);
        var pivot = new Vector2(Numbers("data-pivot", 2) ?? [0.5f, 0.5f]);
        var slice = new Vector4(Numbers("data-slice", 4) ?? [0, 0, 0, 0]);
        var scale = Numbers("data-scale", 1)?[0] ?? DefaultScale;

        if (size.X <= 0 || size.Y <= 0 || scale <= 0)
            throw Bad("the viewBox's size and data-scale must be above 0");
        // X and Z share the width, Y and W the height. Borders that fill the box exactly pass: at
        // width 64, 40 + 24 is accepted and 40 + 25 is not.
        if (Vector4.LessThanAny(slice, Vector4.Zero) || slice.X + slice.Z > size.X || slice.Y + slice.W > size.Y)
            throw Bad("the data-slice borders do not fit inside the viewBox");
        return new SpriteSource(file, Convert.ToHexString(SHA1.HashData(bytes)), size, pivot, slice, scale);

        ContentException Bad(string reason) => new(file, ((IXmlLineInfo)root).LineNumber, reason);

        // Null means the attribute is absent, so the caller picks a default or throws. A present
        // but empty one yields no numbers and fails the count.
        float[]? Numbers(string attribute, int count)
        {
            var words = root.Attribute(attribute)?.Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
            // A word that does not parse becomes NaN, so the IsFinite test below rejects it along
            // with infinities.
            var numbers = words
                ?.Select(word => float.TryParse(word, CultureInfo.InvariantCulture, out var n) ? n : float.NaN)
                .ToArray();
            if (numbers != null && (numbers.Length != count || !numbers.All(float.IsFinite)))
                throw Bad($"{attribute} must be {count} number(s)");
            return numbers;
        }
    }

    private static XElement ParseRoot(string file, byte[] bytes)
    {
        try
        {
            // Without SetLineInfo the line number that Bad reports would be 0.
            return XElement.Load(new MemoryStream(bytes), LoadOptions.SetLineInfo);
        }
        catch (XmlException error)
        {
            throw new ContentException(file, error.LineNumber, error.Message);
        }
    }

    [GeneratedRegex("^[A-Z][A-Za-z0-9_]*$")]
    private static partial Regex PascalName();
}
