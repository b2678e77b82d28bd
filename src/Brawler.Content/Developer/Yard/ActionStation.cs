/*
 * Builds a self-contained fight scene under one root object: camera, player, two thugs, a status
 * line and the components that drive them. Build makes the figures first, because ActionYard and
 * CHTestInput are handed the finished managers. Each figure gets an animation graph written here,
 * whose blows start on triggers and return to the stance by themselves. The trigger, parameter and
 * event names in those graphs are plain strings, so renaming one means changing whatever sets or
 * listens for it too.
 */
using Brawler.Game.Debug;
using static Brawler.Content.Posing.Poses;
using static Brawler.Content.Sculpting.Shapes;

namespace Brawler.Content.Developer.Yard;

/// <summary>
/// The early action fight: Vud against two thugs who attack at random, one at a time. Taps chain light blows, sideways
/// swipes heavy ones, a swipe up dodges; the arrows do the same through the input test, which refuses mashing. Every third
/// hit outside a dodge knocks him down. S slows every figure with a blur.
/// </summary>
internal static class ActionStation
{
    /// <summary>
    /// Crossfade into every triggered state of both graphs, kept short against the shortest clips,
    /// which last 0.45 s.
    /// </summary>
    private const float Fade = 0.06f;
    /// <summary>
    /// Event name that the blows of both graphs raise at the moment of impact.
    /// </summary>
    private const string Hit = "HitEventHandler";

    /// <summary>
    /// One thug is built per entry, so this array sets their number as well as their places; the
    /// index also picks the physique and the names.
    /// </summary>
    private static readonly Vector3[] Stances = [new(-5, 0, 9), new(5, 0, 9)];

    /// <summary>A pennant that each thug's hook-up hangs over his head, so that one can tell them apart.</summary>
    private static readonly Mesh Pennant = Maquette.Cast("YardPennant", 1, () =>
    [
        new Sculpture(Pigment.Of(0xffd21f)) { Finest = 0.05f }.Add(Cone(Vector3.Zero, 0.5f, new(0, 1.4f, 0), 0.08f)),
    ]);

    public static IEnumerable<Mesh> Meshes => [Pennant];

    public static DeveloperStations.Station Build()
    {
        var root = new SceneObject("Action");
        Camera camera = StationScenes.Camera(root, new Vector3(6, 17, -21), new Vector3(0, 3, 5), 42);
        // Added switched off, so the view is unblurred until something enables it.
        camera.Owner.Add(new RadialMotionBlurEffects { IterationNumber = 6, Intensity = 0.05f, Enabled = false });
        root.Add(new AnimatorEffectManager());

        PlayerManager player = AddPlayer(root);
        // The spread runs AddEnemy at once for each stance, so both thugs exist before ActionYard
        // receives the array.
        EnemyManager[] enemies = [.. Stances.Select((stance, index) => AddEnemy(root, index, stance))];
        RandomAttacks attacks = root.Add<RandomAttacks>();
        Canvas ui = Pieces.NewCanvas("ActionStatus", CanvasOrder.Pages, root);
        Label status = ui.AddImage(Skins.SlabOf(Tone.Quiet)).At(Align.Bottom, 0, 16, 1240, 52).Owner
            .AddText(22).Named("txt_ActionStatus").At(Align.Left, 24, 0, 1200, 34).Aligned(Align.Left).Wrapping(false);
        root.Add(new ActionYard { _player = player, _enemies = enemies, _attacks = attacks, _status = status });
        root.Add(new CHTestInput { _player = player });
        root.Add<YardGestures>();
        return new("Action", root, "Tap: light blow   Swipe sideways: heavy blow   Swipe up: dodge   Arrows: the same, unmashed   S: slow motion   B: blur");
    }

    /// <summary>
    /// Assembles the player around one animator, which every controller, event and state component
    /// here shares. The figure's physics and event components go on the model's graphics object,
    /// the action components on the body above it.
    /// </summary>
    private static PlayerManager AddPlayer(SceneObject root)
    {
        var body = new SceneObject("ActionPlayer", root);
        var (model, animator) = YardFigures.Vud(body, PlayerGraph());
        // Kinematic and without gravity: the figure goes where code and animation put it and
        // doesn't fall.
        model.Graphics.Add(new RigidBody { IsKinematic = true, UseGravity = false });
        ActionEventManager events = model.Graphics.Add(new ActionEventManager { _animator = animator });
        // "Swoosh" must match the curve that Blow drives, and the two triggers must match those
        // that PlayerGraph listens for.
        model.Graphics.Add(new AnimatorEventManager { _animator = animator, events = [new AnimatorEvent { name = "Swoosh" }], triggers = ["AttackTrigger", "DodgeTrigger"] });
        // The stance marker hangs on the root and not on the body, so it stays put when the figure
        // moves.
        var stance = new SceneObject("PlayerStance", root);
        body.Add(new PlayerActionController { _animator = animator });
        body.Add(new PlayerActionAnimator { _animator = animator, stance = stance.Transform });
        body.Add(new AnimatorStateManager { _animator = animator });
        body.Add<TargetComponent>();
        return body.Add(new PlayerManager { _actionEvents = events, _animator = animator });
    }

