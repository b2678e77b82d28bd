namespace Brawler.Game.Bosses.Runner;

/// <summary>
/// The trigger of Darad's ball: it crashes into bridges and smashes whatever else it meets. Give its object a layer that meets
/// only the road's obstacles and the bridges, or it takes floors, seeds and timers with it. It serves the ball of the chase,
/// and the boss of the lanes once his last status adds it to him.
/// </summary>
public sealed class BrambixBallCollider : Component
{
    public const string BridgeName = "Bridge";
    public const string BridgeModel = "New_Bridge/w2_10_bridge";
    public const string BrokenBridgeModel = "New_Bridge/w2_10_bridge_broken";
    public const string BridgeParticles = "bridgeDestructionParticles";
    public const string CrashTrigger = "DoAnimCrashFirstBridge";
    public const string IdleType = "IdleType";
    public const string NpcLayer = "NPC";
    private const float RollOnSeconds = 3;
    private const float ObstacleMass = 100;

    internal Animator? _bossAnimator;

    public Animator? BossAnimator
    {
        get => _bossAnimator;
        set => _bossAnimator = value;
    }

    public PlayerCtrlRunnerExt? PCR { get; private set; }

    public EnemyCtrlRunnerExt? ECR { get; private set; }

    /// <summary>Bridge crashes counted by this collider.</summary>
    public int BumpBridgeTimes { get; private set; }

    /// <summary>In the chase, the ball rolls on; in any other phase nothing.</summary>
    public void BossStarRuning()
    {
        if (RunnerBossPhases.IsIn(RunnerBossPhases.Phase1))
        {
            ECR.OrNull()?.StartMoving();
        }
    }

    public void RodaStop() => PCR?.StopMoving();

    public void RodaKeepRuning() => PCR?.StartMoving();

    protected override void OnStart()
    {
        PCR = Player.Get<PlayerCtrlRunnerExt>();
        if (RunnerBossPhases.IsIn(RunnerBossPhases.Phase1))
        {
            ECR = Transform.Parent?.Get<EnemyCtrlRunnerExt>();
        }
    }

    protected override void OnDestroy() => this.RemoveDelayCall(BossStarRuning);

    protected override void OnTriggerEnter(Collider other)
    {
        SceneObject thing = other.Owner;
        if (thing.Layer == Layers.Named(NpcLayer))
        {
            return;
        }

        if (thing.Name == BridgeName)
        {
            CrashIntoBridge(thing);
        }
        else if (thing.Tag != RunnerNames.PlayerTag && !thing.Name.StartsWith("Football", StringComparison.Ordinal))
        {
            Smash(thing);
        }
    }

    /// <summary>
    /// A crash: the ball stops. Short of the count the bridge holds and the ball rolls on 3 s later; at the count it breaks, which
    /// wakes the end point beyond it. In the lanes the first crash breaks it, since that phase lays a single bridge.
    /// </summary>
    private void CrashIntoBridge(SceneObject bridge)
    {
        bool chase = RunnerBossPhases.IsIn(RunnerBossPhases.Phase1);
        if (chase)
        {
            ECR.OrNull()?.StopMoving();
            _bossAnimator?.SetTrigger(CrashTrigger);
        }

        BumpBridgeTimes += 1;
        if (!Breaks(BumpBridgeTimes, Tuning.Phase1_BridgeCount, chase))
        {
            this.SetDelayCall(RollOnSeconds, BossStarRuning);
            return;
        }

        SceneObjectManager.Get().AlreadyFinalChunk = true;
        bridge.Transform.Parent?.Find(RunnerNames.EndPointCollider)?.Owner.SetActive(true);
        bridge.Transform.Parent?.Parent?.Find(BridgeParticles)?.Owner.SetActive(true);
        bridge.Transform.Find(BridgeModel)?.Owner.SetActive(false);
        if (bridge.Transform.Find(BrokenBridgeModel)?.Owner is not { } broken)
        {
            return;
        }

        broken.SetActive(true);
        if (broken.Get<EquipmentBoom>() is not null)
        {
            return;
        }

        broken.Add<EquipmentBoom>().Boom(RandomForce(), Tuning.BrokenPiecesMass, Tuning.BrokenPiecesDisappearTimer);
        Sound.PlayOneShot(SoundNames.SecondBossFightParams.BridgeCrashEvent);
        if (chase)
        {
            UIBossHP.Instance?.SetHP(RunnerBossFightStrategy.BarAfterFirstBridge);
        }
        else if (RunnerBossPhases.IsIn(RunnerBossPhases.Phase2))
        {
            UIBossHP.Instance?.SetHP(RunnerBossFightStrategy.BarAfterSecondBridge);
            Boss002Phase002Ctrl.Get()?.Animator.SetFloat(IdleType, 2);
        }
    }

    /// <summary>
    /// Whether this crash breaks the bridge: in the chase at the tuned count, in the lanes at the first, since the lanes lay a
    /// single bridge and a higher count would leave it standing for good.
    /// </summary>
    public static bool Breaks(int crashes, float bridgeCount, bool chase) => !chase || crashes >= bridgeCount;

    /// <summary>
    /// Anything else in its way flies apart: on "Default", so that nothing meets it again, and gone a little later. Its
    /// triggers go off at once: what is left where it stood until then must not hurt the hero who rides through.
    /// </summary>
    private void Smash(SceneObject thing)
    {
        thing.SetLayerRecursive(Layers.Default);
        foreach (Collider trigger in thing.GetAllInChildren<Collider>())
        {
            trigger.Enabled = !trigger.IsTrigger && trigger.Enabled;
        }

        if (thing.Get<EquipmentBoom>() is not null)
        {
            return;
        }

        if (RunnerBossPhases.IsIn(RunnerBossPhases.Phase1))
        {
            ECR.OrNull()?.DoSonelBrambixBallHitTube();
        }

        thing.Add<EquipmentBoom>().Boom(RandomForce(), ObstacleMass, Tuning.BrokenPiecesDisappearTimer);
    }

    private static Vector3 RandomForce() => new(
        Rng.Cosmetic.Range(Tuning.RandomExplosionForce_X_Min, Tuning.RandomExplosionForce_X_Max),
        Rng.Cosmetic.Range(Tuning.RandomExplosionForce_Y_Min, Tuning.RandomExplosionForce_Y_Max),
        Rng.Cosmetic.Range(Tuning.RandomExplosionForce_Z_Min, Tuning.RandomExplosionForce_Z_Max));
}
