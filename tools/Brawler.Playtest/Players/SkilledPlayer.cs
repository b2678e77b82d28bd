using Brawler.Game.Bosses.Arena;
using Brawler.Game.Bosses.BeatUp;
using Brawler.Playtest.Playing;

namespace Brawler.Playtest.Players;

/// <summary>Knows every move. Each thing on screen that asks for an answer is a cue, noticed after the reaction time or fumbled.</summary>
internal sealed partial class SkilledPlayer(Playthrough game, Reflexes reflexes) : Player(game)
{
    /// <summary>A fumbled answer is tried again after this long, which is too late for anything timed.</summary>
    private const float FumbleSeconds = 1.2f;
    private const float LongestCharge = 1.5f;

    /// <summary>How long the player keeps his eyes on a boss after the last smash he saw coming.</summary>
    private const float WatchedSeconds = 0.5f;

    private readonly Dictionary<(Move Move, SceneEntity Subject), float> dueTimes = [];
    private readonly List<(Move Move, SceneEntity Subject)> inView = [];
    private WallClimber? climber;
    private ScreenClimber? screenClimber;
    private RingRider? ringRider;
    private float bossLastSwung = float.NegativeInfinity;

    /// <summary>What the player has taken in of the arena, and keeps in mind while it is in view.</summary>
    private readonly HashSet<SceneEntity> noticed = [];

    /// <summary>Most urgent first.</summary>
    private enum Move
    {
        Widget,
        Station,
        Step,
        Counter,
        DodgeBomb,
        Execute,
        OpenBag,
        Charge,
        TimedAttack,
        Attack,
    }

    public override void Watch()
    {
        if (Sight.IsInRun)
        {
            WatchRoad();
            return;
        }

        inView.Clear();
        if (Sight.Arena is { } arena)
        {
            WatchArena(arena);
        }
        else if (BeatUpSight.IsInBeatUp)
        {
            WatchBeatUp();
        }
        else if (Sight.IsInPattern)
        {
            WatchWidgets();
        }
        else
        {
            WatchStreet();
        }

        foreach (var cue in dueTimes.Keys.Where(cue => !inView.Contains(cue)).ToList())
        {
            dueTimes.Remove(cue);
        }

        noticed.IntersectWith(inView.Where(cue => cue.Move == Move.Step).Select(cue => cue.Subject));
        noticed.UnionWith(inView.Where(cue => cue.Move == Move.Step && dueTimes.TryGetValue(cue, out float due) && due <= Time.UnscaledNow)
            .Select(cue => cue.Subject));
        foreach (var cue in inView.Where(cue => !dueTimes.ContainsKey(cue)))
        {
            // A train is seen coming, so there is nothing to react to.
            float delay = (cue.Move == Move.Station ? reflexes.Spread : reflexes.Reaction) + Dice.Range(-reflexes.Spread, reflexes.Spread);
            dueTimes[cue] = Time.UnscaledNow + (Dice.Value < reflexes.FumbleRate ? FumbleSeconds : delay);
        }
    }

