namespace Engine;

internal sealed class Clock
{
    private const float LongestFrame = 0.1f;
    private const double StepLength = 1.0 / Time.FixedStepsPerSecond;

    // Frame lengths arrive as floats; without slack three frames of 1/60 s could fall just short of two steps.
    private const double Slack = 1e-7;

    public float Scale = 1;
    public float Delta;
    public float RealDelta;
    public float SmoothDelta;
    public float FixedRealDelta = Time.FixedDelta;
    public double Game;
    public double Real;
    public long FrameCount;
    public long FixedStepCount;
    public bool IsInFixedStep;

    public double Fixed => FixedStepCount * StepLength;

    /// <summary>The share of the last fixed step that game time has not caught up with, for drawing.</summary>
    public float FixedLag => 1 - Maths.Clamp01((float)((Game - Fixed) / StepLength));

    public void BeginFrame(float seconds, bool isSuspended)
    {
        FrameCount++;
        RealDelta = Math.Clamp(seconds, 0, LongestFrame);
        Delta = isSuspended ? RealDelta : RealDelta * Scale;
        SmoothDelta = Maths.Lerp(SmoothDelta, Delta, 0.2f);
        if (isSuspended)
            return;
        Real += RealDelta;
        Game += Delta;
        if (Scale > 0)
            FixedRealDelta = Time.FixedDelta / Scale;
    }

    public bool TryBeginFixedStep()
    {
        if (Game - Fixed < StepLength - Slack)
            return false;
        FixedStepCount++;
        return IsInFixedStep = true;
    }

    public void EndFixedStep() => IsInFixedStep = false;
}
