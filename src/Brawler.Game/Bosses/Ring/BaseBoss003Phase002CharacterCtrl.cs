namespace Brawler.Game.Bosses.Ring;

/// <summary>Something that stands in a stack of the ring: a crate or a citizen.</summary>
public abstract class BaseBoss003Phase002CharacterCtrl : Component
{
    internal Animator? _animator;
    protected bool _isAttackByBoss = true;

    public virtual void Initial()
    {
    }

    public virtual void Break()
    {
    }

    public virtual void SetIsAttackByBoss(bool flag) => _isAttackByBoss = flag;
}
