/*
 * Runs containers against simpler models or worked results, then pins when a state change takes
 * effect. The deque goes through random edits beside a List, which serves as the reference. The
 * other container tests fix what a repeat, a dropped value or a full pool leads to. The last test
 * joins Machine and Step: a Step writes to the machine's Calls as it runs, so the order of that
 * log shows what SetState did.
 */
namespace Brawler.Tests.Game.Core;

public class ContainerTests
{
    [Fact]
    public void ADequeAgreesWithAListWhereverItsItemsWrap()
    {
        var (deque, list, dice) = (new Deque<int>(capacity: 0), new List<int>(), new Rng(3));
        for (int item = 0; item < 2000; item++)
        {
            // Index list.Count is one past the last item, so it can only be inserted at, which is
            // also how an empty list gets its first item.
            int index = dice.Pick([0, dice.Range(0, list.Count), list.Count]);
            if (index < list.Count && dice.Value < 0.7f)
            {
                // The deque hands back the item it removes, so the list must be read before its
                // own copy of the item goes.
                Assert.Equal(list[index], deque.RemoveAt(index));
                list.RemoveAt(index);
            }
            else
            {
                deque.Insert(index, item);
                list.Insert(index, item);
            }

            Assert.True(list.SequenceEqual(deque));
        }

        deque.Sort();
        Assert.Equal(list.Order(), deque);
        int[] tooSmall = new int[list.Count];
        // Copying from slot 1 leaves one slot too few. The slots must still be 0 afterwards, so
        // the size has to be checked before anything is copied.
        Assert.Throws<ArgumentException>(() => deque.CopyTo(tooSmall, 1));
        Assert.All(tooSmall, slot => Assert.Equal(0, slot));
        deque.Clear();
        Assert.Equal("Deque is empty.", Assert.Throws<InvalidOperationException>(() => deque.PeekHead()).Message);
    }

    [Fact]
    public void EachContainerTreatsARepeatInItsOwnWay()
    {
        var recent = new FixedBuffer<char>(2);
        "abc".ToList().ForEach(recent.Push);
        Assert.Equal(('b', 'c'), (recent[0], recent[1]));

        // The second 'a' is dropped, leaving "abc". Setting slot 0 to 'c' moves it there, "cab",
        // and setting slot 1 to the new 'd' pushes the rest along, "cdab".
        var ordered = new VeskOrderedSet<char>("abca") { [0] = 'c', [1] = 'd' };
        Assert.Equal("cdab", string.Concat(ordered));

        var unique = new UniqueList<char> { 'a', 'b' };
        // A slot may be given the value it already holds; only a value held by another slot
        // throws.
        unique[0] = 'a';
        Assert.Throws<ArgumentException>(() => unique[0] = 'b');

        var many = new OneToMany<int, char, List<char>> { { 1, 'a' }, { 1, 'b' }, { 2, 'c' } };
        // The tuple is worked out from left to right, so the removal comes first. It takes key 2
        // away with its last value, and Count gives the 2 values under key 1, not the number of
        // keys.
        Assert.Equal((true, false, 2), (many.Remove(2, 'c'), many.ContainsKey(2), many.Count));
        Assert.Equal("arrayIndex", Assert.Throws<ArgumentOutOfRangeException>(() => many.CopyTo(new KeyValuePair<int, List<char>>[2], -1)).ParamName);
    }

    [Fact]
    public void APoolTooSmallForItsFactorStillGrows()
    {
        var pool = new Pool<object>(1, 1f);
        object[] lent = [pool.Retain(), pool.Retain()];
        pool.Release(lent[1]);
        Assert.Same(lent[1], pool.Retain());
        Assert.Equal(2, pool.NumRetainedObjects);
    }

    /// <summary>
    /// Without the interrupt, a's Update runs to its end before b is entered. With it, b is entered
    /// and updated at once, and "a ends" is missing because a's Update is not resumed after
    /// SetState.
    /// </summary>
    [Theory]
    [InlineData(false, "enter a, a begins, a ends, enter b")]
    [InlineData(true, "enter a, a begins, enter b, b begins, b ends")]
    public void AStateChangeWaitsForTheRunningCallUnlessItInterrupts(bool interrupt, string expected) => Fresh.Run(() =>
    {
        Machine machine = new SceneObject().Add(new Machine(new Step("a", new Step("b", null, false), interrupt)));
        Frames.Run();
        Assert.Equal(expected, string.Join(", ", machine.Calls));
    });

    private sealed class Machine(IBehaviourState first) : StateBasedBehaviour
    {
        public List<string> Calls { get; } = [];

        protected override IBehaviourState InitialState => first;
    }

    private sealed class Step(string name, Step? next, bool interrupt) : BehaviourState<Machine>
    {
        public override uint StateFlags => GameStateFlags.Acting;

        public override void Enter(Machine? machine) => machine!.Calls.Add("enter " + name);

        public override void Update(Machine? machine)
        {
            machine!.Calls.Add(name + " begins");
            // A step with no next asks for itself, unforced; the expected logs show no second
            // "enter b" from that.
            machine.SetState(next ?? this, force: false, interrupt);
            machine.Calls.Add(name + " ends");
        }
    }
}
