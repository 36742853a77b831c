namespace Vexalon;

/// <summary>The scene that holds the battle and every screen for the rest of the run.</summary>
public static class GameScene
{
    public static void Build(SceneObject root)
    {
        SceneInstanceManager registry = root.AddChild("SceneInstanceManager", new SceneInstanceManager());
        Boot.SetSlot(registry);
        BattleScene.Build(root, registry);
        registry.BuildCanvases(root);
        registry.BuildToasts(root);
        registry.BuildBattleScreens();
        registry.BuildLobby();
        registry.BuildOptions();
        registry.BuildMissionsAndBook(root);
        registry.BuildRewards(root);
        registry.BuildShop(root);
        registry.BuildTutorials(root);
    }
}