    /// <summary>
    /// Builds one thug at the given place, with the same split as the player: animator, rigid body
    /// and events on the graphics, action components on the enemy object.
    /// </summary>
    private static EnemyManager AddEnemy(SceneObject root, int index, Vector3 at)
    {
        // The first thug is medium and any other small; the same physique picks the outfit and
        // fits the clips.
        Physique physique = index == 0 ? Physique.Medium : Physique.Small;
        var enemy = new SceneObject($"Thug{(char)('A' + index)}", root);
        FigureModel model = EnemyModel.Build(enemy, Gangs.OutfitOf(eCostumeType.CANAL, physique));
        SceneObject graphics = model.Graphics;
        graphics.Transform.Position = at;
        // Negating the place gives the direction back to the centre: from (-5, 0, 9) he looks
        // along (5, 0, -9). Y is zeroed so that he stays upright.
        graphics.Transform.Rotation = Rotations.LookAlong(-at with { Y = 0 }, Vector3.UnitY);
        Animator animator = graphics.Add(new Animator { Graph = EnemyGraph(physique) });
        graphics.Add(new RigidBody { IsKinematic = true, UseGravity = false });
        graphics.Add(new ActionEventManager { _animator = animator });
        // Markers are children of the root, so they keep their places while the thug moves between
        // them.
        Transform Point(string name, Vector3 position)
        {
            var point = new SceneObject(name, root);
            point.Transform.Position = position;
            return point.Transform;
        }

        enemy.Add(new EnemyActionController { _animator = animator });
        // The attack stance lies at 0.6 of the way out from the centre: (-5, 0, 9) becomes (-3, 0,
        // 5.4), which brings him nearer for a blow.
        enemy.Add(new EnemyActionAnimator
        {
            _animator = animator,
            stance = Point($"Stance{index}", at),
            attackStance = Point($"AttackStance{index}", at * 0.6f),
        });
        enemy.Add<EnemyStance>().StanceType = EnemyStance.RandomStance();
        SceneObject pennant = Props.Show("Pennant", Pennant, enemy);
        // The hook keeps its offset from the root as its offset from the head.
        pennant.Transform.LocalPosition = new Vector3(0, 2.2f, 0);
        enemy.Add(new EnemyHookUpScripts { _hookedObjects = [new HookedGameObject(new SmartTransform(model.Sockets["Head"]), pennant)] });
        enemy.Add(new HealthComponent { _health = 100, _maxHealth = 100 });
        return enemy.Add<EnemyManager>();
    }

    /// <summary>Four light and three heavy blows by number, a dodge, a high hit and a knock-down; the blows mark their swing.</summary>
    private static AnimationGraph PlayerGraph()
    {
        var graph = new AnimationGraph("YardActionPlayer");
        GraphLayer layer = graph.Base;
        GraphState stance = layer.Add("Stance", YardFigures.Clip(YardFigures.Idle("YardActionStance"))).Tagged("Stance");
        // He is on his back by 0.35 s, lies until 1.1 s, kneels at 1.4 s and is on guard at 1.6 s,
        // when the state hands back to the stance.
        GraphState down = layer.Add("Down", YardFigures.Clip(new FigureClip("YardActionDown", 1.6f)
            .Key(0, HurtHigh).Key(0.35f, OnBack, Ease.InQuad).Hold(1.1f).Key(1.4f, Kneel, Ease.OutQuad).Key(1.6f, Guard))).Tagged("Acting");
        layer.FromAny(down, Fade).On("DownTrigger");
        down.Then(stance);
        GraphState hurt = layer.Add("HitHigh", YardFigures.Clip(new FigureClip("YardActionHitHigh", 0.5f)
            .Key(0, Guard).Key(0.08f, HurtHigh.Face(Mood.Hurt), Ease.OutQuad).Key(0.5f, Guard))).Tagged("Acting");
        layer.FromAny(hurt, Fade).On("GotHitHighTrigger");
        hurt.Then(stance);
        // The sway is reached at 0.1 s and held to 0.3 s. This state has a tag of its own, apart
        // from the "Acting" of the hurt states.
        GraphState dodge = layer.Add("Dodge", YardFigures.Clip(new FigureClip("YardActionDodge", 0.45f)
            .Key(0, Guard).Key(0.1f, SwayBack.Sink(0.2f).Lean(-25).Face(Mood.Cocky), Ease.OutQuad).Hold(0.3f).Key(0.45f, Guard))).Tagged("DodgingTag");
        layer.FromAny(dodge, Fade).On("DodgeTrigger");
        dodge.Then(stance);

        Pose[] light = [Jab, Cross, Hook, Uppercut];
        Pose[] heavy = [Roundhouse, FrontKick, Smash];
        // AttackType counts from 1 while the array counts from 0, hence the type - 1.
        for (int type = 1; type <= light.Length; type++)
        {
            GraphState blow = layer.Add($"Light{type}", YardFigures.Clip(Blow($"YardActionLight{type}", light[type - 1], 0.45f))).Tagged("Attack");
            // Light and heavy blows share the trigger and the numbers, and only AttackHeavy parts
            // them: type 2 is the Cross without it and the FrontKick with it. Light types run from
            // 1 to 4, heavy ones from 1 to 3; another number matches no blow.
            layer.FromAny(blow, Fade).On("AttackTrigger").Unless("AttackHeavy").When("AttackType", type);
            blow.Then(stance);
        }

        for (int type = 1; type <= heavy.Length; type++)
        {
            GraphState blow = layer.Add($"Heavy{type}", YardFigures.Clip(Blow($"YardActionHeavy{type}", heavy[type - 1], 0.7f))).Tagged("Attack");
            layer.FromAny(blow, Fade).On("AttackTrigger").When("AttackHeavy").When("AttackType", type);
            blow.Then(stance);
        }

        return graph;
    }

