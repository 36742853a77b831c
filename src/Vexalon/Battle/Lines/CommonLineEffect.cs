namespace Vexalon;

/// <summary>A straight link line, built from pieces of one length, that can grow in from its start.</summary>
public sealed class CommonLineEffect : Component
{
    private const float GrowSeconds = 0.25f;
    private const float ShortestPiece = 1e-4f;

    public LineRenderer TheLineRenderer = null!;

    private Vector2 _from;
    private Vector2 _target;
    private float _pieceLength;
    private Routine? _growth;

    /// <summary>Its owner calls this every frame with the current ends.</summary>
    public void Init(Vector2 fromPoint, Vector2 targetPoint, bool needAppearance, float lengthThreshold)
    {
        if (fromPoint == _from && targetPoint == _target)
            return;
        (_from, _target, _pieceLength) = (fromPoint, targetPoint, lengthThreshold);

        if (needAppearance)
        {
            _growth?.Stop();
            _growth = StartRoutine(Grow());
        }
        else if (_growth is not { IsRunning: true })
        {
            Rebuild(_target);
        }
    }

    protected override void OnCreated() => TheLineRenderer.Points.Add(default);

    // A line that comes back from the pool must be drawn even between the same two points.
    protected override void OnRunningChanged()
    {
        _growth?.Stop();
        _from = _target = new Vector2(float.NaN);
    }

    private IEnumerator<Wait> Grow()
    {
        for (float elapsed = 0; elapsed < GrowSeconds; elapsed += Time.Delta)
        {
            Rebuild(Maths.Lerp(_from, _target, elapsed / GrowSeconds));
            yield return Wait.Frame;
        }
        Rebuild(_target);
    }

    private void Rebuild(Vector2 end)
    {
        float length = Vector2.Distance(_from, end);
        int wholePieces = Maths.FloorToInt(length / _pieceLength);
        Vector2 piece = (end - _from).Normalized() * _pieceLength;

        List<Vector2> points = TheLineRenderer.Points;
        points.Clear();
        for (int i = 0; i <= wholePieces; i++)
            points.Add(_from + piece * i);
        if (length - wholePieces * _pieceLength > ShortestPiece)
            points.Add(end);
    }
}
