using Brawler.Game.Debug;
using static Brawler.Content.Posing.Poses;
using static Brawler.Content.Sculpting.Shapes;

namespace Brawler.Content.Developer.Yard;

/// <summary>
/// The battle ring: Vud amid three thugs on a ring of 20, with the places where they attack 8 from him drawn as circles. A
/// metronome at 70 beats a minute promotes one thug a bar, who winds up and 1.5 s later stands beside Vud; a swipe up
/// before that counters him. The clips name only the clip events that need no manager of the first prototype.
/// </summary>
internal static class RingStation
{
    public const float RingRadius = 20;
    public const float AttackRadius = 8;
    public const float Tempo = 70;

    private const float Fade = 0.08f;
    private const string Hit = "HitCurrentEnemyInsideEventHandler";

    private static readonly eEnemyType[] Sizes = [eEnemyType.SMALL, eEnemyType.MEDIUM, eEnemyType.LARGE];

    /// <summary>A dark mat under the ring, on which the circles' added light shows; cast at a radius of 1.</summary>
    private static readonly Mesh Mat = Maquette.Cast("YardRingMat", RingRadius + 6, () =>
    [
        new Sculpture(Pigment.Of(0x2a2438)) { Finest = 0.004f }.Add(Drum(Vector3.Zero, 1, 0.008f, 0.004f)),
    ]);

    public static IEnumerable<Mesh> Meshes => [Mat];

    public static void Prepare()
    {
        foreach (eEnemyType size in Sizes)
        {
            Gangs.OutfitOf(eCostumeType.CANAL, EnemyModel.PhysiqueOf(size)).Prepare();
        }
    }

    public static DeveloperStations.Station Build()
    {
        var root = new SceneObject("Ring");
        StationScenes.Camera(root, new Vector3(0, 44, -44), new Vector3(0, 0, 3), 45);

        Props.Show("RingMat", Mat, root).Transform.Position = new Vector3(0, -0.15f, 0);
        root.Add(new Metronome { _bpm = Tempo });
        PlayerActionController_br hero = AddHero(root);
        EnemyManager_br[] enemies = [.. Sizes.Select((size, index) => AddEnemy(root, size, index))];
        root.Add(new PrototypeBattleRingLevelManager { _playerActionController = hero, _enemies = enemies });

        BattleRingTest circles = root.Add(new BattleRingTest
        {
            _innerRadius = AttackRadius,
            _outerRadius = RingRadius,
            _lineWidth = 0.6f,
            _innerCircleGO = Circle(root, "AttackCircle"),
            _outerCircleGO = Circle(root, "RingCircle"),
        });
        root.Add(new BattleRingTuner { _ring = circles });
        root.Add<YardGestures>();
        return new("Ring", root, "Tap: light blow   Swipe sideways: heavy blow   Swipe up: counter   Keypad + and -: the outer circle");
    }

    private static SceneObject Circle(SceneObject root, string name)
    {
        var carrier = new SceneObject(name, root);
        carrier.Transform.Position = new Vector3(0, 0.08f, 0);
        carrier.Add<LineRenderer>();
        return carrier;
    }

    private static PlayerActionController_br AddHero(SceneObject root)
    {
        var body = new SceneObject("RingPlayer", root);
        var (model, animator) = YardFigures.Vud(body, HeroGraph());
        ActionEventManager events = model.Graphics.Add(new ActionEventManager { _animator = animator });
        body.Add(new TargetFacing { _animator = animator });
        return body.Add(new PlayerActionController_br { _animator = animator, _actionEvents = events });
    }

    /// <summary>Its ring place and its attack place lie on one line from Vud, both facing him.</summary>
    private static EnemyManager_br AddEnemy(SceneObject root, eEnemyType size, int index)
    {
        float angle = MathF.Tau * index / Sizes.Length;
        Vector3 outward = new(MathF.Sin(angle), 0, MathF.Cos(angle));
        Transform Place(string name, float radius)
        {
            var place = new SceneObject(name, root);
            place.Transform.Position = outward * radius;
            place.Transform.Rotation = Rotations.LookAlong(-outward, Vector3.UnitY);
            return place.Transform;
        }

        Physique physique = EnemyModel.PhysiqueOf(size);
        var enemy = new SceneObject($"RingEnemy{index}", root);
        FigureModel model = EnemyModel.Build(enemy, Gangs.OutfitOf(eCostumeType.CANAL, physique));
        Animator animator = model.Graphics.Add(new Animator { Graph = EnemyGraph(physique) });
        model.Graphics.Add(new ActionEventManager { _animator = animator });
        return enemy.Add(new EnemyManager_br
        {
            _originTransform = Place($"RingPlace{index}", RingRadius),
            _attackTransform = Place($"AttackPlace{index}", AttackRadius),
            _animator = animator,
            _enemyType = (EnemyManager_br.ENEMY_TYPE)index,
        });
    }

