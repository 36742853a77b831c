namespace Vexalon;

public sealed partial class FighterActor
{
    private const float FormationSeconds = 0.334f;

    /// <summary>Where fire-centre drones meet to fire.</summary>
    public Transform DroneFireCenterTrans = null!;

    /// <summary>The left and then the right anchor's place, for each formation in turn.</summary>
    public Vector2[] DroneLocalPositionSet = [];
    public Transform[] DroneLeftRightTrans = [];

    private Routine? _crtSetDronePositionSet;

    /// <summary>By <see cref="DronePosition"/>; null for an empty slot.</summary>
    public DroneActor?[] DroneLeftRightActors { get; } = new DroneActor?[Enum.GetValues<DronePosition>().Length];

    /// <summary>Replaces both drones by those that the save selects.</summary>
    public void ChangeDrone()
    {
        bool wasHoldingFire = DroneLeftRightActors.Any(drone => drone is { TheEmitterObject.IsPauseEmission: true });
        RemoveDrones();

        Dictionary<string, DroneData> records = DataManager.Instance.TheDroneDataCollection.DataDict;
        for (int slot = 0; slot < DroneLeftRightActors.Length; slot++)
        {
            if (!records.TryGetValue(UserData.Instance.Personal.SelectedDroneID[slot] ?? "", out DroneData? record))
                continue;
            DroneActor drone = record.Prefab.Instantiate(DroneLeftRightTrans[slot]).Get<DroneActor>()!;
            DroneLeftRightActors[slot] = drone;
            drone.Init(record, (DronePosition)slot);
            drone.TheEmitterObject.SetStop(wasHoldingFire);
        }
    }

    public void SetDronePositionSet(int setIndex)
    {
        for (int slot = 0; slot < DroneLeftRightTrans.Length; slot++)
            DroneLeftRightTrans[slot].LocalPosition = AnchorPlace(setIndex, slot);
    }

    /// <summary>Eases the anchors from where they are into a formation.</summary>
    public void ActionSetDronePositionSet(int setIndex)
    {
        _crtSetDronePositionSet?.Stop();
        _crtSetDronePositionSet = StartRoutine(EaseIntoFormation(setIndex));
    }

    // A drone that is out hunting is no child of the ship, and would not go with it.
    private void RemoveDrones()
    {
        foreach (DroneActor drone in DroneLeftRightActors.OfType<DroneActor>())
        {
            drone.OnDestroyPooled();
            drone.TheEmitterObject.OnDestroyPooled();
            drone.Object.DestroyNow();
        }
        Array.Clear(DroneLeftRightActors);
    }

    private IEnumerator<Wait> EaseIntoFormation(int setIndex)
    {
        Vector2[] from = Array.ConvertAll(DroneLeftRightTrans, anchor => anchor.LocalPosition);
        for (float elapsed = 0; elapsed < FormationSeconds; elapsed += Time.Delta)
        {
            float share = Ease.InOutQuad.At(elapsed / FormationSeconds);
            for (int slot = 0; slot < from.Length; slot++)
                DroneLeftRightTrans[slot].LocalPosition = Maths.Lerp(from[slot], AnchorPlace(setIndex, slot), share);
            yield return Wait.Frame;
        }
        SetDronePositionSet(setIndex);
    }

    private Vector2 AnchorPlace(int setIndex, int slot) =>
        DroneLocalPositionSet[setIndex * DroneLeftRightTrans.Length + slot];
}
