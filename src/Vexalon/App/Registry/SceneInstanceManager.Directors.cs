namespace Vexalon;

public sealed partial class SceneInstanceManager
{
    /// <summary>Calls the action after <paramref name="delay"/> seconds of game time.</summary>
    public void DelayCall(float delay, Action? aAction)
    {
        StartRoutine(Call());

        IEnumerator<Wait> Call()
        {
            yield return Wait.Seconds(delay);
            aAction?.Invoke();
        }
    }

    /// <summary>
    /// Eases a value on <paramref name="owner"/>. No update carries exactly <paramref name="end"/>: set it in
    /// <paramref name="onFinish"/>.
    /// </summary>
    public Routine ChangeValueDirector(
        Component owner,
        float period,
        float begin,
        float end,
        Action<float>? onUpdate,
        Action? onFinish = null
    )
    {
        return owner.StartRoutine(Change());

        IEnumerator<Wait> Change()
        {
            for (float elapsed = -Time.Delta; period > 0 && elapsed < period; )
            {
                elapsed += Time.Delta;
                onUpdate?.Invoke(begin + (end - begin) * Ease.InOutQuad.At(elapsed / period));
                yield return Wait.Frame;
            }
            onFinish?.Invoke();
        }
    }

    public void LoadResourceIconAsync(string iconPath, Action<Sprite?> loadCompletedAction)
    {
        StartRoutine(Load());

        IEnumerator<Wait> Load()
        {
            ResourceRequest request = Resources.LoadAsync<Sprite>(iconPath);
            yield return Wait.Until(() => request.IsDone);
            loadCompletedAction(request.Asset as Sprite);
        }
    }
}
