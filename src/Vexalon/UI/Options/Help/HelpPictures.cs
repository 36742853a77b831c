/*
 * Builds five animated scenes as node trees, one per public method, for the help popup to place on
 * its pages. Each scene goes through Sky, which puts a tinted glow and a field of stars behind the
 * actors it is given. FiringShip, Enemy, Spending and Bob supply the recurring actors and motion.
 * Nothing here runs game logic or keeps state: the movement comes from looping clips and Sway
 * components.
 */
using static Vexalon.Kit;

namespace Vexalon;

/// <summary>The moving illustrations of the help pages, made of the game's own sprites.</summary>
public static class HelpPictures
{
    /// <summary>
    /// Both the distance between bullet rows and the distance the stream moves per loop. The two
    /// must stay equal, or the loop would show a jump.
    /// </summary>
    private const float BulletGap = 56;
    /// <summary>
    /// Seconds for one volley in normal play. Enemies also uses it as the pulse period of the enemy
    /// being hit and of the spark.
    /// </summary>
    private const float BattlePace = 0.16f;
    /// <summary>
    /// Fifteen times BattlePace, so the slow-motion page shows the same stream crawling.
    /// </summary>
    private const float SlowPace = 2.4f;

    public static Node Steering()
    {
        const float Reach = 130;
        // The ship and the mouse hint share one group, so the sweep carries them sideways
        // together.
        Node flight = Group(FiringShip(BattlePace, 4).Y(-50), Picture(Sprites.HintMouse).Size(60, 81).At(0, -166));
        // Goes from -130 to 130 in 1.4 seconds and back by 2.8. It ends where it began, so the
        // loop has no visible seam.
        Clip sweep = new Clip()
            .AnchoredX(flight.Rect, (0, -Reach), (1.4f, Reach, Ease.InOutSine), (2.8f, -Reach, Ease.InOutSine))
            .Loop();
        return Sky(
            Palette.Cyan,
            Picture(Sprites.Ribbon).Tint(Palette.Cyan).Size(3 * Reach, 3).Y(-166),
            Icon(Sprites.IconLeft, 48).Tint(Palette.Cyan).At(-Reach - 80, -166),
            Icon(Sprites.IconRight, 48).Tint(Palette.Cyan).At(Reach + 80, -166),
            flight.Animated(animator => animator.Base.State("Sweep", sweep))
        );
    }

    public static Node Enemies() =>
        Sky(
            Palette.Red,
            FiringShip(BattlePace, 2).Y(-140),
            Enemy(Sprites.EnemyIconNormal, 240, 170).Y(110).With(new Sway { Scale = 0.95f, Period = BattlePace }),
            Icon(Sprites.UiSparkle, 80).Y(44).With(new Sway { Scale = 0.4f, Period = BattlePace }),
            Enemy(Sprites.EnemyIconExplosion, 96, 140).At(-180, 40).With(Bob(2.2f)),
            Enemy(Sprites.EnemyIconSlow, 455, 140).At(180, 70).With(Bob(2.8f))
        );

    /// <summary>
    /// The enemies bob with periods of 7 and 8 seconds here, against 2.2 and 2.8 on the enemies
    /// page, to match the slowed bullets.
    /// </summary>
    public static Node SlowMotion() =>
        Sky(
            Palette.Violet,
            Icon(Sprites.UiRing, 330)
                .Tint(Palette.Cyan.Faded(0.1f))
                .At(-70, -30)
                .With(new Sway { Scale = 1.08f, Period = 3 }),
            FiringShip(SlowPace, 3).At(-70, -110),
            Enemy(Sprites.EnemyIconNormal, 180, 120).At(-190, 130).With(Bob(8)),
            Enemy(Sprites.EnemyIconExplosion, 64, 120).At(40, 140).With(Bob(7)),
            Picture(Sprites.HexButton).At(205, 150).Add(Icon(Sprites.IconPause, 48).Tint(Palette.Cyan)),
            Picture(Sprites.HintMouseReleased).At(180, -130),
            Icon(Sprites.IconUp, 52).Tint(Palette.Cyan).At(166, -62).With(new Sway { Alpha = 0.2f, Period = 2 })
        );

