/*
 * Carries a brick from the thrower's hand to the hero and, if kicked, back again. SetBrick has to
 * run before BeThrow, since it supplies the thrower and the aim. From then on the base class
 * measures the distance to TargetPosition in each update and reports a hit on the hero or, after
 * BeKick, on the thrower. Either outcome takes one brick off the thrower's BrickBeDealCount, and
 * the last one ends his act.
 */
using static Brawler.Game.Fight.Enemies.EnemyContext;

namespace Brawler.Game.Fight.Enemies;

/// <summary>A brick, thrown in a high or a low arc by turns, that goes back to its thrower when kicked.</summary>
public class BrickCtrl : KickableObject
{
    private const float FlightSeconds = 1.5f;

    internal MaterialEffects MES = null!;

    private bool _hasGlowed;

    protected override float TumbleSpeed => 300;

    protected override float HitDistance => 5;

    /// <summary>Puts the brick into <paramref name="enemy"/>'s hand.</summary>
    public void SetBrick(EnemyCtrlPhase4 enemy, SceneObject hand)
    {
        Owner.SetActive(true);
        Owner.Tag = BrickDetect.BrickTag;
        Transform.SetParent(hand.Transform);
        Transform.LocalPosition = Vector3.UnitX;
        Transform.LocalRotation = Rotations.Euler(-16, 0, 160);
        Enemy = enemy;
        // The aim is taken while the brick is still in the hand; BeThrow does not refresh it.
        TargetPosition = HeroPlace;
    }

    public virtual void BeThrow()
    {
        IsBreak = false;
        Transform.SetParent(ObjPoolPhase4.Instance.Transform);
        // An odd ThrowBrickCount gives the high arc, an even one the low arc.
        float rise = Enemy!.ThrowBrickCount % 2 == 1 ? Rng.Play.Range(8f, 11f) : Rng.Play.Range(0.1f, 2f);
        // The midpoint of the flight, raised by the arc. From height 1 to height 3 with a rise of
        // 10, the apex lies at 2 + 10 = 12.
        var apex = (Transform.Position + TargetPosition) / 2 + rise * Vector3.UnitY;
        Transform.TweenPath([apex, TargetPosition], FlightSeconds).OwnedBy(this);
        IsTumbling = true;
        BrickDetect.Instance.IsThrowBrickNow = true;
        HoldChain();
    }

    /// <summary>Flashes the brick, once in its life.</summary>
    public void GlowEffect()
    {
        if (_hasGlowed)
        {
            return;
        }
        _hasGlowed = true;
        Flash(QuillmooreDefine.ME_OUTLINE_CLICK_SUCCESS, 1.5f);
        Flash(QuillmooreDefine.ME_SUCCESS, 1.2f);

        void Flash(string name, float from)
        {
            var effect = MES.GetMaterialEffect(name);
            effect.SetProgressValue(from);
            effect.PlaySimpleBackwards();
        }
    }

    public override void BeKick()
    {
        // Counted at the kick, not at the impact, so after the last brick the enemy next to the
        // hero winds up while the brick is still flying back.
        if (CountBrickAsDealt())
        {
            EnemyInA?.RegularWindUp();
        }
        // Has to come before DoFlyToEnemy: it ends the throwing tween, which would otherwise fight
        // the new one, and sets the TargetPosition that the new one flies to.
        TurnAround(Enemy!);
        DoFlyToEnemy();
    }

    protected override void OnCreate() => txt_Distance?.Owner.SetActive(SceneLoader.ActiveScene == "CoreMechanicPhase_Brick");

    protected override void ShowDistance(float distance)
    {
        if (txt_Distance is { Owner.ActiveSelf: true })
        {
            // The cast cuts off the fraction, so 7.9 shows as 7.
            txt_Distance.Text = ((int)distance).ToString(System.Globalization.CultureInfo.InvariantCulture);
            txt_Distance.Transform.Rotation = Rotations.Euler(0, 90, 0);
        }
    }

    protected override void QueueForKick() => BrickDetect.Instance.LstBrickObj.Add(this);

    protected override void OnHeroHit()
    {
        // Only a brick that was broken but not kicked in time is in the list; for an unbroken one
        // this does nothing.
        BrickDetect.Instance.LstBrickObj.Remove(this);
        if (CountBrickAsDealt())
        {
            Enemy!.AM.SetTrigger("DoThrowToIdle");
            FollowUpHit();
        }
    }

    protected override void OnEnemyHit(EnemyCtrlPhase4 enemy)
    {
        enemy.EnemyHPCtrl.ReduceHP(Tuning.BrickAtkDamage, 0);
        // BeKick has already counted this brick, so the count is only read here. While bricks are
        // left to deal, the thrower's act goes on without a follow-up.
        if (enemy.BrickBeDealCount < 1)
        {
            FollowUpKick(enemy);
        }
    }

    /// <returns>Whether this was the last brick of the thrower's act, which is then over.</returns>
    private bool CountBrickAsDealt()
    {
        // With a count of 2, the first brick leaves 1 and returns false; the second leaves 0,
        // closes the act and returns true.
        if (--Enemy!.BrickBeDealCount >= 1)
        {
            return false;
        }
        Enemy.IsInAttackAct = false;
        Enemy.EnableFartherEffect();
        BrickDetect.Instance.IsThrowBrickNow = false;
        return true;
    }
}
