namespace Net.Tarnel.Runtime;

/// <summary>Plays a sound when the control on its object takes a click.</summary>
public sealed class UIClickSoundController : Component
{
    public int AudioIndex = (int)Sfx.Click;

    protected override void OnCreated() => Get<Selectable>()?.Activating += Play;

    private void Play()
    {
        if (Enabled)
            SoundManager.Instance.PlaySFX(AudioIndex);
    }
}
