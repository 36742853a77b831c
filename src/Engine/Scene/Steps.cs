namespace Engine;

/// <summary>Runs first in each frame, also while the game is suspended: for turning input into events.</summary>
public interface IInputStep
{
    void OnInput();
}

/// <summary>Runs 40 times for each second of game time, before the bodies move.</summary>
public interface IFixedStep
{
    void OnFixedStep();
}

/// <summary>Runs once a frame, after the fixed steps.</summary>
public interface IFrameStep
{
    void OnFrame();
}

/// <summary>Runs once a frame, after the routines: for animators and particles.</summary>
public interface IAnimationStep
{
    void OnAnimate();
}

/// <summary>Runs last in each frame, when all else has moved.</summary>
public interface ILateStep
{
    void OnLateFrame();
}
