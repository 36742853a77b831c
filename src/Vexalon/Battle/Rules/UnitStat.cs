namespace Vexalon;

/// <summary>A unit's hit points. Nothing here clamps them.</summary>
public sealed class UnitStat : IStat
{
    /// <summary>Raised by every assignment of zero or less, so a listener must ignore repeats itself.</summary>
    public event Action<UnitStat>? OnHPZeroLess;

    /// <summary>No unit has stamina, so nothing raises this.</summary>
    public event Action<UnitStat>? OnStaminaZeroLess
    {
        add { }
        remove { }
    }

    public long FullHP { get; set; }

    public long HP
    {
        get;
        set
        {
            field = value;
            if (IsHPZeroLess)
                OnHPZeroLess?.Invoke(this);
        }
    }

    public bool IsHPZeroLess => HP <= 0;
}
