/*
 * Checks that a callback waiting on an animator's state runs once, for its own registration, and
 * not after the animator is destroyed. The waits are measured against a looping clip of 1 second,
 * which the "Again" trigger starts afresh.
 */
namespace Brawler.Tests.Game.Core;

public sealed class StateChangeCallbackTests
{
    [Fact]
    public void The_fallback_belongs_to_one_registration_and_one_animator() => Fresh.Run(() =>
    {
        using var game = new Playthrough();
        var graph = new AnimationGraph("Loop");
        GraphState idle = graph.Base.Add("Idle", new AnimationClip("Idle", 1) { Loop = true })
            .With(() => new CommonAnimationState());
        graph.Base.FromAny(idle).On("Again");
        Animator animator = new Template("Figure", figure =>
        {
            figure.Add(new Animator { Graph = graph });
            figure.Add<CharacterAnimationStateInfo>();
        }).Spawn().Require<Animator>();
        game.Step();
        List<string> ran = [];

        StateChangeCallbackManager.Get().Register(animator, () => ran.Add("first"));
        game.Wait(0.5f);
        animator.SetTrigger("Again");
        game.Step(2);
        StateChangeCallbackManager.Get().Register(animator, () => ran.Add("second"));
        game.Wait(0.8f);
        // About 0.8 seconds into the restarted clip, the second callback must still wait, although
        // over 1 second has passed since the first was registered. The next 0.4 seconds take it
        // past the clip's end.
        Assert.Equal(["first"], ran);

        game.Wait(0.4f);
        StateChangeCallbackManager.Get().Register(animator, () => ran.Add("third"));
        animator.Owner.Destroy();
        game.Wait(2);
        Assert.Equal(["first", "second"], ran);
    });
}
