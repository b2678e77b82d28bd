/*
 * Turns the names of state tags and graph parameters into ints once, when the type is initialised,
 * so that callers pass and compare numbers rather than text. A number depends on the string given
 * to NameHash.Of and not on the field's name, so the string is what must match the graph. An int
 * does not say whether it stands for a tag or a parameter, nor of which type, so the caller has to
 * pick the matching call. The fields are initialised from top to bottom, which matters where one
 * is copied from another.
 */
namespace Brawler.Game.Animation;

public sealed partial class HashIDs
{
    // State tags.
    public static readonly int AttackTag = NameHash.Of("Attack");
    /// <summary>
    /// The field's suffix is not in the hashed text: this matches a state tagged "Stance", not one
    /// tagged "StanceTag".
    /// </summary>
    public static readonly int StanceTag = NameHash.Of("Stance");
    /// <summary>
    /// Must stay above Acting, which copies it. Static fields are initialised in the order written,
    /// so with the two swapped Acting would be copied too early and stay 0.
    /// </summary>
    public static readonly int ActingTag = NameHash.Of("Acting");

    /// <summary>The graph integer of the same name as the tag: what the hero is busy with.</summary>
    public static readonly int Acting = ActingTag;
    public static readonly int MovingTag = NameHash.Of("Moving");
    /// <summary>
    /// Here the suffix is part of the hashed text, unlike in the tags above: a state matches if it
    /// is tagged "DodgingTag", not "Dodging". Shortening the string to look like its neighbours
    /// would give another number.
    /// </summary>
    public static readonly int DodgingTag = NameHash.Of("DodgingTag");

    // Shared by every kind of character.
    public static readonly int DoIdle = NameHash.Of("DoIdle");
    public static readonly int DoNext = NameHash.Of("DoNext");
    public static readonly int DoBeKO = NameHash.Of("DoBeKO");
    public static readonly int Resume = NameHash.Of("Resume");
    /// <summary>
    /// Reset and DoReset are different texts and so different parameters, as are Skip and DoSkip.
    /// Setting one does not set the other, so use the one that the graph's transition tests.
    /// </summary>
    public static readonly int Reset = NameHash.Of("Reset");
    public static readonly int DoReset = NameHash.Of("DoReset");
    public static readonly int Skip = NameHash.Of("Skip");
    public static readonly int DoSkip = NameHash.Of("DoSkip");
    public static readonly int IdleType = NameHash.Of("IdleType");
    public static readonly int GenericType = NameHash.Of("GenericType");
    /// <summary>
    /// Hashed from its own text, so a value written here does not reach GenericType,
    /// AdditiveGenericType or GenericAnimType.
    /// </summary>
    public static readonly int GenericFloatType = NameHash.Of("GenericFloatType");
    public static readonly int AttackLevel = NameHash.Of("AttackLevel");
    /// <summary>
    /// MedBlockingDisarmedProgress hashes this same text, so two fields lead to one parameter.
    /// Change the string in both places or they come apart.
    /// </summary>
    public static readonly int AttackProgress = NameHash.Of("AttackProgress");
    public static readonly int DoAdditiveAnim = NameHash.Of("DoAdditiveAnim");
    /// <summary>
    /// A parameter in its own right: setting it is not the same as clearing DoAdditiveAnim, which
    /// has another hash.
    /// </summary>
    public static readonly int DoAdditiveAnimReset = NameHash.Of("DoAdditiveAnimReset");
    public static readonly int ToRegularAttack = NameHash.Of("ToRegularAttack");
    public static readonly int CommonAnimSpeed = NameHash.Of("CommonAnimSpeed");
    public static readonly int NormalizedTime = NameHash.Of("NormalizedTime");
    public static readonly int AdditiveGenericType = NameHash.Of("AdditiveGenericType");

