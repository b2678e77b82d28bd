/*
 * Builds the animation graphs for boss 1 and for a citizen clinging to him, and registers a
 * builder for each by asset path. The boss's graph starts with his idle and one smash state per
 * attack type, then links the smashes to one another, then adds his hit, beat-up, knock-out and
 * waiting states and the ways in and out. Its triggers share the number GenericType, each reading
 * it in its own way: DoRegularWindUp as the attack type, DoIdle as 1 for waiting or 2 for idle,
 * DoGetHitNow as 0 for hurt, 1 for laid down or 2 for struck while dizzy.
 */
using Brawler.Game.Bosses.Arena;
using static Brawler.Content.Posing.Poses;
using Cue = Brawler.Game.Bosses.Arena.BossAniEventRecevier;

namespace Brawler.Content.Bosses;

/// <summary>
/// Boss 1's states. The manager's <c>DoRegularWindUp</c> with the attack in <c>GenericType</c> starts a smash: its clip warns,
/// casts the shadow, lands the hand and says when the attack is over, without which no wind-up would come again. A bomb hit
/// hurts him (<c>GenericType</c> 0) or lays him down for the beat-up (1).
/// </summary>
public static class Boss1Graph
{
    public const string Path = "Graphs/Boss001";
    public const string ClingerPath = "Graphs/Boss001Clinger";

    /// <summary>The hand lands this long after the wind-up starts: long enough to step aside after the warning.</summary>
    public const float Contact = 1.45f;
    private const float SmashSeconds = 2.0f;
    /// <summary>
    /// Must stay between Contact and SmashSeconds. The event that ends the attack fires here, and
    /// the same moment as a fraction of the clip, 1.75 / 2.0 = 0.875, opens the links to the next
    /// smash.
    /// </summary>
    private const float AttackEnds = 1.75f;

    /// <summary>From his place to the front row.</summary>
    private const float Reach = 13;

    /// <summary>
    /// Indexed by column, 0 to 2, and spliced into event names in Smash, so order and spelling both
    /// matter.
    /// </summary>
    private static readonly string[] ColumnNames = ["Left", "Center", "Right"];

    public static void Register()
    {
        Assets.Register(Path, Build);
        Assets.Register(ClingerPath, BuildClinger);
    }

