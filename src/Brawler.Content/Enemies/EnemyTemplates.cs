/*
 * Assembles whole enemies from a size: Build makes the figure first, then hangs the fight
 * controller, touch targets, armour plates, effects and weapons on its bones and sockets. The
 * controller and the state machine sit on the root, while the animator, its event receiver and the
 * equipment sit on the graphics object below. Parts that show only at certain moments, such as the
 * dizzy stars, the plates and the bottle trail, are built switched off. The layer is set last, so
 * that it reaches all that Build has added.
 */
namespace Brawler.Content.Enemies;

/// <summary>The enemies as the director spawns them: one template for each size, and one for the wooden dummy.</summary>
public static class EnemyTemplates
{
    private const int ArmourPlates = 6;

    private static int EnemyLayer => Layers.Named("Enemy");

    public static void Register() => Assets.Register(WeaponModelDescription.Path, () => new WeaponModelDescription(
        [.. Weapons.NamedBottles.Select(bottle => new WeaponNamePartsPair(bottle.Name, new MeshMaterialPair(bottle.Mesh, Paints.Plain)))]));

    /// <param name="name">What each copy is called; by default its size's name.</param>
    /// <param name="extra">Adds to each copy once it is built.</param>
    public static Template Of(eEnemyType size, string? name = null, Action<SceneObject>? extra = null) => new(name ?? $"Enemy_{size}", root =>
    {
        Build(root, size);
        // It runs after Build has set the layers, so objects that it adds keep their own layer
        // unless it sets one.
        extra?.Invoke(root);
    });

    private static void Build(SceneObject root, eEnemyType size)
    {
        // The figure has to come first: the colliders, stars, plates, gaze and weapons below are
        // all attached to its bones and sockets.
        FigureModel model = EnemyModel.Build(root, size);
        Physique body = model.Body;
        // The helpers in this initializer run before the controller itself is added, so none of
        // them can look for it on the root.
        EnemyCtrlPhase4 enemy = root.Add(new EnemyCtrlPhase4
        {
            EnemyType = size,
            EnemyHPCtrl = root.Add<HPCtrl>(),
            ArmorCtrl = Armour(model),
            colliderButtons = TouchTargets(model),
            _dizzyStarEffect = DizzyStars(model),
            _statusEffectData = HitEffects.StatusAura,
            _specialEffectData = HitEffects.SpecialAura,
            IKControls = EnemyGaze.Add(root, model, size),
        });
        root.Add(new CharacterStateMachine { _initialState = nameof(OuterIdle) });

        SceneObject graphics = model.Graphics;
        // It starts on the unarmed graph, though the weapons for his hands are built below; an
        // armed fight needs the other graph.
        graphics.Add(new Animator { Graph = EnemyGraphs.Of(size, armed: false) });
        graphics.Add(new RigidBody { IsKinematic = true });
        graphics.Add<TargetFacing>();
        graphics.Add<CharacterAnimationStateInfo>();
        // The receiver is handed the controller directly, because the two sit on different
        // objects.
        graphics.Add(new EnemyAniEventRecevier { _EC = enemy });
        // Require needs the costume controller to be on the root by now, so this can't move above
        // the building of the figure.
        graphics.Add(FigureEffects.Enemy(root.Require<CostumeCtrl>()));
        graphics.Add(new EnemyEquipments
        {
            HandWeapons = new([.. Weapons.Arm(model).Select(held => new CustomEnemyEquipmentTypeGameObjectPair(held.Kind, held.Weapon))]),
        });
        if (body == Physique.Small)
        {
            BottleTrail(model);
        }

        // Keep this after every other addition, or later parts would miss the Enemy layer.
        foreach (Transform part in root.GetAllInChildren<Transform>())
        {
            part.Owner.Layer = EnemyLayer;
        }
    }

    /// <summary>Both are well bigger than the figure: a counter should never fail for want of aim.</summary>
    private static SingleTapDetector[] TouchTargets(FigureModel model)
    {
        Physique body = model.Body;
        var trunk = new SceneObject("BodyCollider", model[Bone.Hips]);
        // The radius grows with the shoulders on top of a fixed 1.3, so even a narrow figure has a
        // wide target. As a trigger it takes touches without pushing anything.
        trunk.Add(new CapsuleCollider { IsTrigger = true, Radius = 1.3f + body.Shoulders * Physique.Unit, Height = body.Height });
        var head = new SceneObject("HeadCollider", model.Sockets["Head"]);
        head.Add(new SphereCollider { IsTrigger = true, Radius = 1.9f });
        return [trunk.Add<SingleTapDetector>(), head.Add<SingleTapDetector>()];
    }

    private static SceneObject DizzyStars(FigureModel model)
    {
        SceneObject stars = Particles.DizzyStars.Spawn(model.Sockets["Head"]);
        stars.Transform.LocalPosition = new Vector3(0, 1.5f, 0);
        // They stay hidden until the controller, which holds them as its dizzy effect, has a use
        // for them.
        stars.SetActive(false);
        return stars;
    }

    /// <summary>The plates are unseen until they fly: the armour that is worn belongs to the costume.</summary>
    private static EquipmentBoom Armour(FigureModel model)
    {
        var armour = new SceneObject("ArmorPlates", model[Bone.Chest]);
        for (int i = 0; i < ArmourPlates; i++)
        {
            SceneObject plate = Props.Show($"Plate{i + 1}", Weapons.SteelChip, armour);
            // Six plates stand 60 degrees apart in a ring round the chest bone, 1.5 above it and
            // as far out as the chest is deep.
            plate.Transform.LocalPosition = Rotations.Euler(0, 360f * i / ArmourPlates, 0).Rotate(new Vector3(0, 1.5f, model.Body.Chest));
            // Plates grow with their wearer: a chest of 1 gives a scale of 0.9, and one of 2 gives
            // 1.4.
            plate.Transform.LocalScale = new Vector3(0.4f + 0.5f * model.Body.Chest);
            plate.Add<RigidBody>();
            plate.SetActive(false);
        }

        return armour.Add(new EquipmentBoom { forceDirection = new Vector3(0, 16, 6), brokenPiecesDisappearTime = 1.4f });
    }

    private static void BottleTrail(FigureModel model)
    {
        // The name is the controller's own constant; keep using it, so that the two can't drift
        // apart.
        var trail = new SceneObject(EnemyCtrlPhase4.BottleTrailName, model.Sockets["Hand"]);
        trail.Transform.LocalPosition = new Vector3(0, 1.6f, 0);
        trail.Add(new TrailRenderer { StartWidth = 1.2f, EndWidth = 0, StartColor = Emitters.Cream, EndColor = Emitters.Lime.WithAlpha(0) });
        trail.SetActive(false);
    }
}
