/*
 * Checks the animation viewer: its hit point key, its cycling of model sets, the swap of a model,
 * the names it derives for rows and ambience, and the stroke it recognises. Most tests call one
 * static method with a small scene or table made on the spot, and then compare the result with the
 * expected value. Where a lookup can fail, a case covers that too, expecting null, false or an
 * unchanged model.
 */
namespace Brawler.Tests.Game.Debug;

public sealed class ViewerTests
{
    [Theory]
    [InlineData(100f, 100f, false, 10f)]
    [InlineData(100f, 3f, false, 10f)]
    [InlineData(float.MaxValue, float.MaxValue, false, 10f)]
    [InlineData(100f, 0f, false, 0f)]
    [InlineData(100f, 50f, true, 50f)]
    public void Key_4_brings_the_hero_to_10_hit_points_unless_he_is_down_or_locked(float max, float now, bool locked, float after) =>
        Fresh.Run(() =>
        {
            HPCtrl health = new SceneObject("Player_ph4").Add<HPCtrl>();
            health.SetMaxHP(max);
            // ReduceHP takes the amount to remove, so max - now leaves him with exactly now; with
            // both at float.MaxValue nothing is removed.
            health.ReduceHP(max - now);
            if (locked)
            {
                health.Lock();
            }

            // The key works both ways, lowering 100 to 10 and raising 3 to 10, but 0 stays 0 and a
            // locked 50 stays 50.
            TestAnimationStrategy.SetHeroHP(health);
            Assert.Equal(after, health.NowHP);
        });

    [Fact]
    public void Leaving_the_viewer_puts_the_audio_panel_s_speed_back() => Fresh.Run(() =>
    {
        Timer.SetBaseTimeScale(0.25f);
        // OnExit has to restore the speed even on a viewer that was only constructed.
        new TestAnimationStrategy().OnExit();
        Assert.Equal(1, Timer.GetBaseTimeScale());
    });

    [Fact]
    public void The_medium_sets_cycle_in_three_and_the_others_alternate_starting_with_the_red_light() => Fresh.Run(() =>
    {
        var viewer = new TestAnimationStrategy();
        List<(string, string, string)> seen = [];
        // Four rounds are the fewest that show the medium sets wrapping round: the fourth is
        // RedLight again, while the others are at Regular for the second time.
        for (int i = 0; i < 4; i++)
        {
            // Read before the switches, so each entry holds the sets that the three calls below
            // are about to put on.
            seen.Add(viewer.NextSets);
            viewer.TestSwitchSmallSet();
            viewer.TestSwitchMediumSet();
            viewer.TestSwitchLargeSet();
        }

        Assert.Equal(["RedLight", "Darad", "Regular", "RedLight"], seen.Select(sets => sets.Item2));
        Assert.Equal(["RedLight", "Regular", "RedLight", "Regular"], seen.Select(sets => sets.Item1));
        Assert.Equal(seen.Select(sets => sets.Item1), seen.Select(sets => sets.Item3));
    });

    [Theory]
    [InlineData("Regular", true)]
    [InlineData("Missing", false)]
    public void A_model_set_gives_the_graph_head_and_body_found_by_path_or_leaves_the_enemy_as_he_is(string set, bool swaps) => Fresh.Run(() =>
    {
        var root = new SceneObject(TestAnimationStrategy.MediumName);
        var graphics = new SceneObject("Graphics", root);
        // The enemy starts with a graph of his own and no meshes, so a refused swap shows as "Own"
        // and two nulls.
        Animator animator = graphics.Add(new Animator { Graph = new AnimationGraph("Own") });
        SkinnedMeshRenderer head = new SceneObject("Head", graphics).Add<SkinnedMeshRenderer>();
        SkinnedMeshRenderer body = new SceneObject("Body", graphics).Add<SkinnedMeshRenderer>();
        var parts = new PartsDetail(new AnimationGraph("Set"), new(new Mesh("SetHead", () => new MeshData()), new Material("Paint", Shader.Unlit)),
            new(new Mesh("SetBody", () => new MeshData()), new Material("Paint", Shader.Unlit)));
        // Only "Regular" is registered, which makes "Missing" the failing lookup. The paths are
        // relative to the root handed to SwitchModelSet.
        Assets.Register(CharacterModelDescription.MEDIUM_PATH, () =>
            new CharacterModelDescription(new("Graphics", "Graphics/Head", "Graphics/Body"), new NamePartsPair("Regular", parts)));

        Assert.Equal(swaps, TestAnimationStrategy.SwitchModelSet(root.Transform, CharacterModelDescription.MEDIUM_PATH, set));
        Assert.Equal(swaps ? "Set" : "Own", animator.Graph!.Name);
        Assert.Equal(swaps ? "SetHead" : null, head.Mesh?.Name);
        Assert.Equal(swaps ? "SetBody" : null, body.Mesh?.Name);
        // A successful swap leaves the animator disabled; a refused one must not touch it.
        Assert.Equal(!swaps, animator.Enabled);
    });

