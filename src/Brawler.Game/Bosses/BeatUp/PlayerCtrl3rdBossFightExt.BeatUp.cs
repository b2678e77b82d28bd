using Brawler.Game.Bosses.BeatUp;

namespace Brawler.Game.Bosses.Arena.Cages;

// The hero before boss 3 in the beat-up: his graph, his leap onto the boss's place, the crush cutscenes and the execution.
public sealed partial class PlayerCtrl3rdBossFightExt
{
    private static readonly int DoCrush = NameHash.Of("DoCrush");
    private static readonly int HasLastCrushParameter = NameHash.Of("HasLastCrush");

    /// <summary>The graph that the beat-up swaps in.</summary>
    internal AnimationGraph? _beatUpAnimatorController;

    /// <summary>Raised when the KO icon is dropped on the boss.</summary>
    public event Action? Boss03Ph03ExecutionEvent;

    public void RaiseBoss03Ph03Execution() => Boss03Ph03ExecutionEvent?.Invoke();

    public void OnEnterThirdBossFightStrategyBeatUpPhaseHandler()
    {
        _targetFacing?.SetTarget(null);
        _targetFacing?.SetIsTargeting(false);
        _targetFacing?.Enabled = false;
        if (_beatUpAnimatorController is not null)
        {
            // The runner's "Jump" is a bool and the beat-up's a trigger: nothing of the old graph may carry over.
            foreach (string name in (string[])["Jump", "Fall", "DoSlide", "ToSlide", "IsSliding", "DoMove"])
            {
                _animator.SetFloat(name, 0);
            }

            _animator.Graph = _beatUpAnimatorController;
        }

        _csm.SetState(new ThirdBossFightBeatUpPhaseIdle());
        DizzyLastHitCutsceneEvent -= PlayCrushCutscene;
        DizzyLastHitCutsceneEvent += PlayCrushCutscene;
    }

    /// <summary>Leaps onto a place near the boss, and stays there.</summary>
    public void LeapTo(Transform place, ThirdBossFightPhase3Structure tuning)
    {
        _moveTween.Kill();
        _moveTween = Transform.TweenPosition(place.Position, tuning.DurationTweeningInAir).WithEase(tuning.AnimCurveInAir).OwnedBy(this)
            .OnComplete(() => StandAt(place));
    }

    /// <summary>Leaps at the boss, facing him, landing this far short of his middle; he stays off any place until he leaps back.</summary>
    public void LeapAt(Transform boss, float shortOf, ThirdBossFightPhase3Structure tuning)
    {
        Vector3 from = Transform.Position;
        Vector3 towards = Vector3.Normalize((from - boss.Position).WithY(0));
        Transform.Rotation = Rotations.LookAlong(-towards);
        _moveTween.Kill();
        _moveTween = Transform.TweenPosition(boss.Position + towards * shortOf, tuning.DurationTweeningInAir).WithEase(tuning.AnimCurveInAir).OwnedBy(this);
    }

    /// <summary>Set down on a place as he is, his turn kept: where a crush starts from.</summary>
    public void RestAt(Transform place)
    {
        _moveTween.Kill();
        Transform.SetParent(place, keepWorld: false);
        Transform.LocalPosition = Vector3.Zero;
        _animator.Transform.LocalPosition = Vector3.Zero;
    }

    public void StandAt(Transform place)
    {
        Transform.SetParent(place, keepWorld: false);
        (Transform.LocalPosition, Transform.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        _animator.Transform.LocalPosition = Vector3.Zero;
    }

    /// <summary>A crush: the hero and the camera play it; at the last-crush gate it is the last one, and the citizens join in.</summary>
    private void PlayCrushCutscene()
    {
        if (Boss003BeatUpPhaseCtrl.Get() is not { } boss)
        {
            return;
        }

        UIBossHP.Instance.OrNull()?.Deactivate();
        Boss003Ctrl.Get()?.HpBar?.SetActive(false);
        Boss003Ctrl.Get()?.GoHpBar?.SetActive(false);
        CameraCtrl.Instance.OrNull()?.Animator.SetTrigger(DoCrush);
        _animator.SetTrigger(DoCrush);
        if (boss.IsSuperFuryMode())
        {
            _animator.SetTrigger(HashIDs.DoLastCrush);
            boss.Animator.SetTrigger(HashIDs.DoLastCrush);
            CameraCtrl.Instance.OrNull()?.Animator.SetTrigger(HashIDs.DoLastCrush);
            boss.HasLastCrush = true;
            boss.Animator.SetBool(HasLastCrushParameter, true);
        }
    }

    private void ListenToBeatUp(bool listen)
    {
        ThirdBossFight_BeatUpStageStrategy.OnEnterThirdBossFightStrategyBeatUpPhaseEvent -= OnEnterThirdBossFightStrategyBeatUpPhaseHandler;
        DizzyLastHitCutsceneEvent -= PlayCrushCutscene;
        if (listen)
        {
            ThirdBossFight_BeatUpStageStrategy.OnEnterThirdBossFightStrategyBeatUpPhaseEvent += OnEnterThirdBossFightStrategyBeatUpPhaseHandler;
        }
    }
}
