/*
 * Checks how a hash from the animator is turned back into something readable: a state's full path,
 * its motion, or its short name in the enemy read-out. Descriptions are either filled in by hand
 * or built from animation graphs with From, and the hashes come from StateInfo or NameHash.Of. A
 * hash that nothing knows must come back as its decimal text.
 */
namespace Brawler.Tests.Game.Debug;

public sealed class StateDescriptionTests
{
    [Fact]
    public void A_description_gives_the_first_entry_of_a_hash_and_decimal_text_for_none() => Fresh.Run(() =>
    {
        var first = new AnimationClip("First", 1);
        // Both entries carry hash 7, so the lookups below pass only if the earlier entry in the
        // list wins.
        var description = new AnimatorStateDescription
        {
            AnimatorStateDefines = [new("A", "Base.A", 7, first), new("B", "Base.B", 7, new AnimationClip("Second", 1))],
        };

        Assert.Equal("Base.A", description.GetFullPath(7));
        Assert.Same(first, description.GetMotion(7, null));
        // An animator that has nothing to do with the clip must not change the answer, so null and
        // a stranger's animator give the same motion.
        Assert.Same(description.GetMotion(7, null), description.GetMotion(7, new SceneObject("Other").Add<Animator>()));
        Assert.Equal("-5", new AnimatorStateDescription().GetFullPath(-5));
        Assert.Null(new AnimatorStateDescription().GetMotion(-5, null));
    });

    [Fact]
    public void A_description_made_from_graphs_keys_each_state_by_the_hash_that_its_animator_reports() => Fresh.Run(() =>
    {
        var graph = new AnimationGraph("Enemy");
        GraphState waiting = graph.Base.Add("Waiting");
        graph.AddLayer("Stoop").Add("Upright");
        var armed = new AnimationGraph("Armed");
        // This repeats a path of the first graph. Three states go into From, but only two entries
        // may come out.
        armed.Base.Add("Waiting");

        AnimatorStateDescription description = AnimatorStateDescription.From(graph, armed);

        Assert.Equal(["Base Layer.Waiting", "Stoop.Upright"], description.AnimatorStateDefines.Select(define => define.FullPath));
        StateInfo state = new(waiting, 0, 1);
        Assert.Equal("Base Layer.Waiting", description.GetFullPath(state.PathHash));
        Assert.Same(waiting.Clips.First(), description.GetMotion(state.PathHash, null));
    });

    [Theory]
    [InlineData("VulnerableHold", "VulnerableHold")]
    [InlineData("Tug of War", "Tug of War")]
    [InlineData("Squared", null)]
    public void The_names_known_by_heart_come_back_from_their_hashes(string name, string? known) => Fresh.Run(() =>
    {
        int hash = NameHash.Of(name);
        Assert.Equal(known ?? hash.ToString(System.Globalization.CultureInfo.InvariantCulture), TestAnimationHashInfo.Get().HashToString(hash));
        Assert.Equal(76, TestAnimationHashInfo.ANIMATION_NAMES.Length);
    });

    /// <summary>Most of this game's enemy states are not among the names known by heart: the description's name comes first.</summary>
    [Theory]
    [InlineData("Squared", true, "Squared")]
    [InlineData("Squared", false, null)]
    [InlineData("GetHit", false, "GetHit")]
    public void The_read_out_names_an_enemy_state_by_the_description_first(string stateName, bool described, string? shown) => Fresh.Run(() =>
    {
        var graph = new AnimationGraph("Enemy");
        GraphState state = graph.Base.Add(stateName);
        // The description must be registered before AnimationName is called; without it, "Squared"
        // falls back to its number while "GetHit" is still named.
        if (described)
        {
            Assets.Register(AnimatorStateDescription.ENEMY_PATH, () => AnimatorStateDescription.From(graph));
        }

        StateInfo info = new(state, 0, 1);
        Assert.Equal(shown ?? info.NameHash.ToString(System.Globalization.CultureInfo.InvariantCulture), EnemyDetailedControl.AnimationName(info));
    });
}
