namespace Net.Tarnel.Runtime;

public static class RectTransformExt
{
    /// <summary>Sets the four margins; positive ones lie inside the anchors.</summary>
    public static void SetRectLTRB(this RectTransform trs, float left, float top, float right, float bottom) =>
        trs.SetOffsets(new Vector2(left, bottom), new Vector2(-right, -top));

    /// <summary>Sets the horizontal offsets as they are given: <paramref name="right"/> is not negated.</summary>
    public static void SetRectLR(this RectTransform trs, float left, float right) =>
        trs.SetOffsets(trs.OffsetMin with { X = left }, trs.OffsetMax with { X = right });
}