    protected override void Fight()
    {
        if (Sight.IsInRun)
        {
            Ride();
            return;
        }

        if (ClimbSight.IsClimbing)
        {
            (screenClimber ??= new ScreenClimber(Game, Hands, reflexes, Dice)).Play();
            return;
        }

        if (RingSight.IsOnRing)
        {
            (ringRider ??= new RingRider(Game, Hands, reflexes, Dice)).Play();
            return;
        }

        if (WallSight.IsOnWall)
        {
            (climber ??= new WallClimber(Game, Hands, reflexes, Dice)).Play();
            return;
        }

        if (MostUrgent() is not { } cue)
        {
            Game.Step();
            return;
        }

        dueTimes[cue] = Time.UnscaledNow + reflexes.TapSeconds;
        switch (cue)
        {
            case (_, PreciseSwipeArea arrow):
                Hands.Swipe(arrow.SwipeArea.ScreenCentre, Rotations.Euler(0, 0, arrow.Roll).Rotate(Vector3.UnitX).XY());
                break;
            case (_, FranticTapButton frantic):
                Hands.Hit(frantic._button);
                break;
            case (_, RailRoadButton) when World.FindAny<UITrain>() is { } train:
                Hands.Hit(train._button);
                break;
            case (_, GoodieBagV2Ctrl bag):
                Hands.Strike(bag);
                break;
            case (_, UIDragExecuBtn icon) when BeatUpSight.IsInBeatUp:
                Hands.ExecuteAt(icon, () => BeatUpSight.BossPoint, BeatUpExecution.IsOnBoss);
                break;
            case (_, UIDragExecuBtn icon):
                Hands.Execute(icon, Sight.Opponent ?? Sight.Enemies.First(Sight.IsStanding));
                break;
            case (Move.Counter, EnemyCtrlPhase4 enemy):
                Hands.Counter(enemy);
                break;
            case (Move.Step, _) when Sight.Arena is { } arena:
                Step(arena);
                break;
            case (Move.DodgeBomb, _):
                Hands.Swipe(Sight.OpenGround, Vector2.UnitX);
                break;
            case (Move.Charge, _):
                Charge();
                break;
            default:
                Hands.Attack();
                break;
        }
    }

    private (Move Move, SceneEntity Subject)? MostUrgent()
    {
        int due = inView.FindIndex(cue => dueTimes[cue] <= Time.UnscaledNow);
        return due < 0 ? null : inView[due];
    }

    /// <summary>Dodges hands and bombs, stands under citizens, and taps through the beat-up.</summary>
    private void WatchArena(ArenaSight arena)
    {
        if (ArenaSight.IsBeatingUp && arena.Boss is { IsDead: false } boss)
        {
            // A blow in the air makes the hero blink once it has landed: a tap on the blink strikes perfectly, and four in a row
            // strike the big hit. A mashing tap comes before the blink and strikes plainly.
            if (Sight.Hero.IsPerfectAttackTiming)
            {
                inView.Add((Move.TimedAttack, boss));
            }
            else if (!reflexes.KeepsTheBlink || !ArenaSight.IsBlowInTheAir)
            {
                inView.Add((Move.Attack, boss));
            }
        }
        else if (Sight.Hero.IsInState<BossFightIdle>())
        {
            // Each shadow, bomb and citizen is noticed on its own, after the player's reaction time or, fumbled, much later.
            inView.AddRange(arena.Threats.Select(threat => (Move.Step, threat)));

            // A boss who swings again straight after a smash is still being watched: his next wind-up is no surprise.
            if (arena.Boss is { } swinging)
            {
                if (inView.Contains((Move.Step, swinging)))
                {
                    bossLastSwung = Time.UnscaledNow;
                }
                else if (Time.UnscaledNow - bossLastSwung < WatchedSeconds)
                {
                    inView.Add((Move.Step, swinging));
                }
            }
        }
    }

    /// <summary>Answers his patterns; charges only once his guard's icon shows; beats him while he reels; drops the KO icon on him.</summary>
    private void WatchBeatUp()
    {
        if (BeatUpSight.Boss is not { } boss || Sight.Hero.IsInState<DummyState>())
        {
            return;
        }

        if (Sight.IsInPattern)
        {
            WatchWidgets();
        }
        else if (Sight.KoIcon is { } icon)
        {
            inView.Add((Move.Execute, icon));
        }
        else if (BeatUpSight.IsGuardShowing)
        {
            inView.Add((Move.Charge, boss));
        }
        else if (BeatUpSight.IsDizzy)
        {
            // As in the streets, a tap on the hero's blink strikes perfectly, and one before it plainly.
            if (Sight.Hero.IsPerfectAttackTiming)
            {
                inView.Add((Move.TimedAttack, boss));
            }
            else if (!reflexes.KeepsTheBlink || !BeatUpSight.IsHeroBlowing)
            {
                inView.Add((Move.Attack, boss));
            }
        }

        if (Sight.Hero.RodaHPCtrl.NowHP < Sight.Hero.RodaHPCtrl.MaxHP && GoodieBagV2Ctrl.ActiveGoodieBags is [var bag, ..] && !Sight.IsInPattern)
        {
            inView.Add((Move.OpenBag, bag));
        }
    }

