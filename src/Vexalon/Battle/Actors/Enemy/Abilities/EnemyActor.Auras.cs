namespace Vexalon;

// The giver's side of an aura. A giver serves one neighbour at a time and then the next that entered its sensor.
public sealed partial class EnemyActor
{
    /// <summary>The enemies inside the sensor, in the order in which they entered; none while it is shut.</summary>
    public SensorList? SensorList { get; private set; }

    /// <summary>Its number among the enemies that sensors find; its body collider carries it as its tag.</summary>
    public int AuraSlot { get; private set; }

    /// <summary>The enemy that receives this one's aura, if any.</summary>
    public List<EnemyActor> BuffChild { get; } = [];

    private bool IsAuraGiver => TheEnemyUnitData.TheType is EnemyType.Protect or EnemyType.Accelerate;

    public void actEnterProtectActivateState() => TheState = State.ProtectActivate;

    public void actEnterAccelerateActivateState() => TheState = State.AccelerateActivate;

    public void OnSensorChanged(bool isEnter, EnemyActor other)
    {
        if (isEnter)
        {
            SensorList?.Add(other);
            OnSensorAdded(other);
            return;
        }
        OnSensorRemoved(SensorList?.Remove(other) ?? -1, other);
    }

    private void OpenAura()
    {
        TheSensorCollider2D.Radius = TheEnemyUnitData.DistanceParams["Sensing"] / 2;
        OpenSensor();
        TheFigure.ShowAura(TheSensorCollider2D.Radius);
    }

    private void EnrollInAuras()
    {
        if (AuraSlot > 0)
            return;
        AuraSlot = _hub.TheWorld.Auras.Enroll(this);
        ThisCollider2DList[0].Tag = AuraSlot;
    }

    private void OpenSensor()
    {
        TheSensorCollider2D.Object.SetActive(true);
        SensorList ??= _hub.TheWorld.Auras.Lend();
    }

    /// <summary>An enemy whose body stops taking part leaves every sensor at once, as a contact would.</summary>
    private void LeaveSensors()
    {
        List<EnemyActor> enemies = _hub.TheWorld.AllEnemies;
        for (int i = 0; i < enemies.Count; i++)
        {
            if (enemies[i].SensorList?.Contains(this) == true)
                enemies[i].OnSensorChanged(isEnter: false, this);
        }
    }

    /// <summary>Offers the aura, and tells whether it was taken.</summary>
    private bool OnSensorAdded(EnemyActor other)
    {
        if (TheEnemyUnitData.TheType == EnemyType.Sacrifice)
        {
            other.OnBuffSacrifice(TheBTSacrificeActivateParam.healRatio);
            return false;
        }
        if (_isDying || BuffChild.Count > 0 || other._isDying || other.BuffParent != null || other.IsAuraGiver)
            return false;
        BuffChild.Add(other);
        other.OnBuffBegin(this);
        return true;
    }

    /// <param name="index">Where the enemy was in the sensor list, or -1.</param>
    private void OnSensorRemoved(int index, EnemyActor other)
    {
        if (!other.OnBuffEnd(this))
            return;
        BuffChild.Remove(other);
        for (int next = Math.Max(index, 0); SensorList?.TryNext(ref next, out EnemyActor? heir) == true; next++)
        {
            if (OnSensorAdded(heir))
                return;
        }
    }

    private void EndAuras()
    {
        BuffParent?.Giver.OnSensorChanged(isEnter: false, this);
        while (BuffChild.Count > 0)
            OnSensorChanged(isEnter: false, BuffChild[^1]);
        TheSensorCollider2D.Object.SetActive(false);
        if (SensorList != null)
            _hub.TheWorld.Auras.Return(SensorList);
        SensorList = null;
    }
}
