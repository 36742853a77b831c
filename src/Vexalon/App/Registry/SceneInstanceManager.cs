namespace Vexalon;

/// <summary>
/// The game scene's registry: how screens and actors reach each other. Each area of the game declares its own members
/// in a file beside this one and fills them while the scene is built.
/// </summary>
public sealed partial class SceneInstanceManager : Component
{
    /// <summary>The full-screen touch blocker of <see cref="ApplicationManager.SetPreventEmpty"/>.</summary>
    public Transform PreventEmptyTrans = null!;

    /// <summary>Null until the game scene is being built; see <see cref="IsInstanceValid"/>.</summary>
    public static SceneInstanceManager Instance => Boot.Slot<SceneInstanceManager>()!;

    public static bool IsInstanceValid => Boot.Slot<SceneInstanceManager>() != null;

    protected override void OnDestroyed() => Boot.SetSlot<SceneInstanceManager>(null);
}