    // The fight's hero, enemies and camera.
    public static readonly int DoVudGetHit = NameHash.Of("DoVudGetHit");
    public static readonly int ToExecutionLocator = NameHash.Of("ToExecutionLocator");
    public static readonly int DoExecution = NameHash.Of("DoExecution");
    public static readonly int DoPushAndCounter = NameHash.Of("DoPushAndCounter");
    public static readonly int ToBreakAtk = NameHash.Of("ToBreakAtk");
    public static readonly int ToDodge = NameHash.Of("ToDodge");
    public static readonly int ToGetParried = NameHash.Of("ToGetParried");
    public static readonly int ToMultiParry = NameHash.Of("ToMultiParry");
    public static readonly int ToGetPushAndCounter = NameHash.Of("ToGetPushAndCounter");
    public static readonly int EnemyType = NameHash.Of("EnemyType");
    public static readonly int ToGetHit = NameHash.Of("ToGetHit");
    public static readonly int DoSlide = NameHash.Of("DoSlide");
    /// <summary>
    /// One of three slide names. DoSlide and ToSlide are separate parameters, and IsSliding,
    /// further down, is the one that clip curves drive.
    /// </summary>
    public static readonly int ToSlide = NameHash.Of("ToSlide");
    public static readonly int DoParry = NameHash.Of("DoParry");
    public static readonly int DoThrow = NameHash.Of("DoThrow");
    public static readonly int DoBePushed = NameHash.Of("DoBePushed");
    public static readonly int DoTIAAttack = NameHash.Of("DoTIAAttack");
    public static readonly int DoTIAInitial = NameHash.Of("DoTIAInitial");
    public static readonly int DoTIAAttackFail = NameHash.Of("DoTIAAttackFail");
    /// <summary>
    /// Not a variant value of DoPushAndCounter but a separate parameter. ToGetPushAndCounter and
    /// DoGetSequentialPushAndCounter are separate again, so a transition on one of them does not
    /// answer to the others.
    /// </summary>
    public static readonly int DoPushAndCounterInA = NameHash.Of("DoPushAndCounterInA");
    public static readonly int DoMultiParryFail = NameHash.Of("DoMultiParryFail");
    public static readonly int DoDodge = NameHash.Of("DoDodge");
    public static readonly int InputDirection = NameHash.Of("InputDirection");
    public static readonly int GetHitType = NameHash.Of("GetHitType");
    public static readonly int LockThrowing = NameHash.Of("LockThrowing");
    public static readonly int FailAttack = NameHash.Of("FailAttack");
    public static readonly int PerfectAttack = NameHash.Of("PerfectAttack");
    public static readonly int ToDizzyState = NameHash.Of("ToDizzyState");
    public static readonly int ToIdleState = NameHash.Of("ToIdleState");
    public static readonly int ToBlockingState = NameHash.Of("ToBlockingState");
    public static readonly int IsInBlockingEnter = NameHash.Of("IsInBlockingEnter");
    public static readonly int ToBlockingAttack = NameHash.Of("ToBlockingAttack");
    public static readonly int ToBlockingBroken = NameHash.Of("ToBlockingBroken");
    public static readonly int ToBlockingPush = NameHash.Of("ToBlockingPush");
    /// <summary>
    /// The string differs from the field's name on purpose of sharing: it gives the same number as
    /// AttackProgress. On one animator, a value written through either field is what a read through
    /// the other returns, so the two cannot hold different progress at once.
    /// </summary>
    public static readonly int MedBlockingDisarmedProgress = NameHash.Of("AttackProgress");
    public static readonly int DoReArm = NameHash.Of("DoReArm");
    public static readonly int DoFighterEntry = NameHash.Of("DoFighterEntry");
    public static readonly int DoFighterExit = NameHash.Of("DoFighterExit");
    public static readonly int DoCelebrate = NameHash.Of("DoCelebrate");
    /// <summary>
    /// The hashed text is as short as the field's name, and so it is in ToExecuDead and
    /// ToExecuSurvive. Spelling it out like DoExecution would yield the hash of another name.
    /// </summary>
    public static readonly int ToExecu = NameHash.Of("ToExecu");
    public static readonly int IsExecutionInner = NameHash.Of("IsExecutionInner");
    public static readonly int ToCharging = NameHash.Of("ToCharging");
    public static readonly int ChargingTrigger = NameHash.Of("ChargingTrigger");
    public static readonly int ToFullCharged = NameHash.Of("ToFullCharged");
    public static readonly int ToChargeAttack = NameHash.Of("ToChargeAttack");
    public static readonly int VudIdleType = NameHash.Of("VudIdleType");
    public static readonly int ToBackToB = NameHash.Of("ToBackToB");
    public static readonly int ToGetMultiParried = NameHash.Of("ToGetMultiParried");
    public static readonly int ToSpecialAttack = NameHash.Of("ToSpecialAttack");
    public static readonly int ToRegularWindUp = NameHash.Of("ToRegularWindUp");
    public static readonly int DoGetHitNow = NameHash.Of("DoGetHitNow");
    public static readonly int DoTransition = NameHash.Of("DoTransition");
    public static readonly int DoGetHurtCounter = NameHash.Of("DoGetHurtCounter");
    /// <summary>
    /// Has a different text from DoTIAAttack, and so a different number; the two are not
    /// interchangeable.
    /// </summary>
    public static readonly int DoTimedInputAttack = NameHash.Of("DoTimedInputAttack");
    public static readonly int DoGetSequentialPushAndCounter = NameHash.Of("DoGetSequentialPushAndCounter");
    public static readonly int DoLastHit = NameHash.Of("DoLastHit");
    public static readonly int DoLastCrush = NameHash.Of("DoLastCrush");
    public static readonly int EnemyIdleType = NameHash.Of("EnemyIdleType");
    /// <summary>
    /// IdleType, VudIdleType, EnemyIdleType and this one are four parameters. Writing one leaves
    /// the other three as they were.
    /// </summary>
    public static readonly int EnemyFloatIdleType = NameHash.Of("EnemyFloatIdleType");
    public static readonly int HurtIntensity = NameHash.Of("HurtIntensity");
    public static readonly int HurtOrgan = NameHash.Of("HurtOrgan");
    public static readonly int IsOuter = NameHash.Of("IsOuter");
    public static readonly int ToExecuDead = NameHash.Of("ToExecuDead");
    public static readonly int ToExecuSurvive = NameHash.Of("ToExecuSurvive");

