/*
 * Handles the receiving side of an aura. The giver calls OnBuffBegin when it takes this enemy on
 * and OnBuffEnd when it lets it go, and BuffParent holds the one aura received in between. An
 * accelerating giver adds to _speedFactor, and any other giver puts up a bubble. Whatever the
 * beginning adds, the end must take back, so the two methods have to change together.
 * DrawAuraLinks stretches the line between the pair.
 */
namespace Vexalon;

public sealed partial class EnemyActor
{
    private LinkLine _shieldReceiveLineEffect;
    private LinkLine _accelerateReceiveLineEffect;
    private SceneObject? _pooledParticleAccelerate;

    /// <summary>The bubble's coming or going.</summary>
    private Routine? _crtProtectReceive;

    /// <summary>Whose aura this enemy receives, and the giver's row in the enemy table.</summary>
    public (EnemyActor Giver, int DataIndex)? BuffParent { get; private set; }

    /// <summary>Inside a protecting enemy's bubble: bullets do nothing to it, and it keeps beside its giver.</summary>
    public bool IsShieldState { get; private set; }

    public bool IsAccelerateState { get; private set; }

    private static float AccelerationOf(int dataIndex) =>
        DataManager.Instance.TheEnemyUnitDataCollection.DataArray[dataIndex].RatioParams["Increase"];

    /// <summary>
    /// Overwrites BuffParent unasked, so the caller must first see that it is null, as
    /// OnSensorAdded does. A second aura on top would leave the first one's speed behind for good.
    /// </summary>
    private void OnBuffBegin(EnemyActor giver)
    {
        // The row is kept beside the giver so that OnBuffEnd subtracts the very figure that was
        // added here.
        BuffParent = (giver, giver.TheEnemyUnitData.DataIndex);
        if (giver.TheEnemyUnitData.TheType == EnemyType.Accelerate)
        {
            IsAccelerateState = true;
            _speedFactor += AccelerationOf(giver.TheEnemyUnitData.DataIndex);
            _pooledParticleAccelerate ??= _hub.AccelerateBurstParticlePool.Spawn(Transform);
            _accelerateReceiveLineEffect.Take(_hub.EnemyAIAccelReceiveLinePooler);
        }
        else
        {
            IsShieldState = true;
            _shieldReceiveLineEffect.Take(_hub.EnemyAIShieldReceiveLinePooler);
            AnimateBubble(etorAttachProtectReceive());
            PlayInScreen(Sfx.EnemyShield);
        }
    }

    /// <summary>Ends the aura if it came from <paramref name="giver"/>, and tells whether it did.</summary>
    private bool OnBuffEnd(EnemyActor giver)
    {
        // False for a giver whose aura this enemy does not hold; OnSensorRemoved then leaves its
        // child alone and looks for no heir.
        if (BuffParent is not { } parent || parent.Giver != giver)
            return false;
        BuffParent = null;
        // The flag set at the beginning picks the branch, so the giver's type is not asked again.
        if (IsAccelerateState)
        {
            IsAccelerateState = false;
            _speedFactor -= AccelerationOf(parent.DataIndex);
            Pool.Return(ref _pooledParticleAccelerate);
            _accelerateReceiveLineEffect.Release();
        }
        else
        {
            IsShieldState = false;
            _shieldReceiveLineEffect.Release();
            AnimateBubble(etorDettachProtectReceive());
        }
        return true;
    }

    /// <summary>
    /// A single heal that leaves BuffParent as it is, so there is nothing to end later.
    /// </summary>
    private void OnBuffSacrifice(float healRatio) => Heal(healRatio);

    private void AnimateBubble(IEnumerator<Wait> steps)
    {
        // A closing bubble still has its Default trigger to set. Left running, it would set it in
        // the middle of a bubble that has just opened again.
        _crtProtectReceive?.Stop();
        // Of several changes in one frame only the last may reach the animator.
        TheAnimator.ResetTrigger(EnemyAnimation.ShieldReceiveOn);
        TheAnimator.ResetTrigger(EnemyAnimation.ShieldReceiveOff);
        TheAnimator.ResetTrigger(EnemyAnimation.ShieldReceiveDefault);
        _crtProtectReceive = StartRoutine(steps);
    }

    private IEnumerator<Wait> etorAttachProtectReceive()
    {
        TheAnimator.SetTrigger(EnemyAnimation.ShieldReceiveOn);
        yield return Wait.For(WhileAnimating(EnemyAnimation.DamageLayer, EnemyAnimation.BubbleOnState));
    }

    private IEnumerator<Wait> etorDettachProtectReceive()
    {
        TheAnimator.SetTrigger(EnemyAnimation.ShieldReceiveOff);
        // Default has to wait until the closing animation has played.
        yield return Wait.For(WhileAnimating(EnemyAnimation.DamageLayer, EnemyAnimation.BubbleOffState));
        TheAnimator.SetTrigger(EnemyAnimation.ShieldReceiveDefault);
    }

    private void DrawAuraLinks()
    {
        if (BuffParent is not { Giver: var giver })
            return;
        // OnBuffBegin raises one of the two flags along with BuffParent, so not shielded means
        // accelerated here. The ref makes Stretch work on the field itself and not on a copy.
        ref LinkLine line = ref IsShieldState ? ref _shieldReceiveLineEffect : ref _accelerateReceiveLineEffect;
        line.Stretch(giver.Transform, Transform, Constant.EnemyCommonLineDistanceThreshold);
    }
}
