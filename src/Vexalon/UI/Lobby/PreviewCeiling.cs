namespace Vexalon;

/// <summary>
/// Ends the shots of the hangar's preview at the lower edge of the tab's title, so that they fly over neither the
/// title nor the currency bar. Beams and lasers keep their own length.
/// </summary>
public sealed class PreviewCeiling : Component, ILateStep
{
    private static Pool Bullets => SceneInstanceManager.Instance.BulletActorPooler;

    /// <summary>In world units: the lower edge of the title that carries it.</summary>
    public float Height => RectTransform.Of(Object).WorldRect.Min.Y;

    /// <summary>Where the shot's picture is drawn highest, in world units.</summary>
    public static float TopOf(BulletActor bullet)
    {
        SpriteRenderer picture = bullet.Picture;
        float top = picture.Transform.DrawPosition.Y;
        if (picture.Sprite is not { } sprite)
            return top;
        Rect area = sprite.BoundsAt(picture.Size ?? sprite.Size);
        ref readonly Matrix3x2 toWorld = ref picture.Transform.ToWorld;
        return top
            + MathF.Max(area.Min.X * toWorld.M12, area.Max.X * toWorld.M12)
            + MathF.Max(area.Min.Y * toWorld.M22, area.Max.Y * toWorld.M22);
    }

    public void OnLateFrame()
    {
        float ceiling = Height;
        for (int i = Bullets.SpawnedCount - 1; i >= 0; i--)
        {
            SceneObject shot = Bullets.SpawnedAt(i);
            if (
                shot.Get<BulletActor>() is { TheData.TheType: not (BulletType.Always or BulletType.Instant) } bullet
                && TopOf(bullet) > ceiling
            )
                Pool.Return(shot);
        }
    }
}
