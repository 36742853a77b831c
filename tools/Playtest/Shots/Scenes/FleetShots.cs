/*
 * Lists shots of the player's drones and ships: a parade of all models, the drones firing in
 * pairs, a ship with items and a ship's destruction. Parade lays out bare models, while the others
 * play real fire in a trial or an empty battle. Each drone shot picks its equipment from its pair
 * number through its own save. Where the moment matters, the steps run until a condition holds
 * instead of for a fixed time.
 */
using Engine;

namespace Vexalon.Playtest;

internal sealed class FleetShots : IShotList
{
    /// <summary>
    /// Pairs count from 0 and drones from 1, so pair 0 shows DRN001 and DRN002, and pair 11 shows
    /// DRN023 and DRN024. More drones need a higher number here to be shown.
    /// </summary>
    private const int DronePairs = 12;
    private const int Stage = 20;

    /// <summary>
    /// InAction uses all of these places, but WithItems takes the one at index 2, so their order
    /// matters too.
    /// </summary>
    private static readonly Vector2[] Targets =
    [
        new(-2.2f, 3.6f),
        new(-1, 1),
        new(0.1f, 3),
        new(1.2f, 0.2f),
        new(2.3f, 4.2f),
    ];

    public IEnumerable<Shot> Shots =>
        [
            new("drones", Parade),
            .. Enumerable.Range(0, DronePairs).Select(InAction),
            new("ship-shield", game => WithItems(game, ItemType.Shield, ItemType.Attack, ItemType.Range)),
            new("ship-death", Death),
        ];

    /// <summary>Every drone above every ship.</summary>
    private static void Parade(GameDriver game)
    {
        game.StartDroneTrial();
        // The trial's own ship would stand among the models.
        game.Ship.SetVisibleFighter(false);
        DataManager data = DataManager.Instance;
        Grid(
            data.TheDroneDataCollection.DataArray.Select(drone => drone.Prefab),
            new(-2.55f, 4.5f),
            new(1.7f, 1.12f),
            4,
            1.5f
        );
        Grid(
            data.TheFighterDataCollection.DataArray.Select(ship => ship.Prefab),
            new(-2.25f, -2.8f),
            new(2.25f, 2.2f),
            3,
            1.3f
        );
        game.Run(0.5f);

        void Grid(IEnumerable<Template> templates, Vector2 first, Vector2 cell, int columns, float scale)
        {
            // Each grid has a parent of its own, because the layout component below works on one
            // root with one offset, cell size and column count.
            SceneObject grid = game.Registry.FighterTransRoot.Object.AddChild("Parade");
            foreach (Template template in templates)
            {
                SceneObject model = template.Instantiate(grid.Transform);
                // Switched off so that no animation plays on the model. Every prefab must have an
                // animator on its root, or this throws.
                model.Get<Animator>()!.Enabled = false;
                model.Transform.SetScale(scale);
            }
            grid.Add(
                new DroneScreenShot
                {
                    RootTrans = grid.Transform,
                    StartOffset = first,
                    Size = cell,
                    HCount = columns,
                }
            );
        }
    }

    /// <summary>Two drones at work, beside each of the ships in turn.</summary>
    private static Shot InAction(int pair) =>
        new(
            $"drones-{pair * 2 + 1:00}-{pair * 2 + 2:00}",
            game =>
            {
                game.StartDroneTrial();
                foreach (Vector2 target in Targets)
                    game.SpawnTarget(target, "Normal_M", hitPoints: 900);
                game.Run(3.6f);
                // A laser comes and goes, so after the fixed run a left drone of this bullet type
                // waits for one at full strength. The right drone is not looked at.
                if (game.LeftDrone.TheEmitterObject.TheDamage.TheBulletData.SubType == Constant.BulletSubTypes[0])
                    game.RunUntil(() => game.FindAll<BulletActor>().Exists(IsLaserAtItsPeak));
            }
        )
        {
            Setup = new()
            {
                Save = save =>
                {
                    FighterData[] ships = DataManager.Instance.TheFighterDataCollection.DataArray;
                    save.SkipToStage(Stage);
                    // The remainder starts over when the ships run out: with 3 ships, pair 4 would
                    // fly the one at index 1. The ship is then marked as owned.
                    save.Personal.SelectedFighterID = ships[pair % ships.Length].ID;
                    save.ThePackedUserData.ThePackedFighterInventoryMap[save.Personal.SelectedFighterID].Owned = true;
                    save.EquipDrones($"DRN{pair * 2 + 1:000}", $"DRN{pair * 2 + 2:000}");
                },
            },
        };

    /// <summary>
    /// The activated state alone is not enough, since the beam may still be fading. Its opacity
    /// must be above 0.95 as well.
    /// </summary>
    private static bool IsLaserAtItsPeak(BulletActor bullet) =>
        bullet.TheState == BulletActor.State.LaserActivate && bullet.Picture.Alpha > 0.95f;

    private static void WithItems(GameDriver game, params ItemType[] items)
    {
        game.StartEmptyBattle();
        game.SpawnTarget(Targets[2], "Normal_L", hitPoints: 9000);
        foreach (ItemType item in items)
            game.World.AddItem(item);
        game.Run(1.5f);
    }

    private static void Death(GameDriver game)
    {
        game.StartEmptyBattle();
        // Placed almost on top of the ship, so that contact destroys it without any steering. Half
        // a second after that is the picture.
        game.SpawnTarget(game.Ship.Transform.Position + new Vector2(0.4f, 0.3f), hitPoints: 900);
        game.RunUntil(() => game.Ship.IsFighterDestroyed);
        game.Run(0.5f);
    }
}
