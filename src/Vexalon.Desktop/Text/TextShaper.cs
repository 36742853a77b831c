/*
 * Turns a text request into a ShapedText that can be drawn again and again. Shape looks through
 * two generations of results and otherwise calls Fit, which tries NumberSetter, then Typesetter,
 * and settles the final scale. The resulting GlyphText draws through its owner's GlyphCache and
 * raises FaultyTextDrawn where needed. The generations are plain dictionaries, so a shaper serves
 * one thread at a time; WarmUp makes its own.
 */
using Engine.Platform;

namespace Vexalon.Desktop;

/// <summary>Lays texts out in the system's fonts, shrunk to fit, and remembers the recent ones.</summary>
public sealed class TextShaper(ILogSink log) : ITextShaper
{
    private const int TextsPerGeneration = 512;
    private const float ShrinkStep = 0.93f;
    private const float FitTolerance = 0.99f;

    private readonly NumberSetter _numbers = new();
    private readonly HashSet<string> _namedPackages = [];
    private Dictionary<TextRequest, ShapedText> _recent = [];
    private Dictionary<TextRequest, ShapedText> _older = [];

    public GlyphCache Glyphs { get; } = new();

    /// <summary>Raised whenever a text that is clipped or lacks glyphs is drawn.</summary>
    public event Action<string, ShapedText>? FaultyTextDrawn;

    /// <summary>Loads the fonts and the code that shapes and draws, so that no label has to. Safe on any thread.</summary>
    public static void WarmUp()
    {
        var shaper = new TextShaper(new MemoryLog());
        var list = new DrawList();
        list.Begin(Matrix3x2.Identity, Color.Black, lag: 0);
        // The angle brackets keep the first text out of NumberSetter, so it exercises Typesetter;
        // the second takes the number path.
        foreach (string text in (string[])["Warm <color=#FFFFFF>up</color>", "10"])
        {
            var request = new TextRequest(text, 20, new Vector2(50)) { Wraps = true };
            shaper.Shape(request).Draw(list, Matrix3x2.Identity, Color.White);
            shaper.Shape(request with { IsBold = true }).Draw(list, Matrix3x2.Identity, Color.White, blur: 2);
        }
    }

    public ShapedText Shape(in TextRequest request)
    {
        if (_recent.TryGetValue(request, out ShapedText? shaped))
            return shaped;
        // A hit in the older generation is copied into the recent one, so a text still in use
        // outlives the next swap.
        shaped = _older.GetValueOrDefault(request) ?? Fit(request);
        // At 512 texts the recent generation becomes the older one, and the previous older one is
        // emptied for reuse.
        if (_recent.Count == TextsPerGeneration)
        {
            (_recent, _older) = (_older, _recent);
            _recent.Clear();
        }
        return _recent[request] = shaped;
    }

    private GlyphText Fit(in TextRequest request)
    {
        // A MinSize of zero or less forbids shrinking: smallest equals Size, and the scale below
        // comes out as 1.
        float smallest = request.MinSize > 0 ? MathF.Min(request.MinSize, request.Size) : request.Size;
        if (!_numbers.TrySet(request, out TextLayout layout))
        {
            // Lines that wrap break elsewhere at each size; all others are simply scaled.
            layout = Typesetter.Set(request, request.Size);
            // Each round takes 0.93 of the last size, such as 20, 18.6, 17.3, and the loop ends at
            // smallest at the latest.
            while (
                request.Wraps
                && layout.FontSize > smallest
                && (layout.SplitsWord || layout.ScaleToFit(request) < FitTolerance)
            )
                layout = Typesetter.Set(request, MathF.Max(smallest, layout.FontSize * ShrinkStep));
        }

        if (layout.MissingCharacter != 0)
            NameMissingFont(layout.MissingCharacter);
        float fitting = layout.ScaleToFit(request);
        // Never enlarges, and stops at smallest: at size 20 with MinSize 10 and a fit of 0.4, the
        // scale is 0.5, and the text counts as clipped because 0.4 is below 0.495.
        float scale = MathF.Min(1, MathF.Max(fitting, smallest / layout.FontSize));
        return new GlyphText(this, request.Text, layout, scale, layout.SplitsWord || fitting < scale * FitTolerance);
    }

    private void NameMissingFont(int character)
    {
        string package = Typefaces.PackageFor(character);
        if (_namedPackages.Add(package))
            log.Write(LogLevel.Warning, $"No font has the character U+{character:X4}: install the package {package}.");
    }

    private sealed class GlyphText : ShapedText
    {
        private readonly TextShaper _owner;
        private readonly string _text;
        private readonly TextLayout _layout;
        private readonly float _scale;

        public GlyphText(TextShaper owner, string text, TextLayout layout, float scale, bool isClipped)
        {
            (_owner, _text, _layout, _scale) = (owner, text, layout, scale);
            Size = layout.Size * scale;
            IsClipped = isClipped;
            HasMissingGlyphs = layout.MissingCharacter != 0;
        }

        public override void Draw(DrawList list, in Matrix3x2 toWorld, Color color, float blur = 0)
        {
            if (color.A * list.Tint.A <= 0)
                return;
            int before = list.Vertices.Length;
            // The matrix scales the blur along with the glyphs, so it is divided first: 2 at scale
            // 0.5 is passed as 4.
            _owner.Glyphs.Draw(
                list,
                _layout,
                Matrix3x2.CreateScale(_scale) * toWorld * list.View,
                color,
                blur / _scale
            );
            // Without new vertices nothing was drawn, and the fault is not reported.
            if ((IsClipped || HasMissingGlyphs) && list.Vertices.Length > before)
                _owner.FaultyTextDrawn?.Invoke(_text, this);
        }
    }
}