    private bool IsNoticed(SceneEntity threat) => noticed.Contains(threat);

    private void Step(ArenaSight arena)
    {
        int goal = arena.Goal(IsNoticed);
        int column = arena.HeroColumn;
        if (goal == column)
        {
            // Nothing to do about what was noticed: time must still pass.
            Game.Step();
            return;
        }

        // Column 0 is on the screen's left.
        Vector2 direction = goal < column ? -Vector2.UnitX : Vector2.UnitX;
        Hands.Swipe(Sight.OpenGround - Vector2.UnitX * 200, direction);
        Game.TryWaitUntil(() => arena.HeroColumn != column, 0.2f);
    }

    private void WatchWidgets()
    {
        foreach (BaseIAWidget widget in World.FindAll<BaseIAWidget>())
        {
            if (widget is PreciseSwipeArea { HasEnded: false } or FranticTapButton { HasEnded: false })
            {
                inView.Add((Move.Widget, widget));
            }
            else if (widget is UITrain { OpenStation: { } station, DistanceToStation: <= UITrain.BUTTON_CLICK_TOLERANCE })
            {
                inView.Add((Move.Station, station));
            }
        }
    }

    private void WatchStreet()
    {
        inView.AddRange(Sight.Enemies.Where(Sight.IsWindingUp).Select(enemy => (Move.Counter, (SceneEntity)enemy)));
        CoreCombatBombCtrl? bomb = Game.Input == InputKind.Touch ? World.FindAny<CoreCombatBombCtrl>() : null;
        if (bomb is { IsBlinking: true })
        {
            inView.Add((Move.DodgeBomb, bomb));
        }

        // An execution takes longer than a bomb's flight, and the hero cannot dodge in the middle of one.
        if (Sight.KoIcon is { } icon && bomb is null && Sight.Enemies.Exists(Sight.IsStanding))
        {
            inView.Add((Move.Execute, icon));
        }

        if (Sight.Hero.RodaHPCtrl.NowHP < Sight.Hero.RodaHPCtrl.MaxHP && GoodieBagV2Ctrl.ActiveGoodieBags is [var bag, ..])
        {
            inView.Add((Move.OpenBag, bag));
        }

        if (Sight.Opponent is not { } opponent)
        {
            return;
        }

        if (opponent.IsBlocking && Sight.KnowsCharging)
        {
            // A charge begun before the hero is free starts late and is let go before it is full.
            if (Sight.Hero.IsInState<Idle>())
            {
                inView.Add((Move.Charge, opponent));
            }
        }
        else if (Sight.Hero.IsPerfectAttackTiming)
        {
            inView.Add((Move.TimedAttack, opponent));
        }
        else if (Sight.Hero.IsInState<Idle>())
        {
            inView.Add((Move.Attack, opponent));
        }
    }

    /// <summary>Holds until the charge is full, or until something more urgent comes up.</summary>
    private void Charge()
    {
        Hands.HoldCharge(true);
        Game.TryWaitUntil(() => Sight.Hero.AM.GetBool(HashIDs.ToFullCharged) || MostUrgent()?.Move <= Move.DodgeBomb, LongestCharge);
        Hands.HoldCharge(false);

        // Another press before the blow has landed would weaken it, but a counter or a dodge matters more.
        Game.TryWaitUntil(
            () => !Sight.Hero.AM.GetBool(HashIDs.ToFullCharged) && !Sight.Hero.IsInState<VudRegularAttack>() || MostUrgent()?.Move <= Move.DodgeBomb,
            LongestCharge);
    }
}

