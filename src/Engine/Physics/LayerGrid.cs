namespace Engine;

/// <summary>The colliders of one layer in one step, with a grid over them that is filled when first asked.</summary>
internal sealed class LayerGrid
{
    // Cells are one unit wide and the grid wraps around, so it needs no bounds.
    private const int Side = 32;
    private const int FewEnoughToScan = 8;

    // The tenants of each cell lie side by side with their bounds, so a query reads one run of memory a cell.
    private readonly int[] _cellStart = new int[Side * Side + 1];
    private (Rect Bounds, int Item)[] _tenants = new (Rect, int)[256];
    private int _query;

    public Item[] Items = new Item[16];
    public int Count;

    public void Clear() => (Count, _query) = (0, 0);

    public void Add(Collider collider)
    {
        if (Count == Items.Length)
            Array.Resize(ref Items, Count * 2);
        ref Item item = ref Items[Count++];
        item.Collider = collider;
        item.Body = collider.Body;
        item.Shape = collider.Measure();
        item.Bounds = item.Shape.Bounds;
        item.LastQuery = 0;
        item.Tag = collider.Tag;
        item.HasLeft = false;
        collider.Listing = (this, Count - 1);
    }

    /// <summary>The collider stopped taking part after the grid was filled.</summary>
    public void Forget(int item) => Items[item].HasLeft = true;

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

        if (_query++ == 0)
            Fill();
        (int left, int bottom, int columns, int rows) = CellsOf(area);
        if (TenantsIn(left, bottom, columns, rows) > Count)
        {
            // A wide area meets most things several times over: reading each once is quicker.
            for (int i = 0; i < Count; i++)
            {
                if (Items[i].Bounds.Overlaps(area))
                    found.Add(i);
            }
            return;
        }
        for (int row = 0; row < rows; row++)
        for (int column = 0; column < columns; column++)
        {
            int cell = Cell(left + column, bottom + row);
            foreach (ref var tenant in _tenants.AsSpan(_cellStart[cell].._cellStart[cell + 1]))
            {
                if (!tenant.Bounds.Overlaps(area) || Items[tenant.Item].LastQuery == _query)
                    continue;
                Items[tenant.Item].LastQuery = _query;
                found.Add(tenant.Item);
            }
        }
    }

    private int TenantsIn(int left, int bottom, int columns, int rows)
    {
        int tenants = 0;
        for (int row = 0; row < rows; row++)
        for (int column = 0; column < columns; column++)
        {
            int cell = Cell(left + column, bottom + row);
            tenants += _cellStart[cell + 1] - _cellStart[cell];
        }
        return tenants;
    }

    private static int Cell(int x, int y) => (x & (Side - 1)) + (y & (Side - 1)) * Side;

    private static (int Left, int Bottom, int Columns, int Rows) CellsOf(in Rect area)
    {
        Vector2 min = Vector2.Round(area.Min, MidpointRounding.ToNegativeInfinity);
        Vector2 span = Vector2.MinNative(area.Max - min, new(Side - 1));
        return ((int)min.X, (int)min.Y, (int)span.X + 1, (int)span.Y + 1);
    }

    // A counting sort: each cell's count becomes its end, and placing its tenants walks that back to its start.
    private void Fill()
    {
        Array.Clear(_cellStart);
        Spread(places: false);
        for (int cell = 1; cell < _cellStart.Length; cell++)
            _cellStart[cell] += _cellStart[cell - 1];
        if (_tenants.Length < _cellStart[^1])
            _tenants = new (Rect, int)[_cellStart[^1] * 2];
        Spread(places: true);
    }

    private void Spread(bool places)
    {
        for (int i = Count - 1; i >= 0; i--)
        {
            (int left, int bottom, int columns, int rows) = CellsOf(Items[i].Bounds);
            for (int row = 0; row < rows; row++)
            for (int column = 0; column < columns; column++)
            {
                ref int start = ref _cellStart[Cell(left + column, bottom + row)];
                if (places)
                    _tenants[--start] = (Items[i].Bounds, i);
                else
                    start++;
            }
        }
    }

    public struct Item
    {
        public Collider Collider;
        public Body? Body;
        public Shape Shape;
        public Rect Bounds;
        public int LastQuery;
        public int Tag;
        public bool HasLeft;
    }
}
