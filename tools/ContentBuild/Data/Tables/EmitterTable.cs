/*
 * Reads the emitters sheet and lays out the position and direction of each bullet slot. Read takes
 * the geometry from an EmissionFan and stores a layout for each bullet count, once as it is and
 * once mirrored. The ship's row gets layouts for further counts, up to shipSlots.
 */
using Vexalon;

namespace ContentBuild.Data;

public sealed class EmitterTable
{
    /// <param name="shipSlots">The most bullets that the ship can come to fire at once.</param>
    public EmitterTable(Sources sources, int shipSlots)
    {
        // Rows other than the ship's pass 0, which leaves their own BulletCount as the number of
        // layouts.
        Emitters = new(
            sources.Sheet(
                "emitters",
                "ID Type Prefab BulletCount Muzzle Spacing MaxWidth Spread MaxSpread Angle Sweep"
            ),
            row => Read(sources, row, row.Index == Constant.FighterEmitterIndex ? shipSlots : 0)
        );
        EmitterData ship = Emitters.Records[Constant.FighterEmitterIndex];
        Emitters
            .RowOf(ship)["ID"]
            .Require(ship.ID == Constant.FighterEmitterID, $"the first row is the ship's, {Constant.FighterEmitterID}");
    }

    public Table<EmitterData> Emitters { get; }

    public void Export(Assets assets) =>
        assets.Add(DataAssets.Emitters, new EmitterDataCollection { DataArray = Emitters.Records });

    private static EmitterData Read(Sources sources, Row row, int extraSlots)
    {
        var type = row["Type"].Enum<EmitterObject.EmitterType>();
        // With type None the directions point from the origin through each slot; other types use
        // the fan's heading.
        var fan = new EmissionFan(row, firesStraightUp: type == EmitterObject.EmitterType.None);
        int bulletCount = row["BulletCount"].Int(min: 1);

        // Entry n - 1 is the layout for n bullets: a BulletCount of 2 with 4 extra slots gives
        // lists of 1, 2, 3 and 4 vectors. A mirror of -1 negates x but keeps the slot order.
        List<Vector2>[] Layouts(Func<int, int, Vector2> vectorOf, float mirror) =>
            [
                .. Enumerable
                    .Range(1, Math.Max(bulletCount, extraSlots))
                    .Select(count =>
                        Enumerable
                            .Range(0, count)
                            .Select(slot => vectorOf(slot, count) * new Vector2(mirror, 1))
                            .ToList()
                    ),
            ];

        return new EmitterData
        {
            NameLoc = "",
            DescLoc = "",
            TheEmitterType = type,
            PrefabPath = sources.Template(row["Prefab"].Required()),
            BulletCount = bulletCount,
            AppearanceEmissionPosArr = Layouts(fan.Position, 1),
            AppearanceEmissionNormalArr = Layouts(fan.Direction, 1),
            AppearanceXFlipEmissionPosArr = Layouts(fan.Position, -1),
            AppearanceXFlipEmissionNormalArr = Layouts(fan.Direction, -1),
        };
    }
}
