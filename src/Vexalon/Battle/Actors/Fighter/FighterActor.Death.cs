/*
 * Runs what follows a hit on the ship. DoTriggerHit decides whether the hit counts and starts one
 * routine, which pulls the parts together, scatters them, and ends either in a free revival or in
 * World.OnHitFighter. The arrays of parts, rest positions, velocities and turns share one index.
 * Part 0 is the centre: the others gather on it, and neither loop moves it.
 */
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

    /// <summary>How far each part flies in a frame of the explosion, and by how many degrees it turns.</summary>
    public Vector2[] SpriteRendererSetVelocity = [];
    /// <summary>
    /// Must be at least as long as the velocities, whose length DrawFlights uses to fill both.
    /// </summary>
    public float[] SpriteRendererSetToqueZ = [];

    private Routine? _crtTriggerHit;

    public bool IsFighterDestroyed { get; private set; }

    /// <summary>A <see cref="DeathRecord"/> for each time that an enemy destroyed the ship in this battle.</summary>
    public List<(string Key, string Value)[]> TriggerFromEnemyEvents { get; } = [];

    public void DoTriggerHit(Collider enemyCollider)
    {
        if (!World.IsInPlay)
            return;
        // The shield is asked first, so it is used up by a hit even while the ship is invincible.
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
        var record = enemy == null ? null : DeathRecord.Of(enemy, _hub.FixedFrameCount);
        SoundManager.Instance.PlaySFX(Sfx.DestroyPlayer);
        SceneInstanceManager.Instance.TheUIGameRestDraggingPanel.Object.SetActive(false);
        PauseFighter(true);

        // Read once, so that the first hint and the ending agree.
        bool isReviveFree = World.IsFirstStage && !Tutorials.IsDone(TutorialID.FreeRevive);
        if (isReviveFree)
            SceneInstanceManager.Instance.Hint("TUTO_03");

        DrawFlights();
        yield return Wait.For(GatherParts());
        _hub.FighterDestroyParticlePool.PlayEffect(Transform.Position);
        yield return Wait.For(ScatterParts());

        if (isReviveFree)
        {
            yield return Wait.For(ReviveForFree());
            yield break;
        }
        // A free revival has left by now and adds no record. The record goes in before the world
        // is told, so it is there for whatever that call sets off.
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
            // Starts from the stored rest positions instead of the current ones, so a restarted
            // sequence begins with a whole ship.
            for (int i = 1; i < parts.Length; i++)
                parts[i].LocalPosition = Maths.Lerp(SpriteRendererSetPositions[i], parts[0].LocalPosition, pull);
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> ScatterParts()
    {
        Transform[] parts = SpriteRendererSetTrans;
        for (float elapsed = 0; elapsed < FlightSeconds; elapsed += Time.RealDelta)
        {
            for (int i = 1; i < parts.Length; i++)
            {
                parts[i].LocalPosition += SpriteRendererSetVelocity[i];
                parts[i].LocalRotation += SpriteRendererSetToqueZ[i];
                SpriteRendererSetVelocity[i] *= ScatterInertia;
                SpriteRendererSetToqueZ[i] *= SpinInertia;
            }
            // Opaque for the first half second, then at half strength after 1 second.
            SetAlpha(1 - Ease.InOutQuad.At(Maths.InverseLerp(FadeDelay, FlightSeconds, elapsed)));
            yield return Wait.Frame;
        }
        // The loop ends before the fade is quite complete, so the last step is made here.
        SetAlpha(0);
    }

    private void DrawFlights()
    {
        for (int i = 0; i < SpriteRendererSetVelocity.Length; i++)
        {
            // Turns a speed per second into a step per frame, by the length of the current frame.
            // At 60 frames a second a spin of 400 becomes 6.7 degrees, and with 0.95 kept each
            // frame it adds up to about 133.
            SpriteRendererSetVelocity[i] = EngineHelper.RandomVector2(MathF.Tau, 0) * (ScatterSpeed * Time.RealDelta);
            float spin = Selector.RandomRange(SlowestSpin, FastestSpin) * Time.RealDelta;
            SpriteRendererSetToqueZ[i] = Selector.DiceRandom(0.5f) ? spin : -spin;
        }
    }

    // The player may give up at any point of it.
    private IEnumerator<Wait> ReviveForFree()
    {
        if (World.IsInPlay)
            SceneInstanceManager.Instance.Hint("TUTO_04");
        yield return Wait.Seconds(FreeReviveDelay);
        // Asked again because the battle may have ended during the wait; the ship then stays as it
        // is.
        if (!World.IsInPlay)
            yield break;
        // The parts return to their places before control does, and the drag is resumed once the
        // ship is no longer paused.
        RestoreSpriteRendererPosRot();
        PauseFighter(false);
        _hub.ResumeHeldDrag();
        InvincibleFighter(true, Constant.ResurrectionInvinciblePeriod);
    }
}
