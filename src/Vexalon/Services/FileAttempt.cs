namespace Vexalon;

internal static class FileAttempt
{
    /// <summary>For files that the game can do without: a failure is a warning in the log, and false.</summary>
    public static bool Try(string task, Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not {task}: {failure.Message}");
            return false;
        }
    }
}
