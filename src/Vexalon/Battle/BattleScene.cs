/*
 * Builds the battle's object tree once and stores its parts on the scene manager for others to
 * use. The order matters: steering reads the game camera, and the pools need the hub, so the hub
 * is created before them.
 */
namespace Vexalon;

/// <summary>The battle's part of the game scene: camera, backdrop, play area, pools and the hub.</summary>
public static class BattleScene
{
    public static void Build(SceneObject parent, SceneInstanceManager scene)
    {
        SceneObject root = parent.AddChild("Battle");
        Backdrop.Build(root, scene);
        PlayArea.Build(root.AddChild("PlayArea"), scene);
        // Can precede the hub, because its routine waits for a fixed step before it first reads
        // GameManager.Instance.
        root.AddChild("Auras", new AuraSensing());

        scene.FighterTransRoot = root.AddChild("Fighter").Transform;
        scene.EnemyTransRoot = root.AddChild("Enemies").Transform;
        scene.BulletTransRoot = root.AddChild("Bullets").Transform;
        scene.EffectTransRoot = root.AddChild("Effects").Transform;
        scene.ItemTransRoot = root.AddChild("Items").Transform;
        scene.ItemSlowEffect = ItemEffects.SlowScreen(root);
        scene.ItemGoldEffect = ItemEffects.GoldScreen(root);

        scene.TheTouchDragController = root.AddChild(
            "Steering",
            new TouchDragController { TargetCamera = scene.TheGameCamera.ThisCamera }
        );
        // Steering stays off until PlayIntro activates it.
        scene.TheTouchDragController.Object.SetActive(false);

        GameManager hub = root.AddChild("GameManager", new GameManager());
        hub.DirectorAnimator = StageDirector.AddTo(hub.Object);
        BattlePools.Build(root.AddChild("Pools"), hub, scene);
    }
}
