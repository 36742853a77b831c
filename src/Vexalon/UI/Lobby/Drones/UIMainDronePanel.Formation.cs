/*
 * Steps through the drone formations and previews the next one while the button is held. A press
 * places the markers over the pad and starts an endless routine that fades them and blinks one
 * pair; the release hides them and stops it. The click moves the saved index on and passes it to
 * the ship. Both go by NextPositionSet, so the pair that blinks is the one the click chooses.
 */
namespace Vexalon;

public sealed partial class UIMainDronePanel
{
    private const int Sides = 2;
    private const float MarkerFadeSeconds = 0.2f;
    private const float FadedMarkerAlpha = 0.3f;
    private const float MarkerBlinkSeconds = 1;

    private Routine? _crtPointDownPositionSetBtn;

    /// <summary>
    /// Wraps round: with 3 formations, index 2 is followed by 0.
    /// </summary>
    private static int NextPositionSet => (User.Personal.DronePositionSetIndex + 1) % Constant.DronePositionSetCount;

    public void OnClickPositionSetBtn()
    {
        User.Personal.DronePositionSetIndex = NextPositionSet;
        User.PropertyChanged();
        Hub.TheFighterActor.ActionSetDronePositionSet(User.Personal.DronePositionSetIndex);
    }

    public void OnPointDownPositionSetBtn()
    {
        _markers.SetActive(true);
        PlaceMarkers();
        _crtPointDownPositionSetBtn?.Stop();
        _crtPointDownPositionSetBtn = StartRoutine(etorPointDownPositionSetBtn());
    }

    public void OnPointUpPositionSetBtn()
    {
        _markers.SetActive(false);
        _crtPointDownPositionSetBtn?.Stop();
    }

    // At every press: each ship has formations of its own, and the shop may have swapped it.
    private void PlaceMarkers()
    {
        FighterActor ship = Hub.TheFighterActor;
        Transform frame = ship.DroneLeftRightTrans[0].Parent!;
        foreach ((int index, CanvasGroup marker) in PositionSetIndicCanvasGroup.Index())
        {
            // Taking away the frame's own position leaves only the offset from the ship, so the
            // markers sit right even while the ship is still gliding.
            Vector2 offset = frame.LocalToWorld(ship.DroneLocalPositionSet[index]) - frame.Position;
            marker.Transform.Position = FighterPositionSetRTTrans.Transform.Position + offset;
        }
    }

    /// <summary>The markers of the formation that the click will choose blink, once the others have faded.</summary>
    private IEnumerator<Wait> etorPointDownPositionSetBtn()
    {
        int next = NextPositionSet;
        for (float elapsed = 0; ; elapsed += Time.Delta)
        {
            float faded = Maths.Lerp(
                1,
                FadedMarkerAlpha,
                Ease.InOutQuad.At(Maths.Clamp01(elapsed / MarkerFadeSeconds))
            );
            // Zero until the fade is over, then one blink a second: at 0.7 s this is 0.5 and the
            // alpha 0, at 1.2 s it is 1 and the alpha is full again.
            float blinks = MathF.Max(0, elapsed - MarkerFadeSeconds) / MarkerBlinkSeconds;
            float blinking = 1 - Ease.InOutQuad.At(Maths.PingPong(2 * blinks, 1));
            // Markers 0 and 1 belong to formation 0, markers 2 and 3 to formation 1, hence the
            // division.
            for (int i = 0; i < PositionSetIndicCanvasGroup.Length; i++)
                PositionSetIndicCanvasGroup[i].Alpha = i / Sides == next ? blinking : faded;
            yield return Wait.Frame;
        }
    }
}
