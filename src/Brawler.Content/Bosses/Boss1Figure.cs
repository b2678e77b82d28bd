/*
 * Assembles the first boss under a given place and returns his controller. The figure comes first,
 * since the animator, the effects and the sockets all attach to it; the dizzy stars and the
 * clinging citizens are then added hidden and handed to the controller. Both animation graphs are
 * looked up by path, so they must be registered before the build.
 */
using Brawler.Game.Bosses.Arena;

namespace Brawler.Content.Bosses;

/// <summary>
/// Boss 1, built on his place behind the board: a bandit twice the size of any other, with three citizens that cling to him
/// as the hero throws them back.
/// </summary>
public static class Boss1Figure
{
    public static Physique Body => Physique.Boss;

    public static Outfit Outfit => Gangs.OutfitOf(eCostumeType.RED, Body);

    /// <summary>Where the citizens cling, on his chest and shoulders, by bone.</summary>
    private static readonly (Bone Bone, Vector3 Offset, float Yaw)[] Clingers =
    [
        (Bone.Chest, new(-1.6f, 9.4f, 3.4f), -20),
        (Bone.Chest, new(2.4f, 8.2f, 3.2f), 25),
        (Bone.Chest, new(0.4f, 4.6f, 3.8f), 0),
    ];

    public static void Prepare()
    {
        Outfit.Prepare();
        Townsfolk.Citizens[0].Prepare();
    }

    public static Boss001Ctrl Build(Transform place)
    {
        var root = new SceneObject(BossFightStrategy.DEFAULT_BOSS_ID, place);
        FigureModel model = EnemyModel.Build(root, Outfit);
        SceneObject graphics = model.Graphics;
        graphics.Add(new Animator { Graph = Assets.Require<AnimationGraph>(Boss1Graph.Path) });
        graphics.Add<CharacterAnimationStateInfo>();
        graphics.Add<BossAniEventRecevier>();
        // Requires the CostumeCtrl on the root, so EnemyModel.Build has to run before this.
        graphics.Add(FigureEffects.Boss(root.Require<CostumeCtrl>()));
        root.Add(new CharacterStateMachine { _initialState = nameof(DummyState) });
        root.Add<HPCtrl>();

        // Parented to the head socket, so the stars follow his head through every clip.
        SceneObject stars = Particles.DizzyStars.Spawn(model.Sockets["Head"]);
        stars.Transform.LocalPosition = new Vector3(0, 3.2f, 0);
        stars.Transform.LocalScale = new Vector3(2.4f);
        stars.SetActive(false);

        var citizens = new List<BossFightCitizen>();
        var renderers = new List<Renderer>();
        // The order of Clingers sets each citizen's number: the first entry becomes
        // AttachedCitizen1 with look 1, but _genericType 0.
        foreach (var (index, (bone, offset, yaw)) in Clingers.Index())
        {
            var host = new SceneObject($"AttachedCitizen{index + 1}", model[bone]);
            host.Transform.LocalPosition = offset;
            host.Transform.LocalEulerAngles = new Vector3(0, yaw, 0);
            FigureModel citizen = Extras.Citizen(host, look: index + 1);
            var animator = host.Add(new Animator { Graph = Assets.Require<AnimationGraph>(Boss1Graph.ClingerPath) });
            citizens.Add(host.Add(new BossFightCitizen { _genericType = index, _animator = animator }));
            // The mesh search must follow Extras.Citizen, which builds the figure under the host.
            renderers.Add(host.GetInChildren<SkinnedMeshRenderer>()!);
            host.SetActive(false);
            _ = citizen;
        }

        // Both arrays were filled in the same loop, so one index means the same citizen in each.
        return root.Add(new Boss001Ctrl
        {
            _attachCitizens = [.. citizens],
            _attachCitizenRenderers = [.. renderers],
            _dizzyStar = stars,
        });
    }
}
