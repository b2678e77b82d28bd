/*
 * Tests one row of the battle table or the enemy table, comparing raw cells with the dictionaries
 * that the game's reader filled from them. The tables must be loaded first, and the fixed column
 * indexes rely on Rows having held back rows of the wrong length.
 */
namespace Brawler.Playtest.Checks;

internal sealed partial class TableCheck
{
    private void CheckBattle(RawCell[] row)
    {
        Expect(EnemyDataMgr.Instance.dic_EnemyData.ContainsKey(row[2].Text), row[2], "is no enemy");
        Expect(Number(row[3]) >= 1, row[3], "is less than one ticket in the draw");
    }

    private void CheckEnemy(RawCell[] row)
    {
        if (!EnemyDataMgr.Instance.dic_EnemyData.TryGetValue(row[0].Text, out EnemyData? enemy))
        {
            return;
        }

        // The reader turns a name that it does not know into the enumeration's first member.
        Expect(enemy.EnemyType != default || row[1].Text == "Sml", row[1], "is no size");
        Expect(enemy.CostumeType != default || row[6].Text == "", row[6], "is no costume");
        Expect(enemy.Weapon != default || row[8].Text == "", row[8], "is no weapon");
        Expect(enemy.DebuffType != default || row[33].Text == "", row[33], "is no status effect");
        OneOf(row[4], "small", "medium", "large");
        // Level 0 passes for any weapon; a higher level must have equipment of its own.
        Expect(enemy.ArmedLevel == 0 || EnemyDataMgr.EquipmentFor(enemy.Weapon, enemy.ArmedLevel) != default, row[9],
            "is more than this weapon has");
        row[7].Pieces.ForEach(dye =>
            Expect(CostumeMaterialDescription.Get().GetCostumeMaterial(dye.Text) != null, dye, "is no costume material"));
        // Columns 40 and 41, as the end of a range is excluded; text that is no number fails too.
        row[40..42].ForEach(speed => Expect(Number(speed) > 0, speed, "would stop the attack"));

        var patterns = Assets.Require<UIIAPatternDescription>(UIIAPatterns.DESC_RESOURCE_PATH);
        // Columns 37 to 39; an empty cell has no pieces, so it passes.
        row[37..40].SelectMany(cell => cell.Pieces)
            .ForEach(name => Expect(patterns.GetPrefab(name.Text) != null, name, "is no pattern"));
    }
}