    /// <summary>
    /// Vud's blows alternate their type; the heavy ones follow a sideways swipe. A counter is an "Acting" state chosen by the
    /// size of the thug it answers. Each blow reaches the engaged thug through the clip event of a hit inside.
    /// </summary>
    private static AnimationGraph HeroGraph()
    {
        var graph = new AnimationGraph("YardRingHero");
        GraphLayer layer = graph.Base;
        GraphState idle = layer.Add("Idle", YardFigures.Clip(YardFigures.Idle("YardRingIdle"))).Tagged("Stance");
        Pose[] light = [Jab, Cross];
        Pose[] heavy = [Roundhouse, Uppercut];
        for (int type = 0; type < 2; type++)
        {
            GraphState jab = layer.Add($"Light{type}", YardFigures.Clip(Blow($"YardRingLight{type}", light[type], 0.4f))).Tagged("Attack");
            layer.FromAny(jab, Fade).On("AttackTrigger").Unless("AttackHeavy").When("AttackType", type);
            jab.Then(idle);
            GraphState smash = layer.Add($"Heavy{type}", YardFigures.Clip(Blow($"YardRingHeavy{type}", heavy[type], 0.6f))).Tagged("Attack");
            layer.FromAny(smash, Fade).On("AttackTrigger").When("AttackHeavy").When("AttackType", type);
            smash.Then(idle);
        }

        Pose[] answers = [Hook, FrontKick, SkyPunch];
        for (int size = 0; size < Sizes.Length; size++)
        {
            GraphState counter = layer.Add($"Counter{Sizes[size]}", YardFigures.Clip(new FigureClip($"YardRingCounter{size}", 0.8f)
                .Key(0, Guard).Key(0.15f, SwayBack.Face(Mood.Cocky), Ease.OutQuad).Hold(0.3f)
                .Key(0.42f, answers[size].Swell(1.4f).Face(Mood.Shout), Ease.InCubic).Event(0.42f, Hit).Key(0.8f, Guard, Ease.OutBack)))
                .Tagged("Acting");
            layer.FromAny(counter, Fade).On("CounterTrigger").When("AttackType", size);
            counter.Then(idle);
        }

        return graph;
    }

    private static FigureClip Blow(string name, Pose strike, float seconds) => new FigureClip(name, seconds)
        .Key(0, Guard).Key(seconds * 0.2f, Coil, Ease.OutQuad).Key(seconds * 0.4f, strike.Swell().Face(Mood.Shout), Ease.InCubic)
        .Event(seconds * 0.4f, Hit).Key(seconds, Guard, Ease.OutBack);

    /// <summary>
    /// A thug at home idles; promoted ("Attack" on) he winds up; engaged ("IsInCombat" on) he squares up. Countered ("Acting"
    /// on), he is carried beside Vud by his clip's event and reels, then clears "Acting" himself. A hit inside staggers him.
    /// </summary>
    private static AnimationGraph EnemyGraph(Physique body)
    {
        var graph = new AnimationGraph("YardRingEnemy" + body.Name);
        GraphLayer layer = graph.Base;
        GraphState idle = layer.Add("Idle", FigureClip.Idle("YardRingThugIdle", Brawl, 0.6f).For(body));
        GraphState windUp = layer.Add("WindUp", new FigureClip("YardRingWindUp", 0.6f)
            .Key(0, Brawl).Key(0.25f, WindUp.Lean(-14).Face(Mood.Shout), Ease.OutQuad).Tremble(0.6f).For(body)).Tagged("Attack");
        GraphState engaged = layer.Add("Engaged", FigureClip.Idle("YardRingThugEngaged", Brawl.Lean(10).Face(Mood.Scowl), 0.4f).For(body)).Tagged("Stance");
        GraphState countered = layer.Add("Countered", new FigureClip("YardRingCountered", 0.8f)
            .Key(0, Brawl).Event(0.02f, "EnemyStandAtAttackPosEventHandler").Key(0.45f, Brawl).Key(0.55f, Flung.Face(Mood.Hurt), Ease.OutQuad)
            .Key(0.8f, Brawl).Event(0.78f, "SetAnimatorParameters", """{"Acting":false}""").For(body)).Tagged("Acting");
        GraphState hurt = layer.Add("HitInside", new FigureClip("YardRingHitInside", 0.45f)
            .Key(0, Brawl).Key(0.08f, HurtHigh.Face(Mood.Hurt), Ease.OutQuad).Key(0.45f, Brawl).For(body));

        layer.FromAny(countered, Fade).When("Acting");
        layer.FromAny(hurt, Fade).On("IsHitToInsideTrigger").Unless("Acting");
        idle.To(engaged, Fade).When("IsInCombat");
        idle.To(windUp, Fade).When("Attack");
        windUp.To(engaged, Fade).When("IsInCombat");
        windUp.To(idle, Fade).Unless("Attack");
        engaged.To(idle, Fade).Unless("IsInCombat");
        countered.Then(engaged);
        hurt.Then(engaged);
        return graph;
    }
}
