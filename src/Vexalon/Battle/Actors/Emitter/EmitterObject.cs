namespace Vexalon;

/// <summary>The gun of the ship or of a drone.</summary>
public sealed partial class EmitterObject : Component, IObject, IMessageService, IFixedStep
{
    /// <summary>The one gun whose fan is mirrored along with its drone.</summary>
    private const string HandedEmitterID = "EMT002";

    public ParticleSystem MuzzleFlash = null!;

    private GameManager _hub = null!;
    private bool _needEmitterXFlip;

    public enum State
    {
        None = 0,

        /// <summary>The firing loop.</summary>
        Appearance = 1,
        Activate = 2,
        Destroy = 3,
    }

    public State TheState { get; private set; }
    public BehaviourNode[] BTreeRoots { get; private set; } = [];
    public TeamType TheTeamType { get; private set; }
    public Damage TheDamage { get; private set; } = null!;
    public EmitterData TheData { get; private set; } = null!;

    /// <summary>Its owner, unless that is the ship.</summary>
    public DroneActor? Drone { get; private set; }

    /// <summary>Its owner, unless that is a drone.</summary>
    public FighterActor? Ship { get; private set; }

    /// <summary>The slots in use.</summary>
    public int EmissionCount { get; private set; }

    /// <summary>Held by the owner's own movement.</summary>
    public bool IsPauseEmission { get; private set; }

    /// <summary>Held by a menu, a pause or the course of the battle.</summary>
    public bool IsStop { get; private set; }

    /// <summary>By how much the strongest curse in range lengthens the ship's period.</summary>
    public float CursePeriodDebuff { get; private set; }

    /// <summary>Fixed steps from the end of one burst to the start of the next.</summary>
    public int BulletPeriod { get; private set; }

    private DroneData Timing => TheDamage.TheDroneData;

    /// <summary>Makes a gun on its owner, which then calls <see cref="Init"/>.</summary>
    public static EmitterObject Mount(EmitterData record, Transform owner, Vector2 localPosition)
    {
        SceneObject gun = record.Prefab.Instantiate(owner);
        gun.Transform.LocalPosition = localPosition;
        return gun.Get<EmitterObject>()!;
    }

    public static EmitterType ParseEmitterType(string? text) =>
        Enum.GetValues<EmitterType>().FirstOrDefault(type => type.ToString() == text);

    public void Init(EmitterData aEmitterData, IUnitActor parentActor, TeamType aTeamType)
    {
        (_hub, TheData, TheTeamType) = (GameManager.Instance, aEmitterData, aTeamType);
        (Drone, Ship) = (parentActor as DroneActor, parentActor as FighterActor);
        DroneData timing = Drone?.TheData ?? DataManager.Instance.FighterDroneData;
        TheDamage = new Damage
        {
            OwnerUnitActor = parentActor,
            TheDroneData = timing,
            TheBulletData = DataManager.Instance.TheBulletDataCollection.DataArray[timing.BulletDataIndex],
        };
        _needEmitterXFlip = TheData.ID == HandedEmitterID && Drone?.Transform.WorldScale.X < 0;
        BulletPeriod = timing.BulletPeriod;
        EmissionCount = Ship?.GetEmissionCount() ?? TheData.BulletCount;
        BTreeRoots = [BehaviourNode.States(() => TheState, (State.Appearance, actAppearanceState))];

        if (TheDamage.TheBulletData.TheType == BulletType.Always)
            MountBeam();
        else
            actEnterAppearanceState();
    }

    public void SetStop(bool isStop) => IsStop = isStop;

    public void SetPauseEmission(bool isPause) => IsPauseEmission = isPause;

    public void InitStat() { }

    public void Destroy() { }

    public void SendMessage(IMessage message) { }

    public void ChangeState(State state) => TheState = state;

    public void actEnterActivateState() => TheState = State.Activate;

    public void actEnterDestroyState() => TheState = State.Destroy;

    public void OnFixedStep() => BTreeRoots.Tick(Time.FixedDelta);

    /// <summary>Gives back what the gun has borrowed from the pools, before its owner is destroyed.</summary>
    public void OnDestroyPooled()
    {
        Transform.ReturnEffects();
        for (int i = Transform.Children.Length - 1; i >= 0; i--)
        {
            if (Transform.Children[i].Object.Get<BulletActor>() is { } beam)
                Pool.Return(beam.Object);
        }
    }

    /// <summary>A period as the Reload item shortens it for a drone, or a curse lengthens it for the ship.</summary>
    public int Reloaded(int period) =>
        Maths.RoundToInt(
            period * (Drone != null ? 1 - _hub.TheWorld.ItemStrength(ItemType.Reload) : 1 + CursePeriodDebuff)
        );

    /// <summary>Starts the drone's wind-up when it will end just as the period does.</summary>
    public void PrepareAt(int stepOfPeriod)
    {
        if (Drone is { AnimPrepareFrame: >= 0 } && BulletPeriod - Drone.AnimPrepareFrame == stepOfPeriod)
            Drone.TheAnimator?.SetTrigger(DroneTemplate.AttackPrepare);
    }
}
