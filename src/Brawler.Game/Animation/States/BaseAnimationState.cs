namespace Brawler.Game.Animation;

/// <summary>The base of the game's state behaviours.</summary>
public class BaseAnimationState : StateBehaviour
{
    protected Animator? _animator;

    /// <summary>Heeded by the camera and look-at behaviours only.</summary>
    public bool Enable { get; set; } = true;

    public void SetAnimator(Animator animator) => _animator = animator;
}

/// <summary>A designer's note on a state.</summary>
public sealed class AnimatorStateNote : BaseAnimationState
{
    internal string _note = "";
}
