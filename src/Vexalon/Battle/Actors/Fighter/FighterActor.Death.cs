namespace Vexalon;

// The death sequence runs on real time, so that neither slow motion nor a pause holds it up.
public sealed partial class FighterActor
{
    private const float GatherSeconds = 0.25f;
    private const float FadeDelay = 0.5f;
    private const float FlightSeconds = 1.5f;
    private const float FreeReviveDelay = 1.5f;
    private const float ScatterSpeed = 7;
    private const float ScatterInertia = 0.93f;
    private const float SpinInertia = 0.95f;
    private const float SlowestSpin = 400;
    private const float FastestSpin = 800;

    /// <summary>Until this tutorial is done, dying on the first stage costs nothing.</summary>
    private const string FreeReviveTutorial = "2";

    private Routine? _crtTriggerHit;

    public bool IsFighterDestroyed { get; private set; }

    /// <summary>A <see cref="DeathRecord"/> for each time that an enemy destroyed the ship in this battle.</summary>
    public List<(string Key, string Value)[]> TriggerFromEnemyEvents { get; } = [];

    public void DoTriggerHit(Collider enemyCollider)
    {
        if (!World.IsInPlay)
            return;
        if (World.IsItemActive(ItemType.Shield))
        {
            World.ForceRemoveItem(ItemType.Shield);
        }
        else if (!IsResurrectionInvincible)
        {
            _crtTriggerHit?.Stop();
            _crtTriggerHit = StartRoutine(etorTriggerHit(enemyCollider.Get<EnemyActor>()));
        }
    }

    private IEnumerator<Wait> etorTriggerHit(EnemyActor? enemy)
    {
        IsFighterDestroyed = true;
        // Taken now: by the end of the sequence the enemy may be in its next life.
        var record = enemy == null ? null : DeathRecord.Of(enemy, hub.FixedFrameCount);
        SoundManager.Instance.PlaySFX(Sfx.DestroyPlayer);
        SceneInstanceManager.Instance.TheUIGameRestDraggingPanel.Object.SetActive(false);
        PauseFighter(true);
        _moveTargetPos = TheRigidbody2D.Position;

        bool isReviveFree = World.IsFirstStage && !UserData.Instance.Service.IsTutorialCondition(FreeReviveTutorial);
        if (isReviveFree)
            SceneInstanceManager.Instance.Toast("TUTO_03");

        yield return Wait.For(GatherParts());
        hub.FighterDestroyParticlePool.PlayEffect(Transform.Position);
        yield return Wait.For(ScatterParts());

        if (isReviveFree)
        {
            yield return Wait.For(ReviveForFree());
            yield break;
        }
        if (record != null)
            TriggerFromEnemyEvents.Add(record);
        World.OnHitFighter();
    }

    private IEnumerator<Wait> GatherParts()
    {
        Transform[] parts = SpriteRendererSetTrans;
        for (float elapsed = 0; elapsed < GatherSeconds; elapsed += Time.RealDelta)
        {
            float pull = Ease.InQuad.At(elapsed / GatherSeconds);
            for (int i = 1; i < parts.Length; i++)
                parts[i].LocalPosition = Maths.Lerp(SpriteRendererSetPositions[i], parts[0].LocalPosition, pull);
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> ScatterParts()
    {
        Transform[] parts = SpriteRendererSetTrans;
        (Vector2 Velocity, float Spin)[] flights = Array.ConvertAll(parts, _ => DrawFlight());
        for (float elapsed = 0; elapsed < FlightSeconds; elapsed += Time.RealDelta)
        {
            for (int i = 1; i < parts.Length; i++)
            {
                parts[i].LocalPosition += flights[i].Velocity * Time.RealDelta;
                parts[i].LocalRotation += flights[i].Spin * Time.RealDelta;
                flights[i] = (flights[i].Velocity * ScatterInertia, flights[i].Spin * SpinInertia);
            }
            SetAlpha(1 - Ease.InOutQuad.At(Maths.InverseLerp(FadeDelay, FlightSeconds, elapsed)));
            yield return Wait.Frame;
        }
        SetAlpha(0);
    }

    private static (Vector2 Velocity, float Spin) DrawFlight() =>
        (
            EngineHelper.RandomVector2(MathF.Tau, 0) * ScatterSpeed,
            Selector.RandomRange(SlowestSpin, FastestSpin) * (Selector.DiceRandom(0.5f) ? 1 : -1)
        );

    // The player may give up at any point of it.
    private IEnumerator<Wait> ReviveForFree()
    {
        if (World.IsInPlay)
            SceneInstanceManager.Instance.Toast("TUTO_04");
        yield return Wait.Seconds(FreeReviveDelay);
        if (!World.IsInPlay)
            yield break;
        RestoreSpriteRendererPosRot();
        PauseFighter(false);
        hub.ResumeHeldDrag();
        InvincibleFighter(true, Constant.ResurrectionInvinciblePeriod);
    }
}
