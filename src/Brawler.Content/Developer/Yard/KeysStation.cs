/*
 * Builds one scene in which three keyboard controllers can be tried at once, each with its own
 * figure. Build makes the root and the camera, then AddCircle, AddTester and AddMover each set up
 * one exhibit at its own fixed place; they share only the root, so none needs another to come
 * first. Each method puts its controller on the root rather than on the figure and hands it the
 * figure's transforms and animator by reference. The exhibits have keys in common, so one press
 * can move several figures.
 */
using static Brawler.Content.Sculpting.Shapes;

namespace Brawler.Content.Developer.Yard;

/// <summary>
/// The keyboard test controllers side by side: the arrows turn Vud and five markers about a post; the axes walk a second Vud,
/// whom keypad 0 and 1 send through heavy blows and throws in turn; W, A, S and D push a thug about.
/// </summary>
internal static class KeysStation
{
    private static readonly Vector3 Core = new(-18, 0, 0);
    private static readonly Vector3 Tester = new(6, 0, 4);
    private static readonly Vector3 Mover = new(20, 0, -6);

    private static readonly Mesh Marker = Maquette.Cast("YardMarker", 1, () =>
    [
        new Sculpture(Pigment.Of(0x3fe0d0)) { Finest = 0.06f }.Add(Cone(Vector3.Zero, 0.8f, new(0, 2.4f, 0), 0.1f))
            .Paint(Paints.Cream, Above(1.2f), Below(1.5f)),
    ]);

    private static readonly Mesh Post = Maquette.Cast("YardPost", 1, () =>
    [
        new Sculpture(Paints.Wood) { Finest = 0.06f }.Add(Drum(new(0, 1.5f, 0), 0.6f, 1.5f, 0.1f)),
    ]);

    public static IEnumerable<Mesh> Meshes => [Marker, Post];

    public static DeveloperStations.Station Build()
    {
        var root = new SceneObject("Keys");
        StationScenes.Camera(root, new Vector3(0, 34, -42), new Vector3(0, 0, 0), 45);
        AddCircle(root);
        AddTester(root);
        AddMover(root);
        return new("Keys", root, "Arrows: turn round the post   Arrows, A, D, W, S: walk   Keypad 0: heavy blow   Keypad 1: throw   W A S D: push the thug");
    }

    /// <summary>
    /// Everything is placed by its offset from Core, where the post stands, so moving Core moves
    /// the whole exhibit. Vud starts 8 from the post at (-18, 0, -8), the other locator lies 8 away
    /// on the opposite side, and the three b locators are 10, 12 and 10 away.
    /// </summary>
    private static void AddCircle(SceneObject root)
    {
        Transform post = Props.Show("Core", Post, root).Transform;
        post.Position = Core;
        // The look hangs below the locator as a child, and a null look leaves a bare point that is
        // not drawn.
        Transform Locator(string name, Vector3 offset, Mesh? look)
        {
            var locator = new SceneObject(name, root);
            locator.Transform.Position = Core + offset;
            if (look is not null)
            {
                Props.Show("Look", look, locator);
            }

            return locator.Transform;
        }

        var vud = new SceneObject("CirclePlayer", root);
        var graph = new AnimationGraph("YardCircle");
        graph.Base.Add("Idle", YardFigures.Clip(YardFigures.Idle("YardCircleIdle")));
        YardFigures.Vud(vud, graph);
        // The player's locator is Vud's own object, so moving it moves the figure; his graph has
        // only Idle, so he keeps that clip while he is carried round.
        Transform player = vud.Transform;
        player.Position = Core + new Vector3(0, 0, -8);
        root.Add(new PlayerControllerOnCircle
        {
            coreTransform = post,
            playerLocator = player,
            otherLocator = Locator("OtherLocator", new(0, 0, 8), Marker),
            b1Locator = Locator("B1Locator", new(-8, 0, 6), Marker),
            b2Locator = Locator("B2Locator", new(0, 0, 12), Marker),
            b3Locator = Locator("B3Locator", new(8, 0, 6), Marker),
        });
    }

