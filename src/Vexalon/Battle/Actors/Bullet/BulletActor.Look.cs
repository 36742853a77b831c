/*
 * Gives a bullet its picture, glow and effects when it is fired and takes them off when it goes
 * back to the pool. Init calls DressAsDroneShot or DressAsShipShot according to the gun's owner,
 * and OnDespawn calls Undress. DoOnceParticle serves both, and also the repeated effects of
 * bullets that linger.
 */
namespace Vexalon;

public sealed partial class BulletActor
{
    private const float ShipShotSaturation = 0.75f;
    private const float ShipShotAlpha = 0.9f;
    private const float AuraAlpha = 0.6f;
    private const int ParameterChannels = 3;

    /// <summary>Only the hue of a grade's colour is used, so that every grade is bright against the dark sky.</summary>
    private static readonly Color[] GradeColors =
    [
        .. DataManager.BulletColorsByIndex.Select(color => Color.FromHsv(color.Hue, ShipShotSaturation, 1)),
    ];

    public SpriteRenderer Picture = null!;

    /// <summary>Shown around the ship's bullets under the Attack item.</summary>
    public SpriteRenderer Aura = null!;

    public Sprite ShipShotCore = null!;

    /// <summary>
    /// Kept so that Undress can give the travelling effect back; null when the record names none,
    /// and for the ship's bullets.
    /// </summary>
    private SceneObject? _pooledParticle;

    public void SetParameterData(IUnifiedSpriteInstance aUnifiedSpriteInstance)
    {
        for (int channel = 0; channel < ParameterChannels; channel++)
            aUnifiedSpriteInstance.ptex.SetData(aUnifiedSpriteInstance, channel, byte.MaxValue);
    }

    public void DoOnceParticle()
    {
        if (TheData.TheOnceParticlePool is not { } pool)
            return;
        Transform effect = pool.PlayEffect(Transform.Position).Transform;
        // The effect is placed by position alone, so the drone's scale has to be applied again: at
        // a BulletScale of 1.5 the blast is drawn half as large again, like its bullet.
        if (TheData.IsExplosion && TheEmitterObject.Drone is { } drone)
            effect.LocalScale *= drone.BulletScale;
    }

    private void DressAsDroneShot()
    {
        (Picture.Sprite, Picture.Color, Picture.IsSliced) = (TheData.TheSprite, Color.White, _isLaser);
        Picture.SortingOrder = _isLaser ? Constant.BulletLayerOrderLaserIndex : Constant.BulletLayerOrderDefaultIndex;
        // A laser shows from its first late step on, which gives it its size.
        Picture.Alpha = _isLaser ? 0 : 1;
        // A Bounds bullet plays its effect from Linger, at the beat of its Delay.
        if (TheData.TheType is not (BulletType.Bounds or BulletType.Always))
            DoOnceParticle();
        _pooledParticle = TheData.TheLoopParticlePool?.Spawn(Transform);
    }

    private void DressAsShipShot(FighterActor ship)
    {
        VXWorld world = _hub.TheWorld;
        Color color = GradeColors[ship.GetColorRefID()];
        // Push swaps the sprite only; TheData still decides flight, damage and aura.
        BulletData look = world.IsItemActive(ItemType.Push)
            ? DataManager.Instance.TheBulletDataCollection.DataArray[Constant.FighterItemPushBulletIndex]
            : TheData;
        (Picture.Sprite, Picture.Color) = (look.TheSprite, color.WithAlpha(ShipShotAlpha));
        Picture.Highlight = ShipShotCore;
        Picture.SortingOrder = Constant.BulletLayerOrderDefaultIndex;
        if (world.IsItemActive(ItemType.Attack))
        {
            (Aura.Sprite, Aura.Color) = (TheData.AuraSprite, color.WithAlpha(AuraAlpha));
            Aura.Object.SetActive(true);
        }
        DoOnceParticle();
    }

    /// <summary>
    /// Each Dress method sets only what its own kind needs. Without this a drone shot could keep
    /// the ship's highlight, and a ship shot the slicing and size of a laser.
    /// </summary>
    private void Undress()
    {
        (Picture.Sprite, Picture.Highlight, Picture.Size, Picture.IsSliced) = (null, null, null, false);
        Aura.Object.SetActive(false);
        Pool.Return(ref _pooledParticle);
    }
}
