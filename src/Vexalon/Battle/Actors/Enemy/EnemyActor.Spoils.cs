/*
 * Pays out a kill on screen: a burst of coins, by chance one item, and the hub's death feedback.
 * DropSpoils runs the three in that order. The coins leave over several frames in a routine that
 * is given only a position and a count, so it reads nothing from the enemy after it has started.
 */
namespace Vexalon;

public sealed partial class EnemyActor
{
    private const int FewestCoins = 3;
    private const int MostCoins = 8;
    private const int FewestBonusCoins = 10;
    private const int BonusCoinLimit = 14;
    private const float CoinInterval = 0.005f;
    private const float CoinForceSpread = 5;
    private const float CoinTimeScale = 1.3f;
    private const float ItemFan = 120 * Maths.DegreesToRadians;
    private const float ItemFanStart = -150 * Maths.DegreesToRadians;

    /// <summary>What the player sees and feels of a kill. The world credits the gold itself.</summary>
    private void DropSpoils()
    {
        BurstCoins();
        if (Selector.DiceRandom(_hub.ItemCreateProb))
            DropItem();
        _hub.OnEnemyDeathFeedback();
    }

    private void BurstCoins()
    {
        // The check comes before the bonus, so a kill worth nothing bursts no coins even while the
        // bonus is active.
        int share = World.GetDestroyCoin(UID);
        if (share <= 0)
            return;

        // Without the bonus the count is the share in percent of OriginGold, held to 3 to 8: 1%
        // gives 3 coins, 5% gives 5 and 20% gives 8.
        bool hasBonus = World.IsItemActive(ItemType.Gold) || _hub.HasPerk(DronePersistType.GoldPlus);
        int count = hasBonus
            ? Selector.RandomRange(FewestBonusCoins, BonusCoinLimit)
            : Math.Clamp(Maths.RoundToInt((float)share / World.OriginGold * 100), FewestCoins, MostCoins);
        SceneInstanceManager.Instance.StartRoutine(LaunchCoins(Position, count));
    }

    // It runs on the registry, since the enemy is back in its pool before the last coin leaves.
    private static IEnumerator<Wait> LaunchCoins(Vector2 from, int count)
    {
        SceneInstanceManager scene = SceneInstanceManager.Instance;
        float start = Time.Now;
        for (int i = 0; i < count; i++)
        {
            // Coin i is due i * 0.005 seconds after the start. A frame of 0.016 seconds thus
            // releases coins 1, 2 and 3 together.
            while (Time.Now - start < i * CoinInterval)
                yield return Wait.Frame;
            Vector2 direction = Vector2.UnitY.Rotated(360f * i / count);
            float force = Maths.RoundToInt(Selector.RandomValue() * CoinForceSpread) + Constant.CoinExplosionForce;
            var coin = scene.CoinObjectPooler.Spawn<CoinObject>();
            coin.Init(from, direction, force, Constant.CoinLerpScale, scene.CoinTargetPosition, CoinTimeScale);
        }
    }

    private void DropItem()
    {
        // When the selector picks nothing, row 0 stands in, so a won roll still drops an item.
        if (!DataManager.Instance.TheItemDataCollection.TheSelector.PickIndex(out int row))
            row = 0;
        SceneInstanceManager scene = SceneInstanceManager.Instance;
        var item = scene.ItemActorPool.Spawn<ItemActor>(Position, scene.ItemTransRoot);
        item.Init(row, Position, EngineHelper.RandomVector2(ItemFan, ItemFanStart));
    }
}
