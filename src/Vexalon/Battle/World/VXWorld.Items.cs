namespace Vexalon;

public sealed partial class VXWorld
{
    private const float BlastImpulse = 7;
    private const float ShieldGraceSeconds = 1;

    /// <summary>The running items in the order of their start, one entry for each kind at most.</summary>
    public List<GameItemActionInfo> GameItemActionList { get; } = [];

    /// <summary>Whether the item of each row of the item table is in effect.</summary>
    public bool[] GameItemFlags { get; private set; } = [];

    private static ItemData[] Items => Data.TheItemDataCollection.DataArray;

    /// <summary>The booster's strength when it was taken into this battle, otherwise 0.</summary>
    public static float BoosterStrength(BoosterType type)
    {
        int row = Data.GetBoosterIndexWithType(type);
        return UserData.Instance.BoosterUsing[row] ? Data.TheBoosterDataCollection.DataArray[row].Percentage : 0;
    }

    public bool IsItemActive(ItemType type) => GameItemFlags[Data.GetItemIndexWithType(type)];

    /// <summary>The item's strength while it is in effect, otherwise 0.</summary>
    public float ItemStrength(ItemType type)
    {
        int row = Data.GetItemIndexWithType(type);
        return GameItemFlags[row] ? Items[row].Percentage : 0;
    }

    public void AddItem(ItemType type) => AddItem(Data.GetItemIndexWithType(type));

    /// <summary>Starts an item, or gives a running one its full time again.</summary>
    public void AddItem(int itemDataIndex)
    {
        if (FindRunning(itemDataIndex) is { } running)
        {
            running.BeginTime = Time.Now;
            return;
        }
        ItemData item = Items[itemDataIndex];
        OnEnterItem(item);
        if (item.TheType == ItemType.Bomb)
            return;
        var info = new GameItemActionInfo(itemDataIndex);
        GameItemActionList.Add(info);
        Hud.OnAddedItem(info);
    }

    public void ForceRemoveItem(ItemType type) => ForceRemoveItem(Data.GetItemIndexWithType(type));

    /// <summary>Ends a running item in the next item update.</summary>
    public void ForceRemoveItem(int itemDataIndex) => FindRunning(itemDataIndex)?.IsEnding = true;

    private static Selector CreateItemPicker(ItemProbabilityData drops)
    {
        float[] weights = [.. Items.Select((_, row) => (float)drops.Probabilities.ElementAtOrDefault(row))];
        return new Selector(weights, null, new XXHash(unchecked((int)Time.LocalNow.Ticks)));
    }

    private static float DurationOf(ItemData item) => item.Time * (1 + BoosterStrength(BoosterType.ITEMDUR));

    private GameItemActionInfo? FindRunning(int itemDataIndex)
    {
        foreach (GameItemActionInfo info in GameItemActionList)
        {
            if (info.DataIndex == itemDataIndex)
                return info;
        }
        return null;
    }

    private void UpdateItem()
    {
        for (int i = GameItemActionList.Count - 1; i >= 0; i--)
        {
            GameItemActionInfo info = GameItemActionList[i];
            ItemData item = Items[info.DataIndex];
            // A shield lasts until it takes a hit.
            float spent = item.TheType == ItemType.Shield ? 0 : (Time.Now - info.BeginTime) / DurationOf(item);
            Hud.OnUpdateItemElement(info.DataIndex, spent);
            if (spent < 1 && !info.IsEnding)
                continue;
            GameItemActionList.RemoveAt(i);
            OnExitItem(item);
            Hud.OnRemoveItemElement(info.DataIndex);
            Hud.OnInvalidateItemElement();
        }
    }

    private void OnEnterItem(ItemData item)
    {
        SetItemFlag(item, true);
        if (item.TheType == ItemType.Shield)
            Ship.OnBeginItemShield();
        else if (item.TheType == ItemType.Bomb)
        {
            AddBombExplosionByItem(item.Percentage);
            Scene.ItemBombParticlePool.PlayEffect(Ship.Transform.Position);
            SoundManager.Instance.PlaySFX(Sfx.ExplosionLarge);
        }
    }

    private void OnExitItem(ItemData item)
    {
        SetItemFlag(item, false);
        if (item.TheType != ItemType.Shield)
            return;
        Ship.OnEndItemShield();
        Ship.InvincibleFighter(true, ShieldGraceSeconds);
        AddBombExplosionByShieldEnd();
    }

    private void SetItemFlag(ItemData item, bool isOn)
    {
        GameItemFlags[item.DataIndex] = isOn;
        if (item.TheType == ItemType.Slow)
            Scene.ItemSlowEffect.IsShown = isOn;
        else if (item.TheType == ItemType.Gold)
            Scene.ItemGoldEffect.IsShown = isOn;
    }

    /// <summary>Drops every item without its parting effect.</summary>
    private void ClearItems()
    {
        GameItemActionList.Clear();
        foreach (ItemData item in Items)
            SetItemFlag(item, false);
    }

    private void AddBombExplosionByShieldEnd() => AddBombExplosionByItem(damageShare: 0);

    /// <summary>Throws every enemy on screen away from the ship and takes a share of its full hit points.</summary>
    private void AddBombExplosionByItem(float damageShare)
    {
        // Children that the blast sets free join the list behind this count and are spared.
        for (int i = 0, count = AllEnemies.Count; i < count; i++)
        {
            EnemyActor enemy = AllEnemies[i];
            if (!enemy.IsRunning || enemy.IsDestroying || !enemy.IsInScreen)
                continue;
            Vector2 position = enemy.Transform.Position;
            if (damageShare > 0)
                enemy.TheUnitStat.HP -= (long)MathF.Ceiling(enemy.TheUnitStat.FullHP * damageShare);
            enemy.OnTriggerHitView(position, null);
            enemy.AddImpulseForce((position - Ship.Transform.Position).Normalized() * BlastImpulse);
        }
    }
}
