/*
 * Reads the bullets sheet and links each bullet to the one that it explodes into. The constructor
 * works in passes: it reads the rows, turns the explosion IDs into indices, and then checks timing
 * and follows each chain of explosions to its end. The passes cannot be merged, because a chain
 * may lead to any row of the table.
 */
using Vexalon;

namespace ContentBuild.Data;

public sealed class BulletTable
{
    /// <summary>
    /// Marks an index field as empty and ends a chain of explosions. 0 would not do, as it is the
    /// index of the ship's bullet.
    /// </summary>
    private const int NoBullet = -1;
    private const string Columns =
        "ID Type SubType Sprite Collider LoopParticle OnceParticle DamageParticle Explosion IsExplosion Speed "
        + "LifePeriod Delay GravityRange CreateSfx DestroySfx PushFront PushSide ReflectForce SlowTime SlowDecrease "
        + "StiffTime";

    public BulletTable(Sources sources)
    {
        Bullets = new(sources.Sheet("bullets", Columns), row => Read(sources, row));
        // Needs at least two rows, and compares only the first row's ID; the second may have any.
        Bullets.Header.Require(
            Bullets.Records is [{ ID: Constant.FighterBulletID }, _, ..],
            $"the first row is the ship's bullet, {Constant.FighterBulletID}, and the second its look under the Push item"
        );

        // Runs once the table is complete, so a row can name a bullet further down.
        foreach (var (row, bullet) in Bullets.Entries)
            bullet.ExplosionBulletDataIndex = row["Explosion"].IsEmpty ? NoBullet : Bullets[row["Explosion"]].DataIndex;
        // A loop of its own, because ExplosionsEnd follows the links of other rows, which must all
        // be set by then.
        foreach (var (row, bullet) in Bullets.Entries)
        {
            CheckTiming(row, bullet);
            row["Explosion"].Require(ExplosionsEnd(bullet), "the explosions set each other off for ever");
        }
    }

    public Table<BulletData> Bullets { get; }

    public void Export(Assets assets) =>
        assets.Add(
            DataAssets.Bullets,
            new BulletDataCollection
            {
                DataArray = Bullets.Records,
                ExplosionDataIndices = Bullets.IndicesWhere(bullet => bullet.IsExplosion),
            }
        );

    /// <summary>
    /// Runs while the table is being filled, so it keeps only the text of the Explosion cell; the
    /// constructor sets the index afterwards.
    /// </summary>
    private static BulletData Read(Sources sources, Row row) =>
        new()
        {
            ExplosionExhaustionBulletDataIndex = NoBullet,
            NameLoc = "",
            DescLoc = "",
            TheType = row["Type"].Enum<BulletType>(),
            SubType = row["SubType"].Text,
            SpritePath = sources.Sprite(row["Sprite"]),
            LoopParticlePath = sources.Pool(row["LoopParticle"]),
            OnceParticlePath = sources.Pool(row["OnceParticle"]),
            ColliderPath = sources.Pool(row["Collider"].Required()),
            ExplosionBulletID = row["Explosion"].Text,
            ExplosionExhaustionBulletID = "",
            DamageParticlePath = sources.Pool(row["DamageParticle"]),
            Speed = row["Speed"].Float(),
            LifePeriod = row["LifePeriod"].Int(),
            Delay = row["Delay"].Int(),
            GravityRange = row["GravityRange"].Float(),
            CreateSFXIndex = row["CreateSfx"].Sound(),
            DestroySFXIndex = row["DestroySfx"].Sound(),
            IsExplosion = row["IsExplosion"].Flag(),
            PushFront = row["PushFront"].SignedFloat(),
            PushSide = row["PushSide"].SignedFloat(),
            ReflectForce = row["ReflectForce"].SignedFloat(),
            SlowTime = row["SlowTime"].Float(),
            SlowDecrease = row["SlowDecrease"].Float(max: 1),
            StiffTime = row["StiffTime"].Float(),
        };

    private static void CheckTiming(Row row, BulletData bullet)
    {
        row["SubType"]
            .Require(
                bullet.SubType == "" || Constant.BulletSubTypes.Contains(bullet.SubType),
                $"'{bullet.SubType}' is not one of {string.Join(", ", Constant.BulletSubTypes)}"
            );
        // Delay has to stay below LifePeriod: with a LifePeriod of 30, a Delay of 29 passes and 30
        // is refused.
        if (bullet.TheType == BulletType.Instant && bullet.SubType == Constant.BulletSubTypes[0])
            row["Delay"].Require(bullet.Delay < bullet.LifePeriod, "the laser would end before it hits");
    }

    /// <summary>
    /// Follows the links until one is empty or a bullet comes up again. A to B to none gives true;
    /// A to B to A stops at the second A, which still has a link, and gives false. A bullet that
    /// merely leads into a loop fails too.
    /// </summary>
    private bool ExplosionsEnd(BulletData bullet)
    {
        HashSet<int> seen = [];
        while (bullet.ExplosionBulletDataIndex != NoBullet && seen.Add(bullet.DataIndex))
            bullet = Bullets.Records[bullet.ExplosionBulletDataIndex];
        return bullet.ExplosionBulletDataIndex == NoBullet;
    }
}