    private static AnimationGraph Build()
    {
        var graph = new AnimationGraph("Boss001");
        Physique body = Physique.Boss;
        GraphState idle = graph.State("BossIdle", FigureClip.Idle("BossIdle", Roar.Face(Mood.Scowl), beat: 0.7f, bounce: 0.6f).For(body))
            .Logic(nameof(Boss001_Idle)).Clears("DoIdle");

        foreach (eBoss001AttackType type in Enum.GetValues<eBoss001AttackType>())
        {
            // The passes below find the smash states again by this name: the prefix selects them
            // all, the number picks one.
            GraphState smash = graph.State($"BossSmash{(int)type}", Smash(type).For(body)).Logic(nameof(Boss001_Attacking)).Clears("DoRegularWindUp", "DoIdle");
            idle.To(smash, 0.1f).On("DoRegularWindUp").When("GenericType", (int)type);
            smash.To(idle, 0.2f).On("DoIdle").When("GenericType", 2);
        }

        // This needs its own pass: each smash links to every smash, itself included, and First
        // would throw for a state not yet added.
        foreach (GraphState smash in graph.Base.States.Where(state => state.Name.StartsWith("BossSmash", StringComparison.Ordinal)).ToList())
        {
            foreach (eBoss001AttackType next in Enum.GetValues<eBoss001AttackType>())
            {
                // A new wind-up goes straight into the next smash without passing through idle,
                // but only from 0.875 of the clip, so it cannot cut off a blow before it lands.
                smash.To(graph.Base.States.First(state => state.Name == $"BossSmash{(int)next}"), 0.1f)
                    .On("DoRegularWindUp").When("GenericType", (int)next).After(AttackEnds / SmashSeconds);
            }

            smash.Then(idle, 0.2f);
        }

        GraphState hurt = graph.State("BossHurt", new FigureClip("BossHurt", 0.8f)
            .Key(0, Roar).Key(0.1f, HurtHigh.Face(Mood.Hurt), Ease.OutQuad).Key(0.8f, Roar.Face(Mood.Scowl), Ease.InOutSine)
            .Event(0, nameof(Cue.Sonel_PlayOneShot), Sfx.HitHeavy).For(body)).Logic(nameof(Boss001_GetHurt));
        GraphState layDown = graph.State("BossLayDown", new FigureClip("BossLayDown", 1.2f)
            .Key(0, Roar).Key(0.15f, HurtHigh.Face(Mood.Dazed), Ease.OutQuad).Key(0.7f, Dizzy.Sink(0.2f).Advance(3), Ease.InQuad)
            .Key(1.2f, Dizzy.Advance(3))
            .Event(0, nameof(Cue.Sonel_PlayOneShot), Sfx.HitHeavy).Event(0.7f, nameof(Cue.Sonel_PlayOneShot), Sfx.BodySlam)
            .For(body)).Logic(nameof(Boss001_PreBeatUp));
        GraphState dizzy = graph.State("BossDizzy", FigureClip.Cycle("BossDizzy", 1.2f, Dizzy.Advance(3), Dizzy.Swapped().Advance(3)).For(body))
            .Logic(nameof(Boss001_BeatUp));
        // Runs the same logic as BossDizzy, so the beat-up carries on through the flinch.
        GraphState dizzyHurt = graph.State("BossDizzyHurt", new FigureClip("BossDizzyHurt", 0.35f)
            .Key(0, Dizzy.Advance(3)).Key(0.08f, HurtHigh.Face(Mood.Dazed).Advance(2.4f), Ease.OutQuad).Key(0.35f, Dizzy.Advance(3))
            .For(body)).Logic(nameof(Boss001_BeatUp));
        // Resume is what lets the dizzy states go. Left set, it would end the next beat-up as it
        // began.
        GraphState recover = graph.State("BossRecover", new FigureClip("BossRecover", 0.6f)
            .Key(0, Dizzy.Advance(3)).Key(0.6f, Roar.Face(Mood.Shout), Ease.OutBack).For(body)).Clears("Resume");
        GraphState knockedOut = graph.State("BossKnockedOut", new FigureClip("BossKnockedOut", 1.4f)
            .Key(0, HurtHigh.Face(Mood.Dazed).Advance(3)).Key(0.4f, Flung.Flip(-40).Advance(1), Ease.OutQuad)
            .Key(1.0f, OnBack.Advance(-2), Ease.InQuad).Key(1.4f, OnBack.Advance(-2))
            .Event(1.0f, nameof(Cue.Sonel_PlayOneShot), Sfx.BodySlam).Event(1.0f, nameof(Cue.CameraShakeEventHandler), Shake(0.8f))
            .For(body)).Logic(nameof(DummyState)).Final();
        // A stale order to idle would send a later attack numbered 1 here instead.
        GraphState waiting = graph.State("BossWaiting", FigureClip.Idle("BossWaiting", ArmsFolded.Face(Mood.Cocky), beat: 0.8f).For(body)).Clears("DoIdle");

        // Only idle and the smashes can be hurt or laid down. The hurt, lying-down, recovering and
        // waiting states have no link for DoGetHitNow.
        foreach (GraphState fighting in graph.Base.States.Where(state => state == idle || state.Name.StartsWith("BossSmash", StringComparison.Ordinal)).ToList())
        {
            fighting.To(hurt, 0.05f).On("DoGetHitNow").When("GenericType", 0);
            fighting.To(layDown, 0.05f).On("DoGetHitNow").When("GenericType", 1);
            fighting.To(waiting, 0.2f).On("DoIdle").When("GenericType", 1);
        }

        hurt.Then(idle);
        layDown.Then(dizzy);
        waiting.To(idle, 0.2f).On("DoNext");
        // Both states get the same exits, so a knock-out or Resume is answered in mid-flinch too,
        // and another blow restarts the flinch.
        foreach (GraphState down in (GraphState[])[dizzy, dizzyHurt])
        {
            down.To(knockedOut, 0.05f).On("DoBeKO");
            down.To(recover, 0.1f).When("Resume");
            down.To(dizzyHurt).On("DoGetHitNow").When("GenericType", 2);
        }

        dizzyHurt.Then(dizzy);
        recover.Then(idle);
        return graph;
    }

