namespace Vexalon.Playtest;

/// <summary>Ways to set up and watch the ship, its drones and their bullets.</summary>
public static class FleetSteps
{
    private const long Unbreakable = 900_000;

    extension(UserData save)
    {
        /// <summary>Grants the drones and puts them into the two slots; "" leaves one empty.</summary>
        public void EquipDrones(string left, string right = "", int level = 0)
        {
            foreach ((int slot, string id) in new[] { left, right }.Index())
            {
                save.Personal.SelectedDroneID[slot] = id;
                if (save.ThePackedUserData.ThePackedDroneInventoryMap.TryGetValue(id, out PackedDroneInventory? drone))
                    (drone.Owned, drone.Level) = (true, level);
            }
        }
    }

    extension(GameDriver game)
    {
        public DroneActor LeftDrone => game.Ship.DroneLeftRightActors[(int)DronePosition.Left]!;
        public DroneActor RightDrone => game.Ship.DroneLeftRightActors[(int)DronePosition.Right]!;

        /// <summary>An empty battle in which only the drones fire and nothing can harm the ship.</summary>
        public void StartDroneTrial()
        {
            game.StartEmptyBattle();
            game.RunFrames(2);
            game.Ship.TheEmitterObject.SetStop(true);
            game.Ship.ThisCollider2DList[0].Enabled = false;
        }

        /// <summary>An enemy with hit points to spare, which stands still unless it is given a speed.</summary>
        public EnemyActor SpawnTarget(
            Vector2 position,
            string unitID = "NormalStraight_M",
            float speedRatio = 0,
            long hitPoints = Unbreakable
        )
        {
            EnemyActor enemy = game.SpawnEnemy(unitID, position, speedRatio);
            enemy.InitStat(hitPoints);
            return enemy;
        }

        /// <summary>Runs until so many more fixed steps have passed.</summary>
        public void RunSteps(int count)
        {
            int end = game.Hub.FixedFrameCount + count;
            while (game.Hub.FixedFrameCount < end)
                game.RunFrames();
        }

        /// <summary>Moves the held pointer by a distance in the world.</summary>
        public void SteerBy(Vector2 distance) =>
            game.Move(game.Pointer + distance * new Vector2(1, -1) * Engine.Screen.PixelsPerUnit);
    }

    extension(EnemyActor enemy)
    {
        public long DamageTaken => enemy.TheUnitStat.FullHP - enemy.TheUnitStat.HP;
    }
}
