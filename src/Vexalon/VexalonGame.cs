namespace Vexalon;

/// <summary>The way into the game, for every host.</summary>
public static class VexalonGame
{
    public const string Name = "Vexalon";

    /// <summary>Boots the engine on this thread and opens the title scene. The host then calls for frames.</summary>
    public static Boot Start(IHost host)
    {
        var boot = new Boot(host);
        try
        {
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
