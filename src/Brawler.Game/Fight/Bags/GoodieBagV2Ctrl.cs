/*
 * Runs a pooled healing bag from its pop-in to its return to the pool. Initial registers the bag
 * and grows it, and GoLive then starts the expiry timer and the touch input. The life ends in
 * GoodieBagV2BreakProcess, which heals the hero, or in DestroySelf, which shrinks the bag and
 * clears the no-miss flag; both finish through Retire. Deactivate and Activate hide and show the
 * bag in between. Since the object is reused, Initial must reset whatever the last life left
 * behind.
 */
namespace Brawler.Game.Fight;

/// <summary>A healing bag that pops up for a few seconds. It breaks after enough touches, or at once from the pad.</summary>
public sealed partial class GoodieBagV2Ctrl : BaseCharacterCtrl
{
    private const float PopInSeconds = 0.2f;
    private const float ShrinkSeconds = 0.15f;
    private const float ChimeGap = 0.2f;
    private const int ChimeRepeats = 5;
    private const string PadPrompt = "<sprite=4>";
    private const string BagAchievement = "ACHIEVE17";

    public Action? GoodieBagV2BreakEvent;
    public Action? GoodieBagV2DestroySelfEvent;

    internal Label _buttonPrompt = null!;

    private Vector3 _originScale;
    private Tween? _tween;

    /// <summary>The bags in play, shown or hidden.</summary>
    public static List<GoodieBagV2Ctrl> ActiveGoodieBags { get; } = [];

    /// <summary>Seconds from popping up to expiring. A pooled bag keeps the last lifetime it was given.</summary>
    public float AutoDestroyTimer { get; set; } = 5f;

    public float RecoverValue { get; set; }

    public void Initial()
    {
        ActiveGoodieBags.Add(this);
        RecoverValue = Tuning.GoodieBagParameter.RecoverHpAmount;
        // The size is read only once, because a bag that expired comes back from the pool shrunk
        // to zero, and reading that would make zero the target of the pop-in.
        if (_originScale == Vector3.Zero)
        {
            _originScale = Transform.LocalScale;
        }

        _accuScribbleCount = 0;
        _scribbleOn = false;
        Transform.LocalScale = Vector3.Zero;
        _tween = Transform.TweenScale(_originScale, PopInSeconds).WithEase(Ease.OutElastic).OnComplete(GoLive);
        _buttonPrompt.Text = PadPrompt;
        _buttonPrompt.Owner.SetActive(GlobalManager.IsPadConnected);
    }

    /// <summary>Shows a hidden bag again, with its whole lifetime ahead of it.</summary>
    public void Activate()
    {
        if (this.IsAlive())
        {
            _tween?.Kill();
            Transform.LocalScale = _originScale;
            GoLive();
            Owner.SetActive(true);
        }
    }

    public void Deactivate()
    {
        if (this.IsAlive())
        {
            // A pop-in still running would otherwise complete later and, through GoLive, start the
            // timer and input on a hidden bag. The bag stays in ActiveGoodieBags meanwhile.
            _tween?.Kill();
            this.RemoveDelayCall(DestroySelf);
            DisableScribble();
            Owner.SetActive(false);
        }
    }

    public void GoodieBagV2BreakProcess()
    {
        ActiveGoodieBags.Remove(this);
        DisableScribble();
        // This bag is still active here, as it is pooled only in Retire, so a count of 1 means
        // that no other bag is showing.
        if (World.FindAll<GoodieBagV2Ctrl>().Count(bag => bag.Enabled && bag.Owner.IsActive) == 1)
        {
            EndAppearSound();
        }

        // Left pending, the expiry would run DestroySelf on a broken bag and record it as missed.
        this.RemoveDelayCall(DestroySelf);
        Manager.GoodieBagCounter++;
        AchievementDataMgr.Instance.SetAchievementDataValue(BagAchievement, 1);
        Player.HealWithSparkle(Player.GoodieBagsItemBuff ? 2f * RecoverValue : RecoverValue);
        Chime();
        this.SetDelayCall(ChimeGap, Chime, ChimeRepeats);
        Sound.PlayOneShot(SoundNames.CoreCombatSonelParams.GoodieBagCollectEvent);
        Retire(GoodieBagV2BreakEvent);
    }

    public void DestroySelf()
    {
        ActiveGoodieBags.Remove(this);
        DisableScribble();
        _tween = Transform.TweenScale(Vector3.Zero, ShrinkSeconds).WithEase(Ease.OutCubic).OnComplete(() =>
        {
            EndAppearSound();
            Retire(GoodieBagV2DestroySelfEvent);
            Manager.NoMissGoodieBag = false;
        });
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        ActiveGoodieBags.Remove(this);
        DisableScribble();
        GoodieBagV2BreakEvent = GoodieBagV2DestroySelfEvent = null;
    }

    private static void EndAppearSound() => Sound.CueLoopSound(SoundNames.CoreCombatSonelParams.GoodieBagAppearEvent);

    private void Chime() => Sound.PlayOneShot(SoundNames.CoreCombatSonelParams.GoodieBagPlusOneParticleEvent);

    private void GoLive()
    {
        this.SetDelayCall(AutoDestroyTimer, DestroySelf);
        EnableScribble();
    }

    private void Retire(Action? outcome)
    {
        // The callback runs before both are cleared, and they are cleared before pooling so that
        // the next life does not inherit these listeners.
        outcome?.Invoke();
        GoodieBagV2BreakEvent = GoodieBagV2DestroySelfEvent = null;
        ObjectPoolManager.Get().PoolObject(eObjetPoolType.GOODIE_BAG_V2, Owner);
    }
}
