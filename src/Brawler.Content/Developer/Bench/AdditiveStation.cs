using Brawler.Content.Enemies;

namespace Brawler.Content.Developer.Bench;

/// <summary>
/// The additive hit and Vud's dodges, from the number row: 7 and 8 rock the thug's chest and head over whatever he is doing,
/// and 7, 8 and 9 duck Vud back, aside and low. The read-out names what each plays.
/// </summary>
internal static class AdditiveStation
{
    public static readonly string[] Dodges = ["dodgeB1", "dodgeB2", "dodgeB3"];

    public static DeveloperStations.Station Build()
    {
        var root = new SceneObject("Additive");
        StationScenes.Camera(root, new Vector3(0, 8, -24), new Vector3(0, 4.5f, 0));

        var thug = new SceneObject("AdditiveThug", root);
        thug.Transform.Position = new Vector3(5, 0, 0);
        FigureModel model = BenchFigures.Thug(thug, Physique.Medium);
        AnimationGraph enemyGraph = EnemyGraphs.Of(eEnemyType.MEDIUM, armed: false);
        Animator thugAnimator = model.Graphics.Add(new Animator { Graph = enemyGraph, PosesOnly = true });
        model.Graphics.Add<AniTest_Additive_GetHit>();

        var vud = new SceneObject("AdditiveVud", root);
        vud.Transform.Position = new Vector3(-5, 0, 0);
        (_, Animator vudAnimator) = BenchFigures.Vud(vud, DodgeGraph());
        vudAnimator.Owner.Add<AniTest_VUD_PoisonedState>();

        int jolts = thugAnimator.GetLayerIndex("Jolts");
        root.Add(new BenchReadout
        {
            _area = new Rect(24, 24, 700, 200),
            _lines = () =>
            [
                $"Thug, over his {thugAnimator.CurrentState().Name}: {(jolts < 0 ? "no jolts" : thugAnimator.CurrentState(jolts).Name)}",
                FormattableString.Invariant($"Hurt: {(thugAnimator.GetFloat(HashIDs.HurtOrgan) == 0 ? "body" : "head")}, kind {thugAnimator.GetInt(HashIDs.AdditiveGenericType)}"),
                $"Vud: {vudAnimator.CurrentState().Name}",
            ],
        });
        return new("Additive hits and dodges", root, "7: the thug is hit in the body, Vud dodges back   8: head, aside   9: Vud dodges low");
    }

    /// <summary>Vud's guard, and a dodge for each of the three triggers, back to his guard when it is over.</summary>
    private static AnimationGraph DodgeGraph()
    {
        var graph = new AnimationGraph("BenchDodgingVud");
        GraphState guard = graph.Base.Add("Guard", BenchFigures.Idle("BenchDodgeGuard", Physique.Hero));
        Pose[] ducks = [Poses.SwayBack.Lean(-25), Poses.SwayBack.Twist(40).Tilt(-18), Poses.SwayBack.Sink(0.6f).Lean(20)];
        for (int i = 0; i < Dodges.Length; i++)
        {
            var clip = new FigureClip("BenchDodge" + (i + 1), 0.6f)
                .Key(0, Poses.Guard).Key(0.12f, ducks[i].Face(Mood.Cocky), Ease.OutQuad).Hold(0.45f).Key(0.6f, Poses.Guard);
            GraphState dodge = graph.Base.Add(Dodges[i], clip.For(Physique.Hero));
            graph.Base.FromAny(dodge, 0.08f).On(Dodges[i]);
            dodge.To(guard, 0.12f).After();
        }

        return graph;
    }
}
