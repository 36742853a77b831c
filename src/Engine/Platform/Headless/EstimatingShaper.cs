namespace Engine.Platform;

/// <summary>Guesses a text's extent from its length, so that a run without pictures needs no fonts.</summary>
public sealed class EstimatingShaper : ITextShaper
{
    public ShapedText Shape(in TextRequest request) =>
        new Blank(Vector2.Min(new Vector2(request.Text.Length * 0.55f, 1.3f) * request.Size, request.Box));

    private sealed class Blank : ShapedText
    {
        public Blank(Vector2 size) => Size = size;

        public override void Draw(DrawList list, in Matrix3x2 toWorld, Color color, float blur = 0) { }
    }
}
