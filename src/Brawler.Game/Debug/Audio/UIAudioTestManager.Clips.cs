namespace Brawler.Game.Debug;

/// <summary>The clips that one animator enters, newest last.</summary>
public sealed class UIAudioTestManager_AnimationScrollView
{
    internal UIScrollViewCtrl _scrollViewCtrl = null!;

    private readonly List<AnimationClip> _motions = [];
    private AnimatorStateDescription? _desc;
    private Animator? _animator;
    private CharacterAnimationStateInfo? _info;

    public IReadOnlyList<AnimationClip> Motions => _motions;

    public Animator? Watched => _animator.OrNull();

    /// <summary>The label of a clip: its name. An empty label would be refused, and the list would stay empty.</summary>
    public static string GetMotionName(AnimationClip? motion) => motion?.Name ?? "";

    /// <summary>Where a motion would lie among the assets: our clips are built, not stored, so no motion has a path.</summary>
    public static string GetMotionPath(IReadOnlyList<string> assetIds, string motionName) => "";

    public void Initial(string descriptionPath)
    {
        _motions.Clear();
        _desc = Assets.Load<AnimatorStateDescription>(descriptionPath);
        _scrollViewCtrl.OnLabelButtonClickEvent += Ignore;
    }

    public void Destroy()
    {
        _scrollViewCtrl.OrNull()?.OnLabelButtonClickEvent -= Ignore;
        _info.OrNull()?.EnterStateChangeEvent -= Entered;
    }

    public void SetTarget(Animator animator)
    {
        if (animator == _animator)
        {
            return;
        }

        _info.OrNull()?.EnterStateChangeEvent -= Entered;
        _animator = animator;
        _info = animator.Get<CharacterAnimationStateInfo>();
        _info?.EnterStateChangeEvent += Entered;
    }

    private static void Ignore(int index)
    {
    }

    private void Entered(Animator animator, int stateId, uint customId)
    {
        StateInfo state = animator.IsInTransition(0) ? animator.NextState(0) : animator.CurrentState(0);
        AnimationClip? clip = _desc?.GetMotion(state.PathHash, animator) ?? state.State?.Clips.FirstOrDefault();

        // An armed fighter plays the same states with the clips of the set swapped in: the one it pairs with the described clip.
        if (clip is not null && state.State is { } live && live.Clips.FirstOrDefault() is { } own && !live.Clips.Contains(clip))
        {
            clip = own;
        }
        if (clip is not null && _scrollViewCtrl.EnqueueButton(_motions.Count, GetMotionName(clip)))
        {
            _motions.Add(clip);
        }
    }
}
