/*
 * Counts steps to switch a beam on at phase 0 of the gun's period and off at LifePeriod. The
 * collider and particles switch together, but in the last steps before the end only the particles
 * flicker, so the beam still hurts while it looks dark.
 */
namespace Vexalon;

// A beam stays on its gun for good, and shines for the first LifePeriod steps of each of the gun's periods.
public sealed partial class BulletActor
{
    private const int FlickerSteps = 40;
    private const int FlickerCycle = 3;
    private const int PeriodsBeforeRestart = 20;

    private void actEnterAlwaysActivateState()
    {
        TheRigidbody2D.Velocity = EmissionDir * Velocity;
        Transform.LocalRotation = EmissionDir.AngleFromUp();
        (_frameCount, TheState) = (-1, State.AlwaysActivate);
    }

    private void actAlwaysActivateState(float deltaTime)
    {
        _frameCount++;
        EmitterObject gun = TheEmitterObject;
        int period = gun.Reloaded(gun.BulletPeriod);
        // The count starts at -1, so the first step is 0. A period of 0 cannot be divided by, so
        // there the plain count serves as the phase.
        int phase = period == 0 ? _frameCount : _frameCount % period;
        if (gun.IsStop)
            phase = TheData.LifePeriod;
        else
            gun.PrepareAt(phase);

        // With a LifePeriod of 100, phases 60 to 99 give 0 to 39, and one step in three is lit.
        int flicker = phase - TheData.LifePeriod + FlickerSteps;
        if (phase == 0)
        {
            SetBeamOn(true);
            PlayCreateSound();
        }
        else if (phase == TheData.LifePeriod)
        {
            SetBeamOn(false);
        }
        else if (flicker is >= 0 and < FlickerSteps && _pooledCollider2D!.Enabled)
        {
            // Only a beam that is on flickers; after a stop it would shine without hurting.
            SetEmitting(flicker % FlickerCycle == FlickerCycle - 1);
        }

        Linger();
        // If Reloaded leaves the period unchanged, 20 whole periods end on phase 0, so the restart
        // does not break the cycle.
        if (_frameCount == PeriodsBeforeRestart * gun.BulletPeriod)
            _frameCount = 0;
    }

    private void SetBeamOn(bool isOn)
    {
        SetEmitting(isOn);
        _pooledCollider2D!.Enabled = isOn;
    }

    private void SetEmitting(bool isEmitting)
    {
        if (_pooledParticle == null)
            return;
        _pooledParticle.Get<ParticleSystem>()!.IsEmitting = isEmitting;
        foreach (Transform layer in _pooledParticle.Transform.Children)
            layer.Object.Get<ParticleSystem>()?.IsEmitting = isEmitting;
    }
}
