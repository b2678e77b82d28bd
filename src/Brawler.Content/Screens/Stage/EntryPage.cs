/*
 * Builds the panel that opens a fight and wires its parts into a UIFighterEntryPanel. Build lays
 * out the goals and the count-down's four calls in hidden groups, while the static graph holds the
 * timing, the sounds and the events. The two meet by name alone: the clip drives children called
 * 3, 2, 1 and Fight, so a name changed in Build must change in BuildCountDownGraph too.
 */
namespace Brawler.Content.Screens;

/// <summary>The goals, the prompt and the count-down that open a fight.</summary>
public static class EntryPage
{
    private const float Beat = 0.55f;
    private const float FightAt = 3 * Beat;
    private const float FightShows = 0.75f;

    /// <summary>
    /// Built once with the type, then given to the animator of each panel that Build makes.
    /// </summary>
    private static readonly AnimationGraph CountDownGraph = BuildCountDownGraph();

    public static void Build(Canvas pages)
    {
        SceneObject page = pages.AddGroup("FighterEntryPanel");
        SceneObject goals = page.AddGroup("Goals").At(330, 40, 520, 270).Tilted(4).Hidden();
        Label prompt = page.AddTitle(36).Named("lab_Corner").Aligned(Align.Right)
            .At(Align.BottomRight, -48, 40, 640, 56).Pulses(0.015f, 0.9f);

        SceneObject countDown = page.AddGroup("CountDown").Hidden();
        foreach (string number in (string[])["3", "2", "1"])
        {
            SceneObject digit = AddCall(countDown, number, Emblems.Burst, 270, 270);
            digit.AddTitle(170, number).Fills(0, 0, 8, 6);
        }

        Label fight = AddCall(countDown, "Fight", Skins.SlabOf(Tone.Hot), 760, 150).AddTitle(150).Golden().Fills(50, -50, 50, -20);
        countDown.Add<MiscAniEventReceiver>();
        page.Add(new UIFighterEntryPanel
        {
            _infos = new ChallengeInfos(UiRect.Of(goals), [.. Enumerable.Range(0, 3).Select(index => AddGoal(goals, index))]),
            _cornerText = prompt,
            lab_Fight = fight,
            _countDownAnimator = countDown.Add(new Animator { Graph = CountDownGraph }),
        });
    }

    private static ChallengeInfo AddGoal(SceneObject goals, int index)
    {
        Image bar = goals.AddImage(Skins.DarkSlab).At(Align.Top, -18 * index, -90 * index, 500, 78)
            .SlidesIn(500, 0, delay: 0.15f + 0.14f * index);
        SceneObject earned = bar.AddGroup("Star").At(Align.Left, -14, 4, 92, 92).AddStar();
        Label text = bar.AddTitle(28).Wrapping().Aligned(Align.Left).Fills(88, 10, 34, 15);
        // The graphics are gathered last, so that the array can take in those of the text and the
        // star as well as the bar's.
        return new ChallengeInfo([.. bar.GetAllInChildren<Graphic>()], text, earned);
    }

    /// <summary>
    /// The calls share one spot and start transparent; the clip fades them in through this
    /// CanvasGroup, which it looks up by the call's name.
    /// </summary>
    private static SceneObject AddCall(SceneObject countDown, string name, Sprite back, float width, float height)
    {
        SceneObject call = countDown.AddImage(back).Named(name).At(0, 110, width, height).Tilted(6).Owner;
        call.Add(new CanvasGroup { Alpha = 0 });
        return call;
    }

    private static AnimationGraph BuildCountDownGraph()
    {
        var clip = new AnimationClip("CountDown", FightAt + FightShows);
        (string Name, string Sound)[] calls =
            [("3", Sfx.CountThree), ("2", Sfx.CountTwo), ("1", Sfx.CountOne), ("Fight", Sfx.CountFight)];
        foreach (var (index, (name, sound)) in calls.Index())
        {
            // The calls start at 0, 0.55, 1.10 and 1.65 seconds. A digit ends as the next call
            // starts, while Fight lasts until the clip ends at 2.40.
            float start = index * Beat;
            float end = index < 3 ? start + Beat : clip.Length;
            Curve size = Curve.Linear(
                (start, 2.3f), (start + 0.1f, 0.93f), (start + 0.17f, 1), (end - 0.1f, 1.06f), (end, index < 3 ? 0.6f : 1.7f));
            Curve opacity = Curve.Linear((start, 0), (start + 0.06f, 1), (end - 0.1f, 1), (end, 0));
            clip.Scale(name, time => new Vector3(size.Evaluate(time)))
                .Set<CanvasGroup>(name, opacity.Evaluate, (group, alpha) => group.Alpha = alpha)
                .Event(start + 0.02f, "Sonel_PlayOneShot", sound);
        }

        // These fall at 1.95 and 2.39 seconds; the second stays just inside the clip's 2.40.
        clip.Event(FightAt + 0.3f, "UI_FighterEntry_ShowFight").Event(clip.Length - 0.01f, "UI_FighterEntry_Complete");
        var graph = new AnimationGraph("CountDown");
        graph.Base.Add("CountDown", clip);
        return graph;
    }
}