    /// <summary>
    /// Makes a blow of any length by scaling its poses: coil at 15 percent, impact at 35 percent,
    /// then back to guard. A light blow of 0.45 s strikes at 0.1575 s, a heavy one of 0.7 s at
    /// 0.245 s.
    /// </summary>
    private static FigureClip Blow(string name, Pose strike, float seconds)
    {
        float impact = seconds * 0.35f;
        // The swoosh window is fixed in seconds, not scaled: for a light blow it is fully on from
        // 0.1175 to 0.2075 s. Its first edge lies 0.05 s before impact, so a clip under about 0.15
        // s would put that key before zero.
        return new FigureClip(name, seconds)
            .Key(0, Guard).Key(seconds * 0.15f, Coil, Ease.OutQuad).Key(impact, strike.Swell().Face(Mood.Shout), Ease.InCubic)
            .Event(impact, Hit, "RightHand").Key(seconds, Guard, Ease.OutBack)
            .Drive("Swoosh", Curve.Linear((0, 0), (impact - 0.05f, 0), (impact - 0.04f, 1), (impact + 0.05f, 1), (impact + 0.06f, 0)));
    }

    /// <summary>He stands, attacks from the left or the right, and reels when hit; he is in combat from the start.</summary>
    private static AnimationGraph EnemyGraph(Physique body)
    {
        // The graph's name carries the physique because each body gets its own graph, with clips
        // fitted by For.
        var graph = new AnimationGraph("YardActionThug" + body.Name).Default("IsInCombat", 1);
        GraphLayer layer = graph.Base;
        GraphState stance = layer.Add("Stance", FigureClip.Idle("YardActionThugStance", Brawl.Face(Mood.Scowl), 0.6f).For(body)).Tagged("Stance");
        GraphState hurt = layer.Add("Hit", new FigureClip("YardActionThugHit", 0.5f)
            .Key(0, Brawl).Key(0.08f, HurtHigh.Face(Mood.Hurt), Ease.OutQuad).Key(0.5f, Brawl).For(body)).Tagged("Acting");
        layer.FromAny(hurt, Fade).On("IsHitTrigger");
        hurt.Then(stance);
        // Each string serves as state name, trigger and clip suffix, so the two attacks differ
        // only in that and in the striking pose.
        foreach (var (side, strike) in ((string, Pose)[])[("AttackLeft", Hook), ("AttackRight", Straight)])
        {
            // The wind-up lasts until 0.4 s and the blow lands at 0.6 s, far slower than the
            // player's, which leaves time to see it coming.
            GraphState attack = layer.Add(side, new FigureClip("YardActionThug" + side, 1.1f)
                .Key(0, Brawl).Key(0.4f, WindUp.Face(Mood.Shout), Ease.OutQuad).Key(0.6f, strike.Swell(), Ease.InCubic)
                .Event(0.6f, Hit, "RightHand").Key(1.1f, Brawl).For(body)).Tagged("Attack");
            layer.FromAny(attack, Fade).On(side);
            attack.Then(stance);
        }

        return graph;
    }
}
