namespace Brawler.Content.Cameras;

/// <summary>Which shot answers which trigger. Shots that code does not end give the camera back by themselves.</summary>
public static class CameraGraph
{
    public const string Path = "Graphs/FightCamera";

    private const string Rush = "DoGetSequentialPushAndCounter";
    private const float Whip = 0.12f;
    private const int DrunkIdle = 2001;
    private const int Finisher = 999;

    private static readonly (string Name, int Locator, Vector3 Place)[] ExecutionPlaces =
        [("A", 1, FightLayout.InFront), .. FightLayout.Waiting.Select((place, i) => ($"B{i + 1}", 1000 + 100 * i, place))];

    private static readonly (eEnemyType Size, float Height)[] Victims = [(eEnemyType.SMALL, 8), (eEnemyType.LARGE, 11.5f)];

    public static AnimationGraph Build()
    {
        var graph = new AnimationGraph("FightCamera");
        var layer = graph.Base;
        var rest = layer.Add("Rest", Shots.Resting());
        var handBack = layer.Add("HandBack", Shots.Resting())
            .With(() => new SetCameraAnimatorParameterState { initialNonAnimationCamera = true, tweeningDuration = 0.05f });
        handBack.To(rest).After();

        // Of triggers set in one frame the one listed last is seen: a stale reset goes first, the end of the fight last.
        layer.FromAny(rest).On("Reset");
        AddDrunkenness(layer);
        Cut(Shots.Ride()).On("DoFighterEntry").When("GenericType", 0);
        Passing(Shots.Arrive(), fade: 0.3f).On("DoFighterEntry");
        Passing(Shots.Dodge()).On("DoDodge");
        Passing(Shots.BadlyHurt()).On("DoVudGetHit").Above("GenericType", 999).Below("GenericType", 3003);
        Passing(Shots.Hurt()).On("DoVudGetHit");
        Passing(Shots.Deflect()).On("DoPushAndCounter");
        Passing(Shots.Overwhelmed()).On("DoMultiParryFail");

        for (int swipe = 0; swipe < 4; swipe++)
        {
            Cut(Shots.Counter(swipe), Whip).On(Rush).When("AttackType", swipe);
        }

        Cut(Shots.LastCounter(), Whip).On(Rush).When("AttackType", Finisher);
        Cut(Shots.Looming()).On(Rush);

        foreach (var (name, locator, place) in ExecutionPlaces)
        {
            foreach (var (size, height) in Victims)
            {
                Execute($"Execution{name}_{size}", locator, place, height).When("EnemyType", (int)size);
            }

            Execute($"Execution{name}", locator, place, height: 9.5f);
        }

        Cut(Shots.KnockOut(), Whip).On("DoFighterExit").Target.With(() => new ScreenEffectState<RadialMotionBlurEffects>(until: 0.25f));
        AddArena(layer, handBack);
        AddRing(layer, rest);
        Cut(Shots.Celebrate(), 0.3f).On("DoCelebrate");
        Cut(Bosses.MiniBoss2.MiniBoss2Figure.EndingShot(), 0.1f).On("DoNext").When(Game.Bosses.MiniBoss002.MiniBoss002Ctrl.CameraStageSwitch);
        Cut(Shots.Fallen(), Whip).On("DoBeKO");
        return graph;

        Transition Cut(AnimationClip shot, float fade = 0) => layer.FromAny(layer.Add(shot.Name, shot).Final(), fade);

        Transition Execute(string name, int locator, Vector3 place, float height)
        {
            var cut = Cut(Shots.Execution(name, place, height), Whip);
            cut.Target.With(() => new ScreenEffectState<RadialMotionBlurEffects>(Shots.LastBlow, Shots.LastBlow + 0.08f));
            return cut.On("DoExecution").When("ToExecutionLocator", locator);
        }

        Transition Passing(AnimationClip shot, float fade = 0.05f)
        {
            var state = layer.Add(shot.Name, shot);
            state.To(handBack).After();
            return layer.FromAny(state, fade);
        }
    }

    /// <summary>
    /// Boss 1's stun holds the camera near the lying boss until the beat-up ends, unless the finisher has taken it over: that
    /// shot stays to the win page. A celebration on the plane arena is framed for it.
    /// </summary>
    private static void AddArena(GraphLayer layer, GraphState handBack)
    {
        var laydown = layer.Add("BossLaydown", ArenaShots.Laydown()).Final();
        layer.FromAny(laydown, 0.1f).On("BossLaydown");
        laydown.To(handBack, 0.4f).On("DoNext");
        layer.FromAny(layer.Add("BossLastHit", ArenaShots.LastHit()).Final(), 0.08f).On("BossLastHit");
        layer.FromAny(layer.Add("ArenaCelebrate", ArenaShots.Celebrate()).Final(), 0.3f).On("DoCelebrate").When("IsFirstBossStages");
    }

    /// <summary>
    /// Boss 3's ring: the full scaffold, its drop onto him, and its push-away, by which the camera is back at rest. From the
    /// first full scaffold the ring's camera follows these shots to the end of the ring, so each ends on the resting view.
    /// </summary>
    private static void AddRing(GraphLayer layer, GraphState rest)
    {
        layer.FromAny(layer.Add("Ring_PreDetach", Arena.Ring.RingShots.PreDetach()).Final(), 0.1f).On("DoPreDetach");
        layer.FromAny(layer.Add("Ring_Detach", Arena.Ring.RingShots.Detach()).Final(), 0.05f).On("DoDetach");
        layer.FromAny(rest, 0.3f).On("DoScaffoldPushAway");
    }

    /// <summary>No other shot is framed for the drunken lens, so the sway swallows their triggers.</summary>
    private static void AddDrunkenness(GraphLayer layer)
    {
        var sway = layer.Add("Sway", Shots.Sway()).Final().With(() => new ScreenEffectState<ScreenWaterDropEffect>());
        layer.FromAny(sway).On("DoTransition").When("IdleType", DrunkIdle);
        foreach (string trigger in (string[])["DoDodge", "DoVudGetHit", "DoPushAndCounter", "DoMultiParryFail", "DoBeKO", Rush])
        {
            layer.FromAny(sway, 0.5f).On(trigger).When("IdleType", DrunkIdle);
        }
    }
}
