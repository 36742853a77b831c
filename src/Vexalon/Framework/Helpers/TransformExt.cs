/*
 * Offers a transform's world scale as a method, passing the property through.
 */
namespace Net.Tarnel.Runtime;

public static class TransformExt
{
    public static Vector2 GetWorldScale(this Transform transform) => transform.WorldScale;
}