    // Driven by clip curves and read back every frame.
    public static readonly int IsSliding = NameHash.Of("IsSliding");
    /// <summary>
    /// Tells what the playing clip's curve says, whereas DoDash, under the runner stages, is
    /// another parameter.
    /// </summary>
    public static readonly int IsDashing = NameHash.Of("IsDashing");
    public static readonly int RunningSpeedMultiplier = NameHash.Of("RunningSpeedMultiplier");
    /// <summary>
    /// This and the two factors below have separate texts, so each can be driven by its own curve
    /// and read without disturbing the others.
    /// </summary>
    public static readonly int GlobalTimeScaleFactor = NameHash.Of("GlobalTimeScaleFactor");
    public static readonly int ExecutionFinishingTimeScaleFactor = NameHash.Of("ExecutionFinishingTimeScaleFactor");
    public static readonly int FighterSceneExitTimeScaleFactor = NameHash.Of("FighterSceneExitTimeScaleFactor");

    // Changes between kinds of stage.
    public static readonly int DoCombatSuccess = NameHash.Of("DoCombatSuccess");
    public static readonly int DoCombatFail = NameHash.Of("DoCombatFail");
    public static readonly int DoUnlockCage = NameHash.Of("DoUnlockCage");
    public static readonly int DoUnlockToRunner = NameHash.Of("DoUnlockToRunner");

