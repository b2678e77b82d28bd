using Brawler.Content.Scenery.Runner;

namespace Brawler.Content.Scenes.BonusRun;

/// <summary>Builds, behind the loading page, every mesh that the coming run can show, so that none is built during it.</summary>
internal static class BonusRunPreparation
{
    public static void Begin()
    {
        HeroModel.Outfit.Prepare();
        Array.ForEach(Townsfolk.Citizens, outfit => outfit.Prepare());
        Mesh[] things = [HeroModel.Quiff, HeroModel.Crop, HeroModel.Head, Props.Seed];
        Array.ForEach(things, mesh => mesh.Prepare());
        Props.PrepareScooter();
        CarModels.Prepare();
        RoadsideAttacker.Prepare();
        RunnerWorlds.Of(StageDataMgr.Instance.GetWorldIDByStageString(), RunnerWorlds.CourseOf(BonusRunScene.Root.StageNumber)).Prepare();
    }
}
