/*
 * Checks the battle ring's parts: beat timing, circle geometry, turn-taking among enemies and the
 * drawn outer ring. The simpler tests call static helpers or a lone beat directly, with no scene.
 * The last two build scene objects inside Fresh.Run and call Frames.Run before asserting, since a
 * changed radius, for one, reaches the drawn line only in a frame.
 */
using Brawler.Game.Debug;

namespace Brawler.Tests.Game.Legacy;

public sealed class RingTests
{
    /// <summary>
    /// The interval is 60 / bpm scaled by 4 / beats: 120 bpm gives 0.5 s, and 8 beats halve that to
    /// 0.25 s.
    /// </summary>
    [Theory]
    [InlineData(70, 4, 0.857f)]
    [InlineData(120, 4, 0.5f)]
    [InlineData(120, 8, 0.25f)]
    public void The_metronome_ticks_a_quarter_bar_apart(float bpm, int beats, float interval) =>
        Assert.Equal(interval, Metronome.IntervalOf(bpm, beats), 3);

    /// <summary>Radius 2 would want 16 vertices and radius 10 400: both are clamped; the loop closes on its first point.</summary>
    [Theory]
    [InlineData(2f, 50)]
    [InlineData(5f, 100)]
    [InlineData(10f, 200)]
    public void A_circle_has_four_vertices_per_square_unit_within_50_and_200(float radius, int vertices)
    {
        Assert.Equal(vertices, CircleRenderer.VertexCountOf(radius));
        Vector3[] points = CircleRenderer.PointsOf(new Vector3(1, 2, 3), radius, vertices);
        Assert.Equal(vertices + 1, points.Length);
        Assert.All(points, point => Assert.Equal(radius, Vector3.Distance(point, new Vector3(1, 2, 3)), 3));
        Assert.Equal(points[0].X, points[^1].X, 3);
        Assert.Equal(points[0].Z, points[^1].Z, 3);
    }

    [Fact]
    public void A_circle_without_vertices_draws_nothing() => Assert.Empty(CircleRenderer.PointsOf(Vector3.Zero, 3, 0));

    [Fact]
    public void A_beat_due_in_the_past_fires_once_per_activation()
    {
        int fired = 0;
        var beat = new BeatStructure(() => fired++) { activate = true };
        // A due time this far below zero is overdue whatever the clock reads, so the activate flag
        // alone decides whether Update fires.
        beat.SetMustTriggerTime(-1e9f);
        beat.Update();
        beat.Update();
        Assert.Equal(1, fired);
        // The first firing used up the activation; setting the flag again is enough, as the due
        // time still lies in the past.
        beat.activate = true;
        beat.Update();
        Assert.Equal(2, fired);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    public void The_heros_blows_alternate_their_type(int type, int next) => Assert.Equal(next, PlayerActionController_br.NextAttackType(type));

    [Fact]
    public void A_counter_takes_the_first_promoted_enemy_and_a_pick_of_the_engaged_one_promotes_nobody() => Fresh.Run(() =>
    {
        EnemyManager_br[] enemies = [Enemy("First"), Enemy("Second")];
        var ring = new SceneObject("Ring").Add(new PrototypeBattleRingLevelManager { _enemies = enemies });
        Frames.Run();
        Array.ForEach(enemies, enemy => enemy.PromoteAttack());
        // Both enemies stand promoted, so their order in _enemies decides; the one handed out
        // loses his promotion and the other keeps it.
        Assert.Same(enemies[0], PrototypeBattleRingLevelManager.GetNextPrepareAttackEnemy());
        Assert.False(enemies[0].IsPromoted);
        Assert.True(enemies[1].IsPromoted);

        // The only enemy left in the list is also the current attacker, so the pick can land on
        // nobody else.
        enemies[1].StopPromoteAttack();
        ring._enemies = [enemies[0]];
        PrototypeBattleRingLevelManager.SetCurrentAttackEnemy(enemies[0]);
        ring.TriggerEnemyPrepareToAttack();
        Assert.False(enemies[0].IsPromoted);
        Assert.Equal((0, 1), ring.Bars);
    });

    [Fact]
    public void A_changed_outer_radius_shows_in_the_next_frame() => Fresh.Run(() =>
    {
        var outer = new SceneObject("Outer");
        LineRenderer line = outer.Add<LineRenderer>();
        BattleRingTest test = new SceneObject("Test").Add(new BattleRingTest { _outerCircleGO = outer });
        // This frame draws the default radius of 10, which gives the later 12 something to differ
        // from.
        Frames.Run();
        Assert.Equal(10, Vector3.Distance(line.Points[0], Vector3.Zero), 3);
        test.OuterRadius = 12;
        Frames.Run();
        Assert.Equal(12, Vector3.Distance(line.Points[0], Vector3.Zero), 3);
        Assert.Equal(Color.Blue, line.StartColor);
    });

    private static EnemyManager_br Enemy(string name)
    {
        var enemy = new SceneObject(name);
        Animator animator = enemy.Add(new Animator { Graph = new AnimationGraph(name) });
        return enemy.Add(new EnemyManager_br { _animator = animator });
    }
}
