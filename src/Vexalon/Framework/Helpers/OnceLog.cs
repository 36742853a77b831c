namespace Vexalon;

/// <summary>For a fault that would come back at every visit to a screen: each line is logged once a run.</summary>
internal sealed class OnceLog
{
    private readonly HashSet<string> _told = [];

    private static OnceLog Current => Boot.State<OnceLog>();

    public static void Error(string line)
    {
        if (Current._told.Add(line))
            Log.Error(line);
    }

    public static void Warning(string line)
    {
        if (Current._told.Add(line))
            Log.Warning(line);
    }
}
