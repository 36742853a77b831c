namespace Vexalon;

public sealed partial class GameManager
{
    /// <summary>The ship. It exists from the hub's first frame on.</summary>
    public FighterActor TheFighterActor { get; private set; } = null!;

    /// <summary>The power of the ship's bullets in this battle.</summary>
    public int FighterPowerDamage { get; private set; }

    /// <summary>The level of the drone in each <see cref="DronePosition"/>; 0 for an empty slot.</summary>
    public int[] DroneLevel { get; } = SlotsFor<DronePosition, int>();

    /// <summary>How many of the present drones move in each <see cref="DroneMovement"/>.</summary>
    public int[] DroneMovementStacks { get; } = SlotsFor<DroneMovement, int>();

    /// <summary>This battle's perks, by <see cref="DronePersistType"/>.</summary>
    public bool[] TheDronePersistType { get; } = SlotsFor<DronePersistType, bool>();

    public bool HasPerk(DronePersistType perk) => TheDronePersistType[(int)perk];

    public void ResetDronePersistType() => Array.Clear(TheDronePersistType);

    public void SetOnDronePersistType(int index) => TheDronePersistType[index] = true;

    public void ResetDroneMovementStacks() => Array.Clear(DroneMovementStacks);

    public void OnChangeDrone()
    {
        ResetDroneMovementStacks();
        TheFighterActor.ChangeDrone();
    }

    public void ResetDroneLevel()
    {
        for (int slot = 0; slot < DroneLevel.Length; slot++)
        {
            string id = User.Personal.SelectedDroneID[slot] ?? "";
            DroneLevel[slot] = User.ThePackedUserData.ThePackedDroneInventoryMap.GetValueOrDefault(id)?.Level ?? 0;
        }
    }

    /// <summary>Brings the ship in line with the saved choice. In the lobby it stays hidden behind the shop.</summary>
    public void CheckSelectedFighter()
    {
        ChangeSelectedFighter(Data.TheFighterDataCollection.DataDict[User.Personal.SelectedFighterID].DataIndex);
        if (
            SceneStateManager.IsInstanceNull
            || SceneStateManager.Instance.TheState != SceneStateManager.SceneState.Main
        )
            return;
        TheFighterActor.SetVisibleFighter(false);
        TheFighterActor.StopGuns(true);
    }

    public void ChangeSelectedFighter(int dataIndex)
    {
        FighterActor? old = TheFighterActor;
        if (old?.DataID == User.Personal.SelectedFighterID)
            return;
        bool wasHoldingFire = old?.TheEmitterObject.IsPauseEmission ?? true;
        Vector2 position = old?.Transform.Position ?? default;
        old?.OnDestroyPooled();
        old?.Object.Destroy();

        FighterData record = Data.TheFighterDataCollection.DataArray[dataIndex];
        ResetDroneMovementStacks();
        TheFighterActor = record.Prefab.Instantiate(Scene.FighterTransRoot).Get<FighterActor>()!;
        TheFighterActor.Transform.Position = position;
        TheFighterActor.Init(record.ID);
        TheFighterActor.TheEmitterObject.SetStop(wasHoldingFire);

        Scene.TheGameCamera.SetTarget(TheFighterActor.Transform);
        Scene.TheGameCamera.Init();
    }

    private void GrantLeftDronePerk()
    {
        ResetDronePersistType();
        DronePersistType? perk = TheFighterActor.DroneLeftRightActors[(int)DronePosition.Left]?.DataID switch
        {
            "DRN021" => DronePersistType.ItemProb,
            "DRN022" => DronePersistType.FighterRange,
            "DRN023" => DronePersistType.GoldPlus,
            "DRN024" => DronePersistType.FighterShield,
            _ => null,
        };
        if (perk != null)
            SetOnDronePersistType((int)perk);
    }
}
