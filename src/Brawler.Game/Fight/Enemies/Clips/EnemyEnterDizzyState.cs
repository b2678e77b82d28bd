using static Brawler.Game.Fight.Enemies.EnemyContext;

namespace Brawler.Game.Fight.Enemies;

/// <summary>Plays the twitter of the stars as the enemy turns dizzy.</summary>
public sealed class EnemyEnterDizzyState : BaseAnimationState
{
    public override void OnEnter(Animator animator, StateInfo state, int layer)
    {
        base.OnEnter(animator, state, layer);
        Sound.PlayOneShot(SoundNames.CoreCombatSonelParams.DizzyStarsAppearEvent);
    }
}
