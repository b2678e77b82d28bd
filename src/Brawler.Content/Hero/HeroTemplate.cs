namespace Brawler.Content.Hero;

/// <summary>The hero of a fight: his model, his rules, and the effects that ride on him.</summary>
public static class HeroTemplate
{
    /// <summary>He has a layer to himself, so that he can be drawn over the black screen of the entry.</summary>
    public const string Layer = "Player";

    public static StateNameDescription StateNames(params StateNamePair[] others) => new()
    {
        _descriptionName = "Fight",
        _stateNamePair =
        [
            StateNamePair.Of<DummyState>(), StateNamePair.Of<Idle>(), StateNamePair.Of<VudRegularAttack>(),
            StateNamePair.Of<VudParryA>(), StateNamePair.Of<VudParryB>(), StateNamePair.Of<VudParryB_Retreat>(),
            StateNamePair.Of<VudDodge>(), StateNamePair.Of<VudDodgeProjectile>(), StateNamePair.Of<VudDodgeAndCounter>(),
            StateNamePair.Of<VudPushAndCounter>(), StateNamePair.Of<VudPushAndCounterInA>(), StateNamePair.Of<BreakAttack>(),
            StateNamePair.Of<VudExecution>(), StateNamePair.Of<VudGetHurt>(), StateNamePair.Of<VudDeath>(),
            .. others,
        ],
    };

    /// <summary>Builds him on his place, and returns the object that his clips move.</summary>
    /// <param name="graphPath">His graph; a run gives him its own from the start.</param>
    /// <param name="firstState">The logic state that he starts in.</param>
    public static Transform Build(Transform place, string graphPath = HeroGraph.Path, string firstState = nameof(Idle))
    {
        var root = new SceneObject("Player_ph4", place);
        FigureModel model = HeroModel.Build(root);
        var graph = Assets.Require<AnimationGraph>(graphPath);

        SceneObject graphics = model.Graphics;
        graphics.Add(new Animator { Graph = graph });
        graphics.Add(new RigidBody { IsKinematic = true });
        graphics.Add<TargetFacing>();
        graphics.Add<CharacterAnimationStateInfo>();
        graphics.Add<VudAniEventRecevier>();
        graphics.Add(FigureEffects.Hero(root.Require<CostumeCtrl>()));

        root.Add(new CharacterStateMachine { _initialState = firstState });
        root.Add(new PlayerCtrlPhase4
        {
            RodaHPCtrl = root.Add<HPCtrl>(),
            defaultAnimatorController = graph,
            _groundedRef = model[Bone.LeftFoot],
        });
        root.SetLayerRecursive(Layers.Named(Layer));
        root.Add<PlayerStatusManager>();
        root.Add(new PlayerRigParticles { _rigEffects = RigEffects(model) });
        Particles.DizzyStars.Spawn(model.Sockets["Head"].Find("StarSpinnerOffset"));
        foreach (string limb in (string[])["LeftHand", "RightHand", "LeftFoot", "RightFoot"])
        {
            FigureEffects.AddStreak(graphics.Require<RigDictionary>().FindRigTransformByName(limb)!);
        }

        return graphics.Transform;
    }

    private static CustomRigEffectStructure[] RigEffects(FigureModel model) =>
    [
        Group(QuillmooreDefine.RE_RUNNING, Particles.RunningDust, model[Bone.LeftFoot]),
        Group(QuillmooreDefine.RE_RUNNING_LINE, Particles.RunningLines, model[Bone.Chest]),
        Group(QuillmooreDefine.RE_PUSH_AND_COUNTER, Particles.DeflectSlash, model.Sockets["RightHand"]),
        Group(QuillmooreDefine.RE_DRUNK, Particles.DrunkBubbles, model.Sockets["Head"]),
        Group(QuillmooreDefine.RE_SCARED, Particles.ScaredSweat, model.Sockets["Head"]),
        Group(QuillmooreDefine.RE_PERFECT_ATTACK_HINT, Particles.PerfectHint, model.Sockets["RightHand"]),
    ];

    private static CustomRigEffectStructure Group(string name, Template effect, Transform bone) =>
        new() { name = name, effects = [effect.Spawn(bone)] };
}
