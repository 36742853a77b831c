namespace Vexalon;

/// <summary>The way into the game, for every host.</summary>
public static class VexalonGame
{
    public const string Name = "Vexalon";

    /// <summary>Boots the engine on this thread and opens the title scene. The host then calls for frames.</summary>
    /// <param name="host">The machine.</param>
    /// <param name="prepare">Runs in the new boot before the game does: where a host sets its settings and services.</param>
    public static Boot Start(IHost host, Action? prepare = null)
    {
        var boot = new Boot(host);
        try
        {
            prepare?.Invoke();
            Scenes.Load("Title", TitleScene.Build);
            return boot;
        }
        catch
        {
            boot.Dispose();
            throw;
        }
    }
}
