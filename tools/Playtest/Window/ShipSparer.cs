namespace Vexalon.Playtest;

/// <summary>Keeps every enemy and bullet off the ship, for a script that measures late stages and cannot dodge.</summary>
public sealed class ShipSparer : Component, IFrameStep
{
    /// <summary>For <see cref="VexalonGame.Start"/>'s preparation: from then on, in every battle of that boot.</summary>
    public static void Start() => Boot.Singleton<ShipSparer>();

    public void OnFrame()
    {
        if (
            SceneStateManager.IsInstanceNull
            || SceneStateManager.Instance.TheState != SceneStateManager.SceneState.Game
        )
            return;
        // A revive, or the end of a window of invincibility, switches them on again.
        foreach (Collider collider in GameManager.Instance.TheFighterActor.ThisCollider2DList)
            collider.Enabled = false;
    }
}
