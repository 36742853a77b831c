namespace Engine.UI;

public sealed class Toggle : Selectable
{
    private const float SwitchSeconds = 0.15f;

    private bool _isOn;
    private Glide _shown;

    /// <summary>Assigning replaces the earlier listeners; <c>+=</c> adds one.</summary>
    public Action<bool>? OnValueChanged { get; set; }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            field = value;
            field?.Members.Add(this);
        }
    }

    /// <summary>Switching it on first switches the rest of its group off.</summary>
    public bool IsOn
    {
        get => _isOn;
        set => Set(value, notify: true);
    }

    /// <summary>Follows <see cref="IsOn"/> smoothly, from 0 to 1.</summary>
    public float OnAmount => _shown.Value;

    public void SetIsOnWithoutNotify(bool value) => Set(value, notify: false);

    protected override void Activate()
    {
        // A click cannot leave a group without a choice; it repeats the choice instead.
        if (_isOn && Group != null)
            Log.Guard(OnValueChanged, true);
        else
            IsOn = !_isOn;
    }

    private void Set(bool value, bool notify)
    {
        if (_isOn == value)
            return;
        _isOn = value;
        _shown.To(value ? 1 : 0, Object is { IsActiveInHierarchy: true } ? SwitchSeconds : 0);
        for (int i = 0; value && i < Group?.Members.Count; i++)
        {
            if (Group.Members[i] != this)
                Group.Members[i].Set(false, notify);
        }
        if (notify)
            Log.Guard(OnValueChanged, value);
    }
}

/// <summary>Toggles of which at most one is on.</summary>
public sealed class ToggleGroup
{
    public Toggle? Active => Members.Find(static toggle => toggle.IsOn);

    internal List<Toggle> Members { get; } = [];
}

/// <summary>Fades or moves its object's picture with the state of the toggle above it.</summary>
public sealed class ToggleLook : Component, IAppearance
{
    private Toggle? _toggle;

    public float OffAlpha { get; set; } = 1;
    public float OnAlpha { get; set; } = 1;
    public Vector2 OnOffset { get; set; }

    void IAppearance.Apply(DrawList list, float presence)
    {
        _toggle ??= Object.GetInParents<Toggle>();
        float amount = Ease.InOutQuad.At(_toggle?.OnAmount ?? 0);
        list.Tint = list.Tint.Faded(float.Lerp(OffAlpha, OnAlpha, amount));
        CanvasPainter.Distort(list, Transform, 1, OnOffset * amount);
    }
}
