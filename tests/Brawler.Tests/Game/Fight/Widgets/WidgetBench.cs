using Brawler.Playtest.Players;
using Brawler.Playtest.Playing;

namespace Brawler.Tests.Game.Fight.Widgets;

/// <summary>A real fight against two enemies of one kind, who attack only when a test asks them to.</summary>
internal sealed class WidgetBench : IDisposable
{
    /// <param name="size">"Sml", "Med" or "Lrg".</param>
    /// <param name="pad">Whether a pad is connected.</param>
    /// <param name="taught">Whether the save has seen every kind of widget before.</param>
    /// <param name="edit">Changes to the enemy's row.</param>
    public WidgetBench(string size = "Med", bool pad = false, bool taught = true, Action<EnemyData>? edit = null)
    {
        Game = new Playthrough(1, pad ? InputKind.Pad : InputKind.Touch, Environment.GetEnvironmentVariable("VUD_SHOTS"));
        Hands = Hands.For(Game);
        Game.OpenStage("1-4", () =>
        {
            foreach (string lesson in (string[])[SaveKeys.TeachSwipe, SaveKeys.TeachFrantic, SaveKeys.TeachTrail, SaveKeys.TeachLrgTIA])
            {
                BrambixSave.SetInt(lesson, taught ? 1 : 0);
            }

            EnemyData row = EnemyDataMgr.Instance.dic_EnemyData["Lvl0_" + size];
            (row.MaxHP, row.RegularAtkProbability, row.MultiRegularAtkProbability, row.SpecialAtkProbability) = (900, 0, 0, 1);
            edit?.Invoke(row);
            BattleData battle = StageDataMgr.Instance.dic_BattleData["StageF104"];
            (battle.EnemyCount, battle.ProjectileProbability, battle.LstEnemyAppearChance) = (2, 0, [new(row.EnemyID, 2)]);
        });

        TutorialMgr.Instance.LockNextEnemyAttack = true;
        Game.Wait(2.5f);
        Hands.Confirm();
        Game.WaitUntil(() => Sight.Hero.IsInState<Idle>() && UILifeMeter.Instance.GetUIRoot().IsActive);
        Game.Wait(2);
        Enemy = Sight.Enemies[0];
    }

    public static int Points => ChainMgrPhase4.Instance.NowResourceCount;

    public static float Life => Sight.Hero.RodaHPCtrl.NowHP;

    public static (float Sum, int Count) Judgements => (TimedInputAttackManager.Get().TIADegreePoint, TimedInputAttackManager.Get().TIADegreeCount);

    public Playthrough Game { get; }

    public Hands Hands { get; }

    public EnemyCtrlPhase4 Enemy { get; }

    public static void FillMeter()
    {
        ChainMgrPhase4.Instance.AddResourceCount(UIKOResource.Instance.MaxResourceValue);
        UIKOResource.Instance.UpdateResourceBar();
    }

    /// <summary>Has the enemy make a timed-input attack with one pattern, and waits for the pattern to open.</summary>
    public void Rush(string pattern)
    {
        Enemy.Record.LstTIAPattern = [pattern];
        PrototypePhase4Manager.Instance.SetSpecialAttackEnemy(Enemy);
        Enemy.TimedInputAttack();
        Game.WaitUntil(() => Sight.IsInPattern, 6);
    }

    /// <summary>Waits for a widget that still wants an answer.</summary>
    public T Await<T>()
        where T : BaseIAWidget
    {
        T? widget = null;
        Game.WaitUntil(() => (widget = World.FindAll<T>().FirstOrDefault(found => found is UITrain || !found.HasEnded)) != null, 8);
        return widget!;
    }

    public void Answer(PreciseSwipeArea arrow) =>
        Hands.Swipe(Screen.Size / 2, Rotations.Euler(0, 0, arrow.Roll).Rotate(Vector3.UnitX).XY());

    public void Dispose() => Game.Dispose();
}