    // Runner stages.
    public static readonly int Fall = NameHash.Of("Fall");
    public static readonly int Jump = NameHash.Of("Jump");
    public static readonly int DoCrash = NameHash.Of("DoCrash");
    public static readonly int DoBumpHead = NameHash.Of("DoBumpHead");
    public static readonly int VerticalSpeed = NameHash.Of("VerticalSpeed");
    public static readonly int HitGround = NameHash.Of("HitGround");
    public static readonly int DoSkid = NameHash.Of("DoSkid");
    public static readonly int ToForceFall = NameHash.Of("ToForceFall");
    public static readonly int DoDash = NameHash.Of("DoDash");
    public static readonly int DoAdvanceIdle = NameHash.Of("DoAdvanceIdle");
    public static readonly int RunnerDefaultType = NameHash.Of("RunnerDefaultType");
    /// <summary>
    /// Separate from DoAdvanceIdle and from RunnerDefaultType, so setting either of those does not
    /// change this value.
    /// </summary>
    public static readonly int RunnerAdvanceIdleType = NameHash.Of("RunnerAdvanceIdleType");
    public static readonly int GenericAnimType = NameHash.Of("GenericAnimType");
    public static readonly int DoPositiveReaction = NameHash.Of("DoPositiveReaction");

    // Boss fights.
    public static readonly int DoGetHitByBoss = NameHash.Of("DoGetHitByBoss");
    public static readonly int DoB2P3Ending = NameHash.Of("DoB2P3Ending");
    public static readonly int DoMove = NameHash.Of("DoMove");
    /// <summary>
    /// Differs from ToRegularAttack in its first word alone, which is enough for another hash. The
    /// same holds for DoRegularWindUp and ToRegularWindUp, so check the prefix against the graph
    /// before using one.
    /// </summary>
    public static readonly int DoRegularAttack = NameHash.Of("DoRegularAttack");
    public static readonly int DoRegularWindUp = NameHash.Of("DoRegularWindUp");

    // The prototypes; fights still use AttackType.
    public static readonly int MoveSpeed = NameHash.Of("MoveSpeed");
    public static readonly int RunToIdle = NameHash.Of("RunToIdle");
    public static readonly int IdleToRun = NameHash.Of("IdleToRun");
    public static readonly int ThrowType = NameHash.Of("ThrowType");
    public static readonly int IsInCombat = NameHash.Of("IsInCombat");
    /// <summary>
    /// Must outlive the rest of this group if the prototypes go. HeavyAttackType and AttackLevel
    /// are other parameters and cannot take its place.
    /// </summary>
    public static readonly int AttackType = NameHash.Of("AttackType");
    public static readonly int AttackHeavy = NameHash.Of("AttackHeavy");
    public static readonly int IsHitTrigger = NameHash.Of("IsHitTrigger");
    public static readonly int AttackTrigger = NameHash.Of("AttackTrigger");
    public static readonly int CounterTrigger = NameHash.Of("CounterTrigger");
    public static readonly int HeavyAttackType = NameHash.Of("HeavyAttackType");
    public static readonly int HeavyAttackMethod = NameHash.Of("HeavyAttackMethod");
    public static readonly int CounterByVudTrigger = NameHash.Of("CounterByVudTrigger");
    public static readonly int IsWindUpHeavyAttack = NameHash.Of("IsWindUpHeavyAttack");
    public static readonly int DoHeavyAttackTrigger = NameHash.Of("DoHeavyAttackTrigger");
    public static readonly int IsHitToInsideTrigger = NameHash.Of("IsHitToInsideTrigger");
    public static readonly int IsDodging = NameHash.Of("IsDodging");
    public static readonly int DodgeTrigger = NameHash.Of("DodgeTrigger");
    public static readonly int GotHitHighTrigger = NameHash.Of("GotHitHighTrigger");
    public static readonly int DownTrigger = NameHash.Of("DownTrigger");
    public static readonly int AttackFailureTrigger = NameHash.Of("AttackFailureTrigger");
    public static readonly int IsHitHigh = NameHash.Of("IsHitHigh");
    /// <summary>
    /// Not the same parameter as DownTrigger: the leading "Is" belongs to the hashed text.
    /// </summary>
    public static readonly int IsDownTrigger = NameHash.Of("IsDownTrigger");
    public static readonly int IsUpTrigger = NameHash.Of("IsUpTrigger");
    /// <summary>
    /// Its text differs from those of DodgeTrigger and IsDodging, so setting or clearing either of
    /// them leaves this one untouched.
    /// </summary>
    public static readonly int IsDodgedTrigger = NameHash.Of("IsDodgedTrigger");
}
