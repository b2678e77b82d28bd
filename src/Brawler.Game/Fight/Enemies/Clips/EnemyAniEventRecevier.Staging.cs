/*
 * Clip keys land here to steer the camera, play looks and sound, and finish transitions,
 * executions and deaths. Some handlers run their effect through Gated, so a key from a state
 * already left does nothing; others, such as TransitionEnd and DeadShow, act on each call.
 * Durations, scales and names are read from the key through ClipArguments.
 */
using static Brawler.Game.Fight.Enemies.EnemyContext;

namespace Brawler.Game.Fight.Enemies;

// The keys for the camera, looks and sound, and those that end a move or a life.
public partial class EnemyAniEventRecevier
{
    private const float BagDistanceTowardHero = 5;

    /// <summary>The sound varies with this enemy's size, weapon and armour.</summary>
    [ClipEventHandler]
    public override void Sonel_PlayOneShot(ClipEvent e) => SonelAudioManager.Get().PlayOneShot(e.Text, _EC);

    [ClipEventHandler]
    public void SetAnimationCamera(ClipEvent e) =>
        Gated(SetAnimationCamera, e, () => CameraCtrl.Get().SetAnimationCamera(Duration(e), null));

    [ClipEventHandler]
    public void SetNonAnimationCamera(ClipEvent e) =>
        Gated(SetNonAnimationCamera, e, () => CameraCtrl.Get().SetNonAnimationCamera(Duration(e), null));

    [ClipEventHandler]
    public void FaceToRoda(ClipEvent e) => Gated(FaceToRoda, e, () => GetInChildren<TargetFacing>()?.SetTarget(Player.Transform));

    [ClipEventHandler]
    public void PlayVudPushAndCounterRigEffect() => PlayerRigParticles.ActivateEffects(QuillmooreDefine.RE_PUSH_AND_COUNTER);

    [ClipEventHandler]
    public void PlayReadyToInteractiveHint(ClipEvent e) => Gated(PlayReadyToInteractiveHint, e, () =>
    {
        var glow = _EC.MaterialEffect(QuillmooreDefine.ME_INNER_ADDITIVE);
        // Rewinding first makes a repeated key play the glow from its start.
        glow.SetProgressValue(0);
        glow.PlaySimpleForward();
    });

    /// <summary>The outline that closes in on the enemy as its wind-up runs out.</summary>
    [ClipEventHandler]
    public void PlayOutlineMaterialEffect(ClipEvent e)
    {
        var arguments = ClipArguments.Of(e);
        _EC.PlayNormalizedTimeEffect(QuillmooreDefine.ME_OUTER_OUTLINE, arguments.Number("scale") ?? 1, arguments.Number("offSet") ?? 0);
    }

    [ClipEventHandler]
    public void PlayCounterStateEffect(ClipEvent e)
    {
        // The manager's switch is read first, so the gate is not even asked while special counters
        // are off.
        if (!Manager.UsingSpecialCounterOfEnemy || !EventPreProcess(PlayCounterStateEffect, e))
        {
            return;
        }
        if (ClipArguments.Of(e).Text("name") is null)
        {
            Log.Warning("PlayCounterStateEffect: json doesn't have 'name' field.");
            return;
        }
        PlayMaterialEffect(e);
    }

    [ClipEventHandler]
    public void TransitionEnd() => _EC.TransitionEndProcess();

    [ClipEventHandler]
    public void DeadShow() => _EC.DieFadeOut();

    [ClipEventHandler]
    public void NewExecutionEnd(ClipEvent e) => Gated(NewExecutionEnd, e, static () =>
    {
        // One key finishes one victim, the head of the queue; an empty queue is left alone.
        // Removing by reference rather than by index still hits the right enemy if the list shifts
        // during the call above it.
        if (Manager.LstEnemyToExcu is [var victim, ..] queue)
        {
            victim.BeExecuteToDead();
            queue.Remove(victim);
        }
    });

    /// <summary>A beaten enemy may leave a healing bag between itself and the hero.</summary>
    [ClipEventHandler]
    public void EnemyTrySpawnGoodieBag()
    {
        bool allowed = Switches.testGoodieBag || Stages.GetEnableGoodieBag() || SceneLoader.ActiveScene == "CoreMechanicPhase4_testAnimation";
        var bags = Tuning.GoodieBagParameter;
        // With a chance of 0.3, a roll of 0.65 is below 0.7 and leaves nothing, while 0.8 leaves a
        // bag. The roll is made only when the other two conditions permit a bag.
        if (!allowed || Player.NoGoodieBags || Rng.Play.Value < 1 - bags.SpawnChanceFromDeadEnemy)
        {
            return;
        }
        var from = Transform.Position;
        // The direction has length 1, so the bag's spot is 5 units from the enemy however far off
        // the hero is.
        var bag = Manager.DoGoodieBagV2(from + BagDistanceTowardHero * (Player.Transform.Position - from).Normalized());
        bag.AutoDestroyTimer = bags.LifeTimeOfOnDeathGoodieBag * (Player.GoodieBagsStayLonger ? 2 : 1);
    }

    /// <summary>
    /// The camera handlers call this inside their gated effect, so a missing duration throws only
    /// for a key that passes the gate.
    /// </summary>
    private static float Duration(ClipEvent e) =>
        ClipArguments.Of(e).Number("duration") ?? throw new InvalidOperationException("A camera key needs a duration.");
}
