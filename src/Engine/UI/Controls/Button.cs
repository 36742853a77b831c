namespace Engine.UI;

public sealed class Button : Selectable
{
    /// <summary>Assigning replaces the earlier listeners; <c>+=</c> adds one.</summary>
    public Action? OnClick { get; set; }

    protected override void Activate() => Log.Guard(OnClick);
}