    private static void AddTester(SceneObject root)
    {
        var graph = new AnimationGraph("YardTester");
        GraphLayer layer = graph.Base;
        GraphState idle = layer.Add("Idle", YardFigures.Clip(YardFigures.Idle("YardTesterIdle")));
        GraphState walk = layer.Add("Walk", YardFigures.Clip(YardFigures.Run("YardTesterWalk")));
        idle.To(walk, 0.15f).When("IsMoving");
        walk.To(idle, 0.15f).Unless("IsMoving");
        (string Name, int Type, int Index, Pose Blow)[] actions =
        [
            ("Heavy0", 1, 0, Poses.Roundhouse), ("Heavy1", 1, 1, Poses.Smash),
            ("ThrowLarge", 0, 0, Poses.Barge), ("ThrowMedium", 0, 1, Poses.Push), ("ThrowSmall", 0, 2, Poses.Swing),
        ];
        // Each row becomes a state entered from any other when DoActionTrigger fires with the
        // row's type and index, so no two rows may share a pair. Type 1 with index 1 plays Smash
        // and type 0 with index 1 plays Push, while type 1 with index 2 matches no row.
        foreach (var (name, type, index, blow) in actions)
        {
            GraphState act = layer.Add(name, YardFigures.Clip(new FigureClip("YardTester" + name, 0.7f)
                .Key(0, Poses.Guard).Key(0.2f, Poses.WindUp).Key(0.35f, blow.Face(Mood.Shout), Ease.OutBack).Hold(0.5f).Key(0.7f, Poses.Guard)));
            layer.FromAny(act, 0.05f).On("DoActionTrigger").When("ActionType", type).When("ActionIndex", index);
            // The way back tests no parameter, so the controller need not end a blow. It leads to
            // Idle even if Vud was walking; with IsMoving still on, the transition above then
            // takes him to Walk.
            act.To(idle, 0.1f).After();
        }

        var vud = new SceneObject("TestPlayer", root);
        vud.Transform.Position = Tester;
        var (_, animator) = YardFigures.Vud(vud, graph);
        root.Add(new PlayerControllerOnTest { _playerAnimator = animator, _playerGraphics = animator.Transform, _moveSpeed = 1 });
    }

    private static void AddMover(SceneObject root)
    {
        var graph = new AnimationGraph("YardMover");
        // The clips are fitted to the medium physique, which must agree with the outfit chosen
        // below. Idle starts and ends on the same pose, so it repeats without a jump.
        GraphState idle = graph.Base.Add("Idle", new FigureClip("YardMoverIdle", 1).Key(0, Poses.Brawl).Key(0.5f, Poses.Brawl.Sink(0.05f)).Key(1, Poses.Brawl).For(Physique.Medium));
        GraphState run = graph.Base.Add("Run", FigureClip.Cycle("YardMoverRun", 0.5f, Poses.Run, Poses.RunPassing).For(Physique.Medium));
        idle.To(run, 0.15f).When("Run");
        run.To(idle, 0.15f).Unless("Run");
        var thug = new SceneObject("SimpleMover", root);
        FigureModel model = EnemyModel.Build(thug, Gangs.OutfitOf(eCostumeType.CANAL, Physique.Medium));
        Animator animator = model.Graphics.Add(new Animator { Graph = graph });
        // The graphics are moved to Mover, not the SimpleMover object above them, since the
        // animator and the move component sit on the graphics.
        model.Graphics.Transform.Position = Mover;
        TestMoveAnimator mover = model.Graphics.Add(new TestMoveAnimator { _animator = animator });
        // Both components work the same animator, and the mover has to exist before the controller
        // can be given it.
        root.Add(new PlayerControllerSimpleMove { _animator = animator, _moveAnimator = mover, MAX_RUN_DISTANCE = 0.5f });
    }
}
