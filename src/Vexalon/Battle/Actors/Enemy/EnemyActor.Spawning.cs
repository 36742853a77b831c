namespace Vexalon;

public sealed partial class EnemyActor
{
    /// <summary>Takes an enemy from the scene's pool and starts it. The caller lists it in the world.</summary>
    public static EnemyActor Spawn(
        EnemyUnitData data,
        Vector2 position,
        int divideDepthLeft,
        WaveTTPositionData source,
        float worldSpeedRatio,
        long divideParentFullHP = 0,
        float reproductionTime = 0
    )
    {
        SceneInstanceManager scene = SceneInstanceManager.Instance;
        var enemy = scene.EnemyActorPooler.Spawn<EnemyActor>(position, scene.EnemyTransRoot);
        enemy.Init(data, position, divideDepthLeft, source, reproductionTime, divideParentFullHP, worldSpeedRatio);
        return enemy;
    }

    /// <param name="data">Its kind.</param>
    /// <param name="createdPos">Where it starts.</param>
    /// <param name="divideDepthLeft">The generations of children still to come.</param>
    /// <param name="source">The wave's spawn, which holds the children drawn for it.</param>
    /// <param name="reproductionTime">Seconds until it is reborn; 0 for never.</param>
    /// <param name="divideParentFullHP">The hit points that a dividing parent hands it; 0 for any other enemy.</param>
    /// <param name="worldSpeedRatio">The stage's factor on its speed.</param>
    public void Init(
        EnemyUnitData data,
        Vector2 createdPos,
        int divideDepthLeft,
        WaveTTPositionData source,
        float reproductionTime,
        long divideParentFullHP,
        float worldSpeedRatio
    )
    {
        TheEnemyUnitData = data;
        UID = World.GetEnemyCreateID();
        CreatedFrameTime = _hub.FixedFrameCount;
        IsInScreen = IsFromDivide = divideParentFullHP > 0;
        (DivideDepthLeftCount, _divideCreatedData) = (divideDepthLeft, source);
        (WorldSpeedRatio, ReproductionTime) = (worldSpeedRatio, reproductionTime);

        Transform.Position = createdPos;
        EnrollInAuras();
        SetCollidersEnabled(true);
        CircleColliderRadius = ThisCollider2DList[^1].Radius;
        _triggeredBulletPushHash.Clear();
        TheBTDivideActivateParam = default;
        _isDying = false;

        InitFigure();
        InitScale();
        InitDebuffs();
        InitStat(divideParentFullHP);
        InitState();
        _hub.NotifyEnemyCreated();

        if (World.TheGameModeType == GameModeType.Infinity && !IsFromDivide)
            StartRoutine(PlayEndlessEntrance());
        TheAnimator.SetTrigger(EnemyAnimation.Default);

        InitPreRootSequenceState();
        InitPostRootSequenceState();
        EnterFirstState();
    }

    public void OnSpawn()
    {
        _hub = GameManager.Instance;
        Enabled = true;
        TheRigidbody2D.Enabled = true;
        IsInScreen = _isAllowBullet = false;
        _createdFrameCount = _hub.FixedFrameCount;
    }

    public void OnDespawn()
    {
        Enabled = false;
        _isDying = true;
        IsInfinityAppearState = false;
        _squashElapsed = null;

        EndAuras();
        TheBTSlowActivateParam.theCommonLineEffect.Release();
        TheBTCurseActivateParam.theCommonLineEffect.Release();
        Pool.Return(ref _pooledParticleBuffSlow);
        Pool.Return(ref _pooledParticleBuffStun);
        Transform.ReturnEffects();
        LeaveFog();

        TheState = State.None;
        SetCollidersEnabled(false);
        TheRigidbody2D.Velocity = default;
        TheRigidbody2D.Enabled = false;
        Transform.Position = PoolCommonObject.ParkPosition;
        IsDestroying = false;
    }

    private IEnumerator<Wait> PlayEndlessEntrance()
    {
        IsInfinityAppearState = true;
        TheAnimator.SetTrigger(EnemyAnimation.InfinityAppear);
        yield return Wait.For(WhileAnimating(EnemyAnimation.AppearanceLayer, Constant.kAnimHashInfinityAppear));
        IsInfinityAppearState = false;
    }

    /// <summary>Waits the frame in which a trigger is taken, and then for as long as the state plays.</summary>
    private IEnumerator<Wait> WhileAnimating(int layer, int state)
    {
        do yield return Wait.Frame;
        while (TheAnimator.GetNameHashImmediatly(layer) == state);
    }
}
