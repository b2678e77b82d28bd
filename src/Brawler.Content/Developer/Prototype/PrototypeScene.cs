using Brawler.Content.Tuning;

namespace Brawler.Content.Developer.Prototype;

/// <summary>
/// The first fight prototype: Vud runs over a small ball of cobbles into two encounters, one of three enemies with one
/// waiting behind, then one of three in front.
/// </summary>
public static class PrototypeScene
{
    public const string Name = SceneNames.Prototype;

    public const float BallRadius = 60;

    /// <summary>The ball's centre, so that its top is the origin, where the hero starts.</summary>
    public static readonly Vector3 BallCentre = new(0, -BallRadius, 0);

    /// <summary>How far above the ball the anchors start, and how far along the run from the top they are.</summary>
    private const float AnchorHeight = 10;

    private static readonly float[] AnchorDegrees = [35, 110];

    /// <summary>Where the hero stands in the battle area and where the enemies come at him from, in its own space.</summary>
    private static readonly Vector3 AttackPlace = new(0, 0, 6);

    /// <summary>Spread along the run, which crosses the screen, so that none hides another from the camera beside it.</summary>
    private static readonly Vector3[] FrontPlaces = [new(1.5f, 0, 13), new(-1.5f, 0, 19), new(-6, 0, 16)];

    private static readonly Vector3 BackPlace = new(2, 0, 23);

    /// <summary>Where the hero stands to execute an enemy: in front of it, facing it.</summary>
    private static readonly Vector3 ExecutionPlace = new(0, 0, 6);

    public static void Register()
    {
        Assets.Register(PrototypeHeroGraph.Path, PrototypeHeroGraph.Build);
        foreach (Physique body in (Physique[])[Physique.Small, Physique.Medium, Physique.Large])
        {
            Assets.Register(PrototypeEnemyGraph.PathOf(body), () => PrototypeEnemyGraph.Build(body));
        }

        SceneLoader.Register(Name, Build);
        DeveloperScenes.Add("Fight prototype", Name);
    }

    private static void Build()
    {
        DeveloperScenes.BuildServices();
        new SceneObject("HashIDs").Add<HashIDs>();
        FightTuning.Build();
        SceneObject tuning = new("Tuning");
        Tune(tuning.Add<ParameterEditor_Ver2>());

        Transform attractor = BuildBall();
        var (battleArea, attackPlace, slots) = BuildBattleArea();
        var fight = new SceneObject("FightManager");
        fight.Add(new NewTutorialMgr { CurrentState = eTutorialState.NONE });
        fight.Add(new PrototypePhase4Manager { AttackPositionA = attackPlace });

        var (player, graphics, trigger) = PrototypeFigures.BuildHero(attractor);
        var (cameraRoot, panning, blur) = BuildCamera(graphics);
        graphics.Require<BattleModeSwitcher>()._cameraOnRoundWorld = cameraRoot;
        BuildShow();
        fight.Add(new PrototypeCoreMechanicMgr
        {
            _battleArea = battleArea,
            _attractor = attractor,
            _player = player,
            _playerTriggerEvent = trigger,
            _cameraPanning = panning,
            MotionBlurComponent = blur,
            EnemyLocators = slots,
            _encounterObjects = [.. AnchorDegrees.Select((degrees, index) => Encounter(attractor, degrees, index))],
        });
        fight.Add<PrototypeGestures>();
        PrototypeHud.Build();
        FigureClip.PrepareRepertoire();
    }

    /// <summary>A designer's tuning for a short fight: quick attackers, four stars, one light blow breaks a dodge.</summary>
    private static void Tune(ParameterEditor_Ver2 editor)
    {
        (editor.CtrlNextEnemyAttackTimer, editor.LowerLimit, editor.UpperLimit) = (true, 3, 5);
        (editor.CtrlPowerBar, editor.MaxPowerValue, editor.StarPower) = (true, 300, [60, 120, 180, 240]);
        (editor.CtrlSmlEnemyValue, editor.ATK_Sml, editor.BlockHP_Sml, editor.CoreHP_Sml, editor.DodgeHP_Sml) = (true, 20, 100, 100, 35);
        (editor.CtrlMedEnemyValue, editor.ATK_Med, editor.BlockHP_Med, editor.CoreHP_Med, editor.DodgeHP_Med) = (true, 20, 100, 100, 35);
        (editor.CtrlLrgEnemyValue, editor.ATK_Lrg, editor.BlockHP_Lrg, editor.CoreHP_Lrg, editor.DodgeHP_Lrg) = (true, 20, 100, 100, 35);
        SceneMenuMgr.Instance.NowSelectScene = SCENE_TYPE.Combat_SwipeUpToThrow;
    }

    /// <summary>The fight's effects by name, its sounds and its black corners, without a fight's own sound director.</summary>
    private static void BuildShow()
    {
        new SceneObject("Effects").Add<QuillmooreEffects>();
        var sound = new SceneObject("Sound");
        sound.Add<SoundContainer>();
        SoundBank.AddClipPlayer(sound);
        var corners = new SceneObject("BlackCorners");
        corners.Add(new Canvas { SortOrder = -10 });
        RawImage vignette = new SceneObject("Corners", corners).Add(new RawImage { Texture = OverlayArt.Vignette });
        vignette.Rect.Stretch();
        corners.Add(new BlackCornerEffect { _cornerGuiTexture = vignette });
    }

