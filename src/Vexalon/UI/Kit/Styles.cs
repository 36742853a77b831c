namespace Vexalon;

public static class Styles
{
    /// <summary>The one large word of a screen, such as the verdict on a stage.</summary>
    public static readonly TextStyle Banner = new(66, Palette.Gold) { LetterSpacing = 5, Glow = 0.6f };

    public static readonly TextStyle PageTitle = new(46, Palette.Bright) { LetterSpacing = 4 };
    public static readonly TextStyle Title = new(36, Palette.Bright) { LetterSpacing = 3 };
    public static readonly TextStyle Heading = new(26, Palette.Muted) { LetterSpacing = 3 };
    public static readonly TextStyle Name = new(28, Palette.Bright);

    /// <summary>Running text. Give its label the height of all its lines.</summary>
    public static readonly TextStyle Body = new(26, Palette.Bright)
    {
        IsBold = false,
        Wraps = true,
        MinScale = 0.7f,
    };

    public static readonly TextStyle Note = Body with { Size = 22, Color = Palette.Muted };
    public static readonly TextStyle Detail = new(24, Palette.Muted);
    public static readonly TextStyle Caption = new(20, Palette.Muted);
    public static readonly TextStyle Number = new(30, Palette.Bright);
    public static readonly TextStyle BigNumber = new(76, Palette.Bright);
    public static readonly TextStyle Price = new(26, Palette.Bright);
    public static readonly TextStyle Button = new(30, Palette.Ink) { LetterSpacing = 1 };
    public static readonly TextStyle BigButton = Button with { Size = 44 };
    public static readonly TextStyle Tab = new(23, Palette.Muted);

    extension(TextStyle style)
    {
        /// <summary>Aligned to the left; running text in a right-to-left language, to the right.</summary>
        public TextStyle Start => style with { Align = TextAlign.Start };
        public TextStyle End => style with { Align = TextAlign.End };

        public TextStyle In(Color color) => style with { Color = color };

        public TextStyle Sized(float size) => style with { Size = size };
    }
}
