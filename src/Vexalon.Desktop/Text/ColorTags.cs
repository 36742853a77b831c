namespace Vexalon.Desktop;

/// <summary>Reads <c>&lt;color=#RRGGBB&gt;</c> and <c>&lt;/color&gt;</c>. Anything else in angle brackets is plain text.</summary>
public static class ColorTags
{
    private const string Opening = "<color=";
    private const string Closing = "</color>";

    /// <summary>The stretches of the text without its tags, each with its colour, or null outside all tags.</summary>
    public static List<(string Text, Color? Color)> Split(string text)
    {
        List<(string, Color?)> stretches = [];
        Stack<Color> open = [];
        int start = 0;
        for (int at = text.IndexOf('<'); at >= 0; at = text.IndexOf('<', at + 1))
        {
            ReadOnlySpan<char> tag = text.AsSpan(at, Math.Max(0, text.IndexOf('>', at) + 1 - at));
            Color color = default;
            bool opens = tag.StartsWith(Opening) && Color.TryParse(tag[Opening.Length..^1], out color);
            if (!opens && tag is not Closing)
                continue;

            EndStretch(at);
            start = at + tag.Length;
            if (opens)
                open.Push(color);
            else
                open.TryPop(out _);
        }
        EndStretch(text.Length);
        return stretches;

        void EndStretch(int end)
        {
            if (end > start)
                stretches.Add((text[start..end], open.Count > 0 ? open.Peek() : null));
        }
    }
}