    private static Transform BuildBall()
    {
        var ball = new SceneObject("world_plane");
        ball.Transform.Position = BallCentre;
        ball.Add(new SphereCollider { Radius = BallRadius });
        // Rings of cobbles round the top, where the run starts, each ring from its own quarry.
        Pigment[] quarry = [0x9a8a92, 0x84768a, 0xa99590, 0x8c7f98];
        Mesh cobbles = Mason.Build("PrototypeBall", mason =>
        {
            const int Rings = 90;
            for (int ring = 0; ring < Rings; ring++)
            {
                var (sinLow, cosLow) = MathF.SinCos(MathF.PI * (Rings - ring - 1) / Rings);
                var (sinHigh, cosHigh) = MathF.SinCos(MathF.PI * (Rings - ring) / Rings);
                mason.Lathe(quarry[ring * 7 % quarry.Length], 72,
                    (BallRadius * sinLow, -BallRadius * cosLow), (BallRadius * sinHigh, -BallRadius * cosHigh));
            }
        });
        Props.Show("Cobbles", cobbles, ball);
        return ball.Transform;
    }

    /// <summary>The battle area that the manager moves to each encounter, with its places and its two triggers.</summary>
    private static (Transform Area, Transform Attack, Transform[] Slots) BuildBattleArea()
    {
        var area = new SceneObject("BattleArea");
        var stand = new SceneObject("Vud_locator", area);
        var gate = new SceneObject("BattleAreaTrigger", stand) { Tag = PrototypeCoreMechanicMgr.BattleAreaTag };
        gate.Transform.LocalPosition = new Vector3(0, 4, 0);
        gate.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(16, 8, 1.5f) });
        var slide = new SceneObject(PrototypeCoreMechanicMgr.SlideAreaName, area);
        slide.Transform.LocalPosition = new Vector3(0, 4, -8);
        slide.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(16, 8, 1) });

        Transform attack = Place("E_PostionA_locator", area, AttackPlace, yaw: 180);
        Place(PrototypeCoreMechanicMgr.RightAttackPositionName, area, AttackPlace + new Vector3(6, 0, 0), yaw: 180);
        Transform[] slots = [.. FrontPlaces.Select((at, index) => Place($"EnemyLocator{index + 1}", area, at, yaw: 180))];
        foreach (Transform slot in slots)
        {
            Place("Execu_locator", slot.Owner, ExecutionPlace, yaw: 180);
        }

        return (area.Transform, attack, slots);
    }

    private static EncounterObject Encounter(Transform attractor, float degrees, int index)
    {
        var anchor = new SceneObject($"Encounter{index + 1}");
        float radians = float.DegreesToRadians(degrees);
        anchor.Transform.Position = attractor.Position + (BallRadius + AnchorHeight) * new Vector3(0, MathF.Cos(radians), MathF.Sin(radians));
        anchor.Transform.Rotation = Rotations.Euler(degrees, 0, 0);
        (string Name, eEnemyType Size, Vector3 At)[] places = index == 0
            ? [("E_PostionB1", eEnemyType.SMALL, FrontPlaces[0]), ("E_PostionB2", eEnemyType.MEDIUM, FrontPlaces[1]), ("B_PostionB1", eEnemyType.SMALL, BackPlace)]
            : [("E_PostionB1", eEnemyType.SMALL, FrontPlaces[0]), ("E_PostionB2", eEnemyType.LARGE, FrontPlaces[1]), ("E_PostionB3", eEnemyType.MEDIUM, FrontPlaces[2])];
        return new EncounterObject(anchor.Transform, [.. places.Select(place =>
        {
            Transform location = Place(place.Name, anchor, place.At, yaw: 180);
            Place("Execu_locator", location.Owner, ExecutionPlace, yaw: 180);
            return new EnemyLoc(PrototypeFigures.Enemy(place.Size), location);
        })]);
    }

    private static Transform Place(string name, SceneEntity parent, Vector3 at, float yaw)
    {
        var place = new SceneObject(name, parent);
        place.Transform.SetLocal(at, Rotations.Euler(0, yaw, 0), Vector3.One);
        return place.Transform;
    }

    /// <summary>A root that rides beside the hero, a node under it that the battle panner leans, and the camera.</summary>
    private static (PrototypeRoundCamera Root, CameraPanningInBattle Panning, Component Blur) BuildCamera(Transform hero)
    {
        var root = new SceneObject("CameraRoot");
        var node = new SceneObject("CameraRootNode", root);
        var host = new SceneObject("Main Camera", node) { Tag = Camera.MainTag };
        host.Add(new Camera { FieldOfView = 38, Sky = Skies.Named("Sky_Canal_1"), CullingMask = ~Layers.Mask("UI") });
        var blur = host.Add(new RadialMotionBlurEffects { IterationNumber = 6, Intensity = 0.03f, Enabled = false });
        host.Add<CameraShakeEffect>();
        var follower = root.Add(new PrototypeRoundCamera { _followed = hero });
        follower.Frame();
        CameraPanningInBattle panning = root.Add(new CameraPanningInBattle
        {
            _referenceTarget = hero,
            _cameraRootNode = node.Transform,
            _resetDistance = 1.5f,
            _ignoreDistance = 0.5f,
            _movingScale = 0.2f,
        });
        return (follower, panning, blur);
    }
}
