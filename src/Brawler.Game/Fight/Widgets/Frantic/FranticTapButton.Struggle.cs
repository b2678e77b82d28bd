namespace Brawler.Game.Fight.Widgets;

// What the tapping does to the fighters: the tug of war, and the drain of the variant that cannot time out.
public sealed partial class FranticTapButton
{
    public const string TugOfWarVariable = "tug of war";
    public const float EvenTug = 0.5f;

    private static FranticTapButton? _slastFranticButton;

    private Animator? _enemyAnimator;
    private Animator? _playerAnimator;

    public FranticTapButtonTugOfWarStructure TugOfWarParams { get; } = new();

    /// <summary>Starts even and gains 1 over the required taps.</summary>
    public float TugOfWarProgress { get; private set; }

    public bool WontFailButReduceHp { get; set; }
    public float ReduceHpLatency { get; set; } = 1;
    public float ReduceHpValue { get; set; } = 10;

    /// <summary>Of several buttons, only the last to be given targets moves them.</summary>
    public void SetTugOfWarTargets(Animator? playerAnimator, Animator? enemyAnimator)
    {
        _slastFranticButton = this;
        _playerAnimator = playerAnimator;
        _enemyAnimator = enemyAnimator;
    }

    /// <summary>Drains the hero's hit points until the taps are done.</summary>
    public void DoWontFailButReduceHpProcess() => this.SetDelayCall(ReduceHpLatency, ReduceRodaHp, -1);

    private void CopyTugOfWar()
    {
        if (_slastFranticButton == this && mainStateMachine?.GetFloat(TugOfWarVariable) is { } balance)
        {
            _playerAnimator.OrNull()?.SetFloat(HashIDs.AttackProgress, balance);
            _enemyAnimator.OrNull()?.SetFloat(HashIDs.AttackProgress, balance);
        }
    }

    private void ReduceRodaHp()
    {
        PlayerCtrlPhase4 hero = PlayerCtrlPhase4.Instance;
        if (hero.RodaHPCtrl.IsDead())
        {
            return;
        }

        hero.RodaHPCtrl.ReduceHP(ReduceHpValue, 0);
        if (!hero.RodaHPCtrl.IsDead())
        {
            hero.AM.ResetTrigger(HashIDs.DoGetHitNow);
        }
    }
}

/// <summary>The settings of a frantic button's tug of war.</summary>
public sealed class FranticTapButtonTugOfWarStructure
{
    public bool Enable { get; set; }

    /// <summary>Seconds between copies of the balance into the animators; 0 copies it every frame.</summary>
    public float Latency { get; set; } = 1;

    /// <summary>How hard the enemy pushes back, as a factor.</summary>
    public float DecreaseValue { get; set; } = 1;
}