    /// <summary>
    /// Several costumes can share a row: RED and RED_LIGHT both lead to a RedLight row. NONE leads
    /// to Canal, and a type without rows gives null whatever the costume.
    /// </summary>
    [Theory]
    [InlineData(eEnemyType.SMALL, eCostumeType.DARAD, "TestAni_Sml_Darad")]
    [InlineData(eEnemyType.MEDIUM, eCostumeType.RED_LIGHT, "TestAni_Med_RedLight")]
    [InlineData(eEnemyType.LARGE, eCostumeType.RED, "TestAni_Lrg_RedLight")]
    [InlineData(eEnemyType.LARGE, eCostumeType.NONE, "TestAni_Lrg_Canal")]
    [InlineData(eEnemyType.Plankel, eCostumeType.DARAD, null)]
    public void A_costume_picked_in_the_audio_panel_gives_its_row(eEnemyType size, eCostumeType costume, string? row) =>
        Assert.Equal(row, UIAudioTestManager_EnemyBehaviour.RowOf(size, costume));

    /// <summary>An empty label is refused as a repeat of the empty list's newest, so the clip lists showed nothing.</summary>
    [Fact]
    public void A_clip_list_entry_is_labelled_with_the_clip_s_name() =>
        Assert.Equal("HurtBody", UIAudioTestManager_AnimationScrollView.GetMotionName(new AnimationClip("HurtBody", 1)));

    /// <summary>A fresh boot holds "Stage000", which is no row: the viewer then plays the default loop instead of failing.</summary>
    [Theory]
    [InlineData("Stage001", "ambience.canal")]
    [InlineData("Stage000", null)]
    public void The_viewer_plays_the_stage_s_ambience_or_the_default_loop_off_the_table(string stageId, string? loop) => Fresh.Run(() =>
    {
        var sounds = new SonelAudioDescription
        {
            SceneAmbiancePairs = [new CustomBackgroundDescStringPair { Name = "ambience.canal", Content = new("BG_Canal_1") }],
        };
        Dictionary<string, StageData> stages = new() { ["Stage001"] = new StageData { StageID = "Stage001", BackgroundID = "BG_Canal_1" } };
        // The lookup takes two steps: Stage001 leads to background BG_Canal_1, and the pair with
        // that content gives the name "ambience.canal". Stage000 fails at the first step and gives
        // null.
        Assert.Equal(loop, TestAnimationStrategy.AmbienceOf(stages, stageId, sounds));
    });

    /// <summary>Strokes in screen pixels, y up: the viewer's bolt, drawn larger, elsewhere and unevenly, is the only one it knows.</summary>
    [Theory]
    [InlineData("the bolt as drawn", "Thunder", "700 600 540 392 740 408 572 200")]
    [InlineData("a wider, shakier bolt", "Thunder", "980 640 700 330 1020 350 760 70 755 68")]
    [InlineData("the bolt drawn upwards", null, "572 200 740 408 540 392 700 600")]
    [InlineData("a straight stroke down", null, "640 600 640 200")]
    [InlineData("a circle", null, "640 600 440 400 640 200 840 400 640 600")]
    [InlineData("a bolt too small to be meant", null, "700 160 684 139 704 141 687 120")]
    public void Only_a_bolt_drawn_downwards_is_taken_for_thunder(string stroke, string? recognised, string points)
    {
        // The text is a flat run of x and y values, so a bolt of four corners has eight numbers.
        float[] corners = [.. points.Split(' ').Select(number => float.Parse(number, System.Globalization.CultureInfo.InvariantCulture))];
        List<Vector2> path = [];
        // Each pass joins the corner before i to the one at i, hence the start at 2 and the step
        // of 2.
        for (int i = 2; i < corners.Length; i += 2)
        {
            // Every few pixels along each side, as a finger reports it frame by frame.
            (Vector2 from, Vector2 to) = (new(corners[i - 2], corners[i - 1]), new(corners[i], corners[i + 1]));
            // At least one step, or a side shorter than 12 pixels would divide by zero below. The
            // shaky bolt's last side, from (760, 70) to (755, 68), is such a one.
            int steps = Math.Max(1, (int)(Vector2.Distance(from, to) / 12));
            // The fraction stops short of 1, so a side leaves out its end corner, which the next
            // side adds as its start. Corners are therefore not doubled.
            path.AddRange(Enumerable.Range(0, steps).Select(step => Vector2.Lerp(from, to, step / (float)steps)));
        }

        // No side follows the last corner, so it has to be added here.
        path.Add(new(corners[^2], corners[^1]));
        StrokeResult? result = StrokeRecognizer.Recognise(path, [Brawler.Content.Developer.Viewer.ViewerScene.Thunder], 150, 0.12f);
        // A refused stroke may give no result at all; its name then counts as null and matches the
        // expected null.
        Assert.True(result?.Name == recognised, $"{stroke}: {result?.Name ?? "none"} at {result?.Distance}");
    }
}
