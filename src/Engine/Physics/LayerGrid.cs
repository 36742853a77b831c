namespace Engine;

/// <summary>The colliders of one layer in one step, with a grid over them that is filled when first asked.</summary>
internal sealed class LayerGrid
{
    // Cells are one unit wide and the grid wraps around, so it needs no bounds.
    private const int Side = 32;
    private const int FewEnoughToScan = 8;

    private readonly int[] firstLink = new int[Side * Side];
    private (int Item, int Next)[] links = new (int, int)[256];
    private int linkCount;
    private int query;

    public Item[] Items = new Item[16];
    public int Count;

    public void Clear() => (Count, linkCount, query) = (0, 0, 0);

    public void Add(Collider collider)
    {
        if (Count == Items.Length)
            Array.Resize(ref Items, Count * 2);
        ref Item item = ref Items[Count++];
        item.Collider = collider;
        item.Shape = collider.Measure();
        item.Bounds = item.Shape.Bounds;
        item.LastQuery = 0;
    }

    /// <summary>Adds the index of every item whose bounds meet <paramref name="area"/>, once each.</summary>
    public void Query(in Rect area, List<int> found)
    {
        if (Count <= FewEnoughToScan)
        {
            for (int i = 0; i < Count; i++)
            {
                if (Items[i].Bounds.Overlaps(area))
                    found.Add(i);
            }
            return;
        }

        if (query++ == 0)
            Fill();
        (int left, int bottom, int columns, int rows) = CellsOf(area);
        for (int row = 0; row < rows; row++)
        for (int column = 0; column < columns; column++)
        {
            for (int link = firstLink[Cell(left + column, bottom + row)]; link >= 0; link = links[link].Next)
            {
                ref Item item = ref Items[links[link].Item];
                if (item.LastQuery != query && item.Bounds.Overlaps(area))
                    found.Add(links[link].Item);
                item.LastQuery = query;
            }
        }
    }

    private static int Cell(int x, int y) => (x & (Side - 1)) + (y & (Side - 1)) * Side;

    private static (int Left, int Bottom, int Columns, int Rows) CellsOf(in Rect area)
    {
        Vector2 min = Vector2.Round(area.Min, MidpointRounding.ToNegativeInfinity);
        Vector2 span = Vector2.MinNative(area.Max - min, new(Side - 1));
        return ((int)min.X, (int)min.Y, (int)span.X + 1, (int)span.Y + 1);
    }

    private void Fill()
    {
        Array.Fill(firstLink, -1);
        for (int i = Count - 1; i >= 0; i--)
        {
            (int left, int bottom, int columns, int rows) = CellsOf(Items[i].Bounds);
            for (int row = 0; row < rows; row++)
            for (int column = 0; column < columns; column++)
            {
                if (linkCount == links.Length)
                    Array.Resize(ref links, linkCount * 2);
                ref int first = ref firstLink[Cell(left + column, bottom + row)];
                links[linkCount] = (i, first);
                first = linkCount++;
            }
        }
    }

    public struct Item
    {
        public Collider Collider;
        public Shape Shape;
        public Rect Bounds;
        public int LastQuery;
    }
}