    /// <summary>
    /// Each pair of a sprite and a name key becomes one cell, so another item needs only another
    /// entry.
    /// </summary>
    public static Node Items()
    {
        (Sprite Icon, string Name)[] items =
        [
            (Sprites.ItemAttack, "ITEM_ATTACK_NAME"),
            (Sprites.ItemRange, "ITEM_RANGE_NAME"),
            (Sprites.ItemPush, "ITEM_PUSH_NAME"),
            (Sprites.ItemReload, "ITEM_RELOAD_NAME"),
            (Sprites.ItemShield, "ITEM_SHIELD_NAME"),
            (Sprites.ItemSlow, "ITEM_SLOW_NAME"),
            (Sprites.ItemBomb, "ITEM_BOMB_NAME"),
            (Sprites.ItemGold, "ITEM_GOLD_NAME"),
        ];
        return Sky(
            Palette.Mint,
            Grid(
                3,
                (164, 122),
                items.Select(item =>
                    Group(
                        Icon(item.Icon, 92).Top().With(new Sway { Scale = 1.08f }),
                        Text(item.Name, Styles.Caption.In(Palette.Bright)).Bottom()
                    )
                )
            )
        );
    }

    /// <summary>
    /// The two panels at the bottom pair what is spent with what it improves: gold with the upgrade
    /// tab, drone experience with the drone tab.
    /// </summary>
    public static Node Upgrades() =>
        Sky(
            Palette.Gold,
            Glow(Palette.Cyan.Faded(0.25f), 380).Y(70),
            Icon(Sprites.ShipKestrel, 220).Y(80).With(Bob(3)),
            Icon(Sprites.DroneDart, 96).At(-170, 50).With(Bob(2.2f)),
            Icon(Sprites.DroneSeeker, 96).At(170, 50).With(Bob(2.6f)),
            Row(
                    Spending(Sprites.Gold, Sprites.IconUpgrade, "LOBBY_TAB_UPGRADE"),
                    Spending(Sprites.DroneExp, Sprites.IconDrone, "LOBBY_TAB_DRONES")
                )
                .FillX(20)
                .Bottom(20)
        );

    private static Node Sky(Color light, params Node[] actors)
    {
        // The positions come from the index alone, so the sky is the same each time. Star 1 lands
        // at x = 211 - 265 = -54 and y = 67 - 205 = -138; star 2 at 157 and 63. The remainders
        // keep x within -265 to 264 and y within -205 to 204, while sizes cycle through 2 to 4 and
        // twinkle periods through 2 to 5 seconds.
        const int Stars = 28;
        // Two strides that never fall into step scatter the stars evenly.
        IEnumerable<Node> stars = Enumerable
            .Range(1, Stars)
            .Select(i =>
                Icon(Sprites.UiDisc, 2 + i % 3)
                    .Tint(Palette.Muted)
                    .At(i * 211 % 530 - 265, i * i * 67 % 410 - 205)
                    .With(new Sway { Alpha = 0.2f, Period = 2 + i % 4 })
            );
        return Group([Glow(light.Faded(0.12f), 640), .. stars, .. actors]);
    }

    /// <summary>
    /// The stream has as many rows as there are volleys, three bullets each, with the first row at
    /// 50 and the next at 106.
    /// </summary>
    private static Node FiringShip(float secondsPerVolley, int volleys)
    {
        Node stream = Group(
            from row in Enumerable.Range(0, volleys)
            from x in (float[])[-22, 0, 22]
            select Picture(Sprites.BulletShip).Size(20, 46).Tint(Palette.Cyan).At(x, 50 + row * BulletGap)
        );
        // After one volley each row stands where the row ahead of it began, so restarting at 0
        // looks like endless fire.
        Clip flow = new Clip().AnchoredY(stream.Rect, (0, 0), (secondsPerVolley, BulletGap)).Loop();
        return Group(stream.Animated(animator => animator.Base.State("Flow", flow)), Icon(Sprites.ShipKestrel, 150))
            .Size(150);
    }

    /// <summary>
    /// The disc and the hit points scale with the enemy: at size 170 the disc is about 56 wide and
    /// the text about 28 high.
    /// </summary>
    private static Node Enemy(Sprite icon, int hitPoints, float size) =>
        Icon(icon, size)
            .Add(
                Icon(Sprites.UiDisc, size * 0.33f).Tint(Palette.Ink),
                Text(Styles.Number.Sized(size / 6)).Set<Label>(label => label.SetNumber(hitPoints))
            );

    private static Node Spending(Sprite cost, Sprite gain, string key) =>
        Panel(
                Row(Icon(cost, 48), Icon(Sprites.IconRight, 28).Tint(Palette.Muted), Icon(gain, 48).Tint(Palette.Cyan))
                    .Top(16),
                Text(key, Styles.Caption.In(Palette.Bright)).FillX(12).Bottom(12)
            )
            .Height(116);

    /// <summary>
    /// A shared idle drift of 10 units. Scenes give neighbours different periods so that they don't
    /// move in step.
    /// </summary>
    private static Sway Bob(float period) => new() { Offset = new(0, -10), Period = period };
}
