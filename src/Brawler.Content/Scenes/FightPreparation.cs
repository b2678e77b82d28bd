namespace Brawler.Content.Scenes;

/// <summary>Builds, behind the loading page, every mesh that the coming fight can show, so that none is built during it.</summary>
internal static class FightPreparation
{
    public static void Begin()
    {
        StageDataMgr stages = StageDataMgr.Instance;
        StageData stage = stages.dic_StageData[stages.NowStageID];
        string background = SceneObjectManager.GetBackgroundID(stage.StageID);
        StageScenery.Prepare(background, stage.SkyboxID);
        HeroModel.Outfit.Prepare();
        if (background == SceneObjectManager.WholeCafe)
        {
            Townsfolk.Grandpa.Prepare();
        }

        IEnumerable<string> roster = stages.dic_BattleData[stage.UsingID].LstEnemyAppearChance.Select(chance => chance.EnemyID);
        foreach (string id in roster.Append(PrototypePhase4Manager.ThrowerId))
        {
            PrepareEnemy(EnemyDataMgr.Instance.dic_EnemyData[id]);
        }

        Mesh[] things =
        [
            HeroModel.Quiff, HeroModel.Crop, HeroModel.Head, Weapons.SteelChip, Weapons.WoodChip, .. Weapons.Kinds.Select(Weapons.MeshOf),
            Props.GoodieBag, Props.Seed, Props.Bomb, Props.Brick,
        ];
        Array.ForEach(things, mesh => mesh.Prepare());
        Props.PrepareScooter();
    }

    private static void PrepareEnemy(EnemyData enemy)
    {
        Physique body = EnemyModel.PhysiqueOf(enemy.EnemyType);
        eCostumeType costume = enemy.CostumeType == eCostumeType.NONE ? eCostumeType.CANAL : enemy.CostumeType;
        if (enemy.EnemyType == eEnemyType.Plankel)
        {
            Townsfolk.Dummy.Prepare();
        }
        else
        {
            // Enemies of one size take the gang's looks in turn, so any of them may walk on.
            for (int look = 0; look < Gangs.Looks; look++)
            {
                Gangs.OutfitOf(costume, body, look).Prepare();
            }
        }

        Array.ForEach(Armour.StagesOf(body), mesh => mesh.Prepare());
    }
}