    /// <summary>Both fists up and turned to the column, then down on it.</summary>
    private static FigureClip Smash(eBoss001AttackType type)
    {
        int[] columns = [.. BossFightPlanes.Indexes(BossFightPlanes.Of(type))];
        // The left column gives 24, the centre 0 and the right -24. An attack on left and centre
        // aims between them at 12, and one on all three at 0. An attack type without columns would
        // throw here, since Average needs at least one.
        float aim = columns.Average(column => (column - 1) * -24f);
        // The fists are up at 0.2 s, drawn back by 1.3, down at 1.45, held until 1.6 and home at
        // 2.0. The blow's pose, hit, sound and shake all hang on Contact and move together.
        var clip = new FigureClip($"BossSmash{(int)type}", SmashSeconds)
            .Key(0, Roar)
            .Key(0.2f, WindUpHigh.Spin(aim * 0.6f), Ease.OutBack)
            .Key(Contact - 0.15f, WindUpHigh.Lean(-34).Spin(aim).Rise(0.6f))
            .Tremble(Contact - 0.08f, 3)
            .Key(Contact, Poses.Smash.Lean(58).Spin(aim).Reaching(Reach), Ease.InQuad)
            .Hold(Contact + 0.15f)
            .Key(SmashSeconds, Roar, Ease.InOutSine)
            .Event(0, nameof(Cue.Sonel_PlayOneShot), Sfx.WindUp)
            .Event(0.2f, nameof(Cue.ShowDangerPlaneEffect))
            .Event(Contact, nameof(Cue.Boss001_RegularAttackHitVud), $$"""{"attack": {{(int)type}}}""")
            .Event(Contact, nameof(Cue.Sonel_PlayOneShot), Sfx.BodySlam)
            .Event(Contact, nameof(Cue.CameraShakeEventHandler), Shake(0.5f))
            .Event(AttackEnds, nameof(Cue.Boss001_RegularAttackEnd));
        foreach (int column in columns)
        {
            // These names are put together as text, so unlike the nameof events above, the
            // compiler will not notice a renamed receiver method. The shadow is reset at 1.55 s,
            // before a following smash can start at 1.75 and cast its own.
            clip.Event(0.05f, $"Boss001_Show{ColumnNames[column]}SmashHintEffect")
                .Event(0.05f, $"Boss001_Do{ColumnNames[column]}SmashShadowEffect")
                .Event(Contact + 0.1f, $"Boss001_Reset{ColumnNames[column]}SmashShadowEffect");
        }

        return clip;
    }

    /// <summary>A citizen clinging to the boss: it holds on, and cheers when he is down.</summary>
    private static AnimationGraph BuildClinger()
    {
        var graph = new AnimationGraph("Boss001Clinger");
        Physique body = Physique.Citizen;
        GraphState cling = graph.State("Cling", FigureClip.Cycle("Cling", 0.8f, Cower, Cower.Sink(0.05f).Look(-6)).For(body));
        GraphState cheer = graph.State("ClingCheer", FigureClip.Cycle("ClingCheer", 0.5f, Hooray, Cheer).For(body));
        cling.To(cheer, 0.1f).On("DoNext");
        cheer.To(cling, 0.1f).On("Reset");
        // Reset is answered while clinging too, so that the order does not linger and cut a later
        // cheer short.
        cling.To(cling, 0.1f).On("Reset");
        return graph;
    }

    /// <summary>
    /// Writes the shake's settings as JSON. The invariant culture keeps the decimal point, where a
    /// local comma would break the number. Decay is a sixth of the intensity: 0.5 gives about
    /// 0.083.
    /// </summary>
    private static string Shake(float intensity) =>
        FormattableString.Invariant($$"""{"intensity": {{intensity}}, "decay": {{intensity / 6}}, "degree": 10}""");
}
