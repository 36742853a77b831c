namespace Engine.UI;

/// <summary>Tracks for widgets, whose place is an offset from their anchors and not a local position.</summary>
public static class ClipExtensions
{
    public static Clip AnchoredX(this Clip clip, RectTransform target, params Key[] keys) =>
        clip.Track(x => target.AnchoredPosition = target.AnchoredPosition with { X = x }, keys);

    public static Clip AnchoredY(this Clip clip, RectTransform target, params Key[] keys) =>
        clip.Track(y => target.AnchoredPosition = target.AnchoredPosition with { Y = y }, keys);
}
