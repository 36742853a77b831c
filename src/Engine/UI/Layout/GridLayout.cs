/*
 * Computes cell centres as offsets from the rectangle's middle, after a first pass has counted the
 * members that set the number of rows. Fit also works without Arrange, so an enclosing StackLayout
 * can settle the height before measuring it.
 */
namespace Engine.UI;

/// <summary>Puts its children in rows of equal cells, centred in its rectangle. Those that stretch fill their cell.</summary>
public sealed class GridLayout(int columns, Vector2 cellSize) : LayoutGroup
{
    public Vector2 Spacing { get; set; }

    /// <summary>Its own height follows the number of rows.</summary>
    public bool FitsContent { get; set; }

    public override void Arrange()
    {
        Fit();
        int count = CountMembers();
        Vector2 step = cellSize + Spacing;
        int index = 0;
        foreach (Transform child in Transform.Children)
        {
            if (MemberOf(child) is not { } member)
                continue;
            (int row, int column) = Math.DivRem(index++, columns);
            // A short last row is centred by itself: 5 members in 3 columns leave 2 for row 1, at
            // -0.5 and 0.5 steps.
            int inRow = Math.Min(columns, count - row * columns);
            Place(member, Axis.Horizontal, (column - (inRow - 1) / 2f) * step.X);
            // Y points up, so row 0 gets the highest centre.
            Place(member, Axis.Vertical, ((RowsFor(count) - 1) / 2f - row) * step.Y);
        }
    }

    public override void Fit()
    {
        // There is one gap fewer than rows; without members this would be -Spacing.Y, hence the
        // floor.
        float height = MathF.Max(0, RowsFor(CountMembers()) * (cellSize.Y + Spacing.Y) - Spacing.Y);
        if (FitsContent && height != RectTransform.Size.Y)
            RectTransform.SetLength(Axis.Vertical, height);
    }

    /// <summary>
    /// A null length leaves the member its own size.
    /// </summary>
    private void Place(RectTransform member, Axis axis, float center) =>
        member.Assign(axis, center, member.Stretches(axis) ? cellSize[(int)axis] : null);

    /// <summary>
    /// Rounds up: 5 members in 3 columns give 7 / 3 = 2 rows.
    /// </summary>
    private int RowsFor(int count) => (count + columns - 1) / columns;

    private int CountMembers()
    {
        int count = 0;
        foreach (Transform child in Transform.Children)
            count += MemberOf(child) == null ? 0 : 1;
        return count;
    }
}
