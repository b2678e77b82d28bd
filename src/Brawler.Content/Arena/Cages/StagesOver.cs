using Brawler.Content.Arena.Ring;
using Brawler.Game.Bosses.BeatUp;

namespace Brawler.Content.Arena.Cages;

/// <summary>
/// Once boss 3's beat-up begins, behind the black-out that ends his ring, the cage wall and the ring are gone for the rest of
/// the fight: the cages, the ring's yard and its floors, its crates, its scaffold and his tail and ladle leave the device,
/// where they would otherwise rest beside the beat-up's own until the scene ends.
/// </summary>
internal sealed class StagesOver : Component
{
    protected override void OnCreate() => ThirdBossFight_BeatUpStageStrategy.OnEnterThirdBossFightStrategyBeatUpPhaseEvent += Retire;

    protected override void OnDestroy() => ThirdBossFight_BeatUpStageStrategy.OnEnterThirdBossFightStrategyBeatUpPhaseEvent -= Retire;

    private static void Retire()
    {
        foreach (Texture picture in RingYard.Pictures)
        {
            Retired.Add(picture);
        }

        foreach (Mesh mesh in CageTemplates.Meshes.Concat(RingYard.Meshes).Concat(RingArt.Meshes))
        {
            Retired.Add(mesh);
        }
    }
}
