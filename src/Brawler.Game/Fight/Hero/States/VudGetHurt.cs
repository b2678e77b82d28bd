/*
 * Plays out a hit and watches for a late deflection. Begin notes the kind of hit and releases
 * enemies left frozen, Update counts frames, and a tap inside the window changes to
 * VudPushAndCounterInA. DoGetHit stays subscribed, so another blow can land meanwhile.
 */
namespace Brawler.Game.Fight.Hero;

/// <summary>The hero reels from a blow. With the right item, a tap in the first few frames turns it into a deflection.</summary>
public sealed class VudGetHurt : BaseStateOfVud
{
    private int _accuFramesForPushAndCounter;
    private bool _isRegularGetHit;

    public override void Update()
    {
        base.Update();
        _accuFramesForPushAndCounter++;
    }

    public void OnFingerTapForPushAndCounter(PokrinFinger finger)
    {
        // The comparison is strict: with a window of 5 frames, a tap at a count of 4 still works
        // and one at 5 is too late. Stages whose id starts with StageT never offer the deflection.
        bool isInWindow = _controller.EnablePushAndCounter
            && !StageIdStartsWith("StageT")
            && _accuFramesForPushAndCounter < Tuning.PushAndCounterParameter.PushAndCounterExtendedFrames;
        if (!_isRegularGetHit || !isInWindow || Manager.CurrentEnemyInA is not { } enemy)
        {
            return;
        }

        // The state changes first, and the animators of hero, enemy and camera are set for the
        // deflection afterwards.
        ChangeTo(new VudPushAndCounterInA());
        SetBool(HashIDs.Resume, true);
        SetBool(HashIDs.FailAttack, false);
        AM.SetTrigger(HashIDs.DoPushAndCounterInA);
        enemy.AM.Play("P&C_ActiveDeflect", 0);
        CameraCtrl.Get().SetAnimationCamera(0f, null);
        CameraCtrl.Get().Animator.SetTrigger(HashIDs.DoPushAndCounter);
        // The hurt effect started by DoGetHit is taken back, as the blow now counts as deflected.
        _controller.GetMaterialEffect(QuillmooreDefine.ME_HURT)?.ResetMaterial();
    }

    protected override void Begin()
    {
        // Read once here, because ResetAllTrigger can set the number back to 0 later. The range
        // follows the numeric order of the enum, so a value added between STRONG_SLAM_DOWN and JAB
        // would become deflectable too.
        _isRegularGetHit = (eRodaGetHitType)AM.GetInt(HashIDs.GetHitType)
            is eRodaGetHitType.NORMAL_GET_HIT or (>= eRodaGetHitType.STRONG_SLAM_DOWN and <= eRodaGetHitType.JAB);
        PokrinTouch.OnFingerTap += OnFingerTapForPushAndCounter;
        _controller.GetHitEvent += DoGetHit;
        Manager.LstEnemySet.ForEach(ReleaseIfHeld);
    }

    protected override void End()
    {
        PokrinTouch.OnFingerTap -= OnFingerTapForPushAndCounter;
        _controller.GetHitEvent -= DoGetHit;
    }

    /// <summary>An enemy frozen for a counter that will now never come goes back to his stance.</summary>
    private static void ReleaseIfHeld(EnemyCtrlPhase4 enemy)
    {
        bool isHeld = enemy.IsRodaParryMe || !enemy.AM.GetBool(HashIDs.Resume);
        // An enemy changing places or making a special attack keeps his state even if he looks
        // held.
        if (!isHeld || enemy.IsTransiting || enemy == Manager.SpeciakAttackEnemy)
        {
            return;
        }

        enemy.IsRodaParryMe = false;
        // The pending windup and attacks are cancelled before Resume goes on; otherwise he would
        // carry on with them once released.
        enemy.AM.SetBool(HashIDs.ToRegularWindUp, false);
        enemy.AM.SetBool(HashIDs.ToRegularAttack, false);
        enemy.AM.SetBool(HashIDs.ToSpecialAttack, false);
        enemy.AM.SetBool(HashIDs.Resume, true);
        enemy.AM.SetTrigger(HashIDs.DoIdle);
    }
}
