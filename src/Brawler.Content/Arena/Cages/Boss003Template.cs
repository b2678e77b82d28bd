using Brawler.Game.Bosses.Arena;
using Brawler.Game.Bosses.Arena.Cages;

namespace Brawler.Content.Arena.Cages;

/// <summary>Darad, boss 3: the cook of the palace kitchens grown to four times a man's height, beside the wall he tears down.</summary>
public static class Boss003Template
{
    /// <summary>He stands right of the wall, turned a little towards it and the camera.</summary>
    public static readonly Vector3 Place = new(44, 0, 26);

    public const float Size = 3.6f;

    public static Outfit Outfit => Gangs.OutfitOf(eCostumeType.DARAD, CageWallGraphs.Darad);

    public static SceneObject Build(Transform parent)
    {
        var root = new SceneObject("Boss003", parent);
        (root.Transform.Position, root.Transform.LocalScale) = (Place, new Vector3(Size));
        root.Transform.LocalRotation = Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(-150), 0, 0);
        FigureModel model = EnemyModel.Build(root, Outfit);
        SceneObject graphics = model.Graphics;
        graphics.Add(new Animator { Graph = Assets.Require<AnimationGraph>(CageWallGraphs.BossPath) });
        graphics.Add<CharacterAnimationStateInfo>();
        graphics.Add<BossAniEventRecevier>();
        graphics.Add(FigureEffects.Enemy(root.Require<CostumeCtrl>()));
        root.Add(new CharacterStateMachine { _initialState = nameof(Boss003_Idle) });
        root.Add<HPCtrl>();
        root.Add<Boss003Ctrl>();
        return root;
    }
}
