using System.Globalization;

namespace Vexalon;

public sealed partial class SceneInstanceManager
{
    /// <summary>Counts a label from one number to another, on the fixed step of <paramref name="owner"/>.</summary>
    public void CountingTextDirector(
        Component owner,
        CountingTextParam param,
        float period,
        Label label,
        Action? onCompleteAction = null
    ) => owner.StartRoutine(Count(param, period, text => label.Text = text, onCompleteAction));

    /// <summary>The same, with the number as the one parameter of a localized text.</summary>
    public void CountingTextLocDirector(
        Component owner,
        CountingTextParam param,
        float period,
        LocalizeTMText label,
        string formattedLocKey,
        Action? onCompleteAction = null
    ) =>
        owner.StartRoutine(
            Count(param, period, text => label.ForceKeyChangeWithFormat(formattedLocKey, text), onCompleteAction)
        );

    private static IEnumerator<Wait> Count(CountingTextParam param, float period, Action<string> show, Action? onEnd)
    {
        for (int step = 0; !param.Finished && step * Time.FixedDelta < period; step++)
        {
            float share = step * Time.FixedDelta / period;
            param.BeginSegmentTime = Time.Now;
            show(param.Format(param.Begin + (long)(share * ((double)param.End - param.Begin))));
            param.OnUpdate?.Invoke(share);
            yield return Wait.FixedStep;
        }

        if (!param.Finished && period > 0)
            param.OnUpdate?.Invoke(1);
        param.Finished = true;
        show(param.Format(param.End));
        onEnd?.Invoke();
    }

    public sealed class CountingTextParam
    {
        public int Begin;
        public int End;

        /// <summary>Set when the count has ended. Setting it ends the count at its next step.</summary>
        public bool Finished;

        /// <summary>The game time of the latest step.</summary>
        public float BeginSegmentTime;

        public string FormatText = "{0}";

        /// <summary>Gets the share of the count that is done.</summary>
        public Action<float>? OnUpdate;

        internal string Format(long value) => string.Format(CultureInfo.InvariantCulture, FormatText, value);
    }
}
