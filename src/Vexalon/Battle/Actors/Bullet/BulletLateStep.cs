/*
 * Passes late frames on to its bullet, for as long as it is enabled.
 */
namespace Vexalon;

/// <inheritdoc cref="BulletActor.LateStep"/>
public sealed class BulletLateStep(BulletActor bullet) : Component, ILateStep
{
    public void OnLateFrame() => bullet.OnLateFrame();
}
