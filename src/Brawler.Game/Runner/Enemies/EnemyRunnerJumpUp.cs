/*
 * Raises a car by tweening the controller's jump locator, holds it at the top, then hands over to
 * a new EnemyRunnerIdle, which deals with the drop. The goal is a partly random height, cut short
 * by a ceiling on the Default layer. Forward motion is left to the controller, which keeps driving
 * meanwhile. A terrain platform touched on the way can move the locator directly, and End stops
 * whichever stage of the jump is running.
 */
namespace Brawler.Game.Runner;

/// <summary>A car's jump toward a platform: up, a float at the top, then back to driving.</summary>
public sealed class EnemyRunnerJumpUp : BaseRunnerStateOfEnemy
{
    private const float HeadRoom = 6;

    private Tween _jumpTweening = QuillmooreExtensions.CreateDummyTween();

    public override void OnPostEnter()
    {
        base.OnPostEnter();
        if (!IsBound)
        {
            return;
        }

        JumpUpProcess();
        _runnerExtCtrl.IsOnPlatform = false;
    }

    public void JumpUpProcess()
    {
        RunnerParametersStructure tuning = Tuning.RunnerParameters;
        _runnerExtCtrl.SetRotationVector(Vector3.UnitY);
        Transform body = _bodyCollider.Transform;
        // The random part varies the rise: for an upright car and a jump height of 20, it lies
        // between 12 and 22.
        Vector3 goal = body.LocalPosition + body.Up * tuning.JumpHeight + new Vector3(0, Rng.Play.Range(-8f, 2f), 0);
        // Compares distances from the local origin, not heights alone: a ceiling at (0, 9, 0)
        // replaces a goal of (0, 15, 0). Without a ceiling the goal stands.
        if (GetTopPoint() is { } top && top.Length() < goal.Length())
        {
            Log.Info($"localJumpGoal: {goal}");
            Log.Info($"topPoint.Value: {top}");
            goal = top;
        }

        // The field is reassigned to the wait once the rise completes, so End can kill either
        // stage.
        _jumpTweening = _runnerExtCtrl.JumpLocator.TweenLocalPosition(goal, tuning.JumpUpDuration).WithEase(tuning.JumpUpAnimCurve)
            .OwnedBy(_runnerExtCtrl).OnComplete(() =>
                _jumpTweening = Tween.Wait(tuning.JumpFloatingDuration).OwnedBy(_runnerExtCtrl).OnComplete(() =>
                {
                    if (IsCurrent)
                    {
                        _stateMachine.SetState(new EnemyRunnerIdle());
                    }
                }));
    }

    public Vector3? GetTopPoint()
    {
        Transform body = _bodyCollider.Transform;
        var ray = new Ray(body.Position + _bodyCollider.Center, body.Up);
        return PhysicsWorld.Raycast(ray, out RayHit hit, 1000, 1 << Layers.Default) ? LocalPointOf(hit.Point) : null;
    }

    public override void EnterDirectionProcess(Collider other)
    {
        if (RunnerNames.IsTerrain(other))
        {
            IsOtherOnPlayerTop(other);
        }
    }

    public bool IsOtherOnPlayerTop(Collider other)
    {
        Transform body = _bodyCollider.Transform;
        RayHit[] hits = PhysicsWorld.RaycastAll(new Ray(body.Position, body.Up), 1000, Layers.DefaultRayMask);
        int index = Array.FindIndex(hits, hit => hit.Collider == other);
        // Not found means the collider is not straight above the body, and the locator stays put.
        if (index < 0)
        {
            return false;
        }

        // Only a surface within 6 units vertically moves the locator: with the hit at Y 10, the
        // body at 5 and a centre of (0, 3, 0), it goes to Y 4. A farther one still returns true.
        if (MathF.Abs(hits[index].Point.Y - body.Position.Y) <= HeadRoom)
        {
            _runnerExtCtrl.JumpLocator.Position = hits[index].Point - _bodyCollider.Center * 2;
        }

        return true;
    }

    protected override void Begin(BaseStateMachine machine)
    {
        base.Begin(machine);
        if (!IsBound)
        {
            return;
        }

        _jumpTweening = QuillmooreExtensions.CreateDummyTween();
        PlayCarSound(SoundNames.RunnerParams.LargeCarJumpUpEvent, SoundNames.RunnerParams.SmallCarJumpUpEvent);
    }

    protected override void End()
    {
        base.End();
        if (_runnerExtCtrl is null)
        {
            return;
        }

        _jumpTweening.Kill();
        // The landing sound belongs to leaving this state, before any fall that the next state
        // starts.
        PlayCarSound(SoundNames.RunnerParams.LargeCarLandEvent, SoundNames.RunnerParams.SmallCarLandEvent);
    }

    private void PlayCarSound(string large, string small)
    {
        // Boss types match no case and stay silent.
        switch (_runnerExtCtrl.RunnerEnemyType)
        {
            case eRunnerEnemyType.JAILER:
                Sound.PlayOneShot(large);
                break;
            case eRunnerEnemyType.REGULAR:
                Sound.PlayOneShot(small);
                break;
        }
    }
}
