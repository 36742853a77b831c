namespace Vexalon;

// Enemies and shots drifting across a card make its words hard to read, so they fade out behind it. Only the picture
// fades: the world goes on as it would.
public sealed partial class GameManager
{
    private const float VeilSeconds = 0.3f;

    /// <summary>The enemies, the shots and their effects: shown in play, gone behind a result or a revive offer.</summary>
    private LayerFade _battleFade = null!;

    private static bool IsBattleCovered =>
        Scene.TheUIGameResultSuccessPanel.IsOpen
        || Scene.TheUIGameResultFailurePanel.IsOpen
        || Scene.TheUIGameResurrectionPanel.IsOpen;

    // The items, the ship and the coins lie above what fades: they are the player's.
    private void CreateVeil() => _battleFade = new LayerFade(Object, SortingLayers.Links, SortingLayers.Items);

    // Real time, as the revive offer counts in it.
    private void StepVeil() =>
        _battleFade.Alpha = Maths.MoveTowards(_battleFade.Alpha, IsBattleCovered ? 0 : 1, Time.RealDelta / VeilSeconds);
}
