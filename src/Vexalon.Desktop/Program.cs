/*
 * Runs the game and turns a failed start or a missing native library into a message and exit code
 * 1.
 */
using Vexalon.Desktop;

try
{
    return DesktopGame.Play();
}
catch (StartException problem)
{
    Console.Error.WriteLine(problem.Message);
    GameWindow.ShowErrorAlone(problem.Message);
    return 1;
}
catch (Exception error) when (error.GetBaseException() is DllNotFoundException missing)
{
    Console.Error.WriteLine($"Vexalon lacks a system library, which ./play would install: {missing.Message}");
    return 1;
}
