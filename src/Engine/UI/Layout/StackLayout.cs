namespace Engine.UI;

/// <summary>
/// Lines its children up from the left or from the top; across that line they keep their own anchors. Children that
/// stretch along it share the room that is left, but a centred label in a row takes only the width of its text.
/// </summary>
public sealed class StackLayout(Axis axis) : LayoutGroup
{
    public float Spacing { get; set; }

    /// <summary>Where the children gather: 0 at the start, 0.5 in the middle, 1 at the end.</summary>
    public float Alignment { get; set; } = 0.5f;

    /// <summary>Its own length follows its children's.</summary>
    public bool FitsContent { get; set; }

    public override void Arrange()
    {
        Fit();
        float room = RectTransform.Size[(int)axis];
        float textRoom = MathF.Max(0, room - Measure(null).Length);
        (float used, int growing) = Measure(textRoom);
        float share = growing > 0 ? MathF.Max(0, room - used) / growing : 0;

        float direction = axis == Axis.Horizontal ? 1 : -1;
        float at = (room - used - share * growing) * Alignment - room / 2;
        foreach (Transform child in Transform.Children)
        {
            if (MemberOf(child) is not { } member)
                continue;
            Label? label = HuggingLabel(member);
            if (label is { Text: "" })
                continue;
            bool stretches = member.Stretches(axis);
            float length = label?.WidthWithin(TextBox(member, textRoom)) ?? (stretches ? share : LengthOf(member));
            float? assigned = stretches ? (label == null ? share : textRoom) : null;
            member.Assign(axis, (at + length / 2) * direction, assigned);
            at += length + Spacing;
        }
    }

    public override void Fit()
    {
        if (!FitsContent)
            return;
        float length = Measure(Screen.Width).Length;
        if (length != RectTransform.Size[(int)axis])
            RectTransform.SetLength(axis, length);
    }

    /// <summary>The length of the gaps and of all that does not grow; with no text room, labels count as nothing.</summary>
    private (float Length, int Growing) Measure(float? textRoom)
    {
        (float length, int growing) = (-Spacing, 0);
        foreach (Transform child in Transform.Children)
        {
            if (MemberOf(child) is not { } member)
                continue;
            Label? label = HuggingLabel(member);
            if (label is { Text: "" })
                continue;
            length += Spacing;
            if (label != null)
                length += textRoom is { } room ? label.WidthWithin(TextBox(member, room)) : 0;
            else if (member.Stretches(axis))
                growing++;
            else
                length += LengthOf(member);
        }
        return (MathF.Max(0, length), growing);
    }

    private float LengthOf(RectTransform member)
    {
        if (member.Get<LayoutGroup>() is { Enabled: true } inner)
            inner.Fit();
        return member.Size[(int)axis];
    }

    private float TextBox(RectTransform member, float room) => member.Stretches(axis) ? room : member.Size.X;

    private Label? HuggingLabel(RectTransform member) =>
        axis == Axis.Horizontal && member.Get<Label>() is { Style.Align: Platform.TextAlign.Center } label
            ? label
            : null;
}
