using Brawler.Game.Bosses.Arena.MiniBoss003;

namespace Brawler.Game.Bosses.Arena.Cages;

// On mini-boss 3's wall he hangs from no cage: he steps a column or a row at a time and rises with the screen, held back only
// by boards right above him. Boxes above and below him say whether the screen still shows where a step would take him.
public sealed partial class PlayerCtrl3rdBossFightExt
{
    private const float MiniBossReach = 12;
    private const float RiseReach = 0.5f;

    internal AnimationGraph? _3rdMiniBosstAnimatorController;

    private BoxCollider? _stopMoveUpTrigger;
    private BoxCollider? _stopMoveDownTrigger;
    private BoxCollider? _autoMoveUpTrigger;
    private int _accuUpdateStandIndexFrames;

    /// <summary>The running strategy is mini-boss 3's; safe in the frames before the selector is made and after it goes.</summary>
    public static bool IsOnMiniBossWall =>
        GameplayStrategy.Instance.OrNull()?.GetCurrentStrategy()?.StrategyEnumId == eStrategy.THIRD_MINI_BOSS_FIGHT;

    public BoxCollider? StopMoveUpTrigger => _stopMoveUpTrigger;

    public BoxCollider? StopMoveDownTrigger => _stopMoveDownTrigger;

    /// <summary>The box below him is on screen, so a step down lands where he can be seen.</summary>
    public bool IsAbleToMoveDown() => _stopMoveDownTrigger is null || (Camera.Main is { } camera && _stopMoveDownTrigger.IsVisibleFrom(camera));

    /// <summary>Every renderer of his costume, all parts.</summary>
    public Renderer[] CostumeMeshes() => _costumeCtrl?.GetCurrentCostume()?.GetMeshes(eBitCostumePart.ALL) ?? [];

    public void MiniBossMoveUp()
    {
        if (_stopMoveUpTrigger is null || (Camera.Main is { } camera && _stopMoveUpTrigger.IsVisibleFrom(camera)))
        {
            MiniBossStep(Vector3.UnitY, 1);
        }
    }

    public void MiniBossMoveDown()
    {
        if (IsAbleToMoveDown())
        {
            MiniBossStep(-Vector3.UnitY, 3);
        }
    }

    public void MiniBossMoveRight() => MiniBossStep(Vector3.UnitX, 2);

    public void MiniBossMoveLeft() => MiniBossStep(-Vector3.UnitX, 0);

    /// <summary>A step set at once, no tween: across, it lands on a column centre; up or down, his x stays.</summary>
    public void MiniBossMoveToPlatform(BossFightCageCtrl? cage, Vector3 direction)
    {
        if (cage is null || cage.Type == eBossFightCage.BLOCK)
        {
            return;
        }

        ThirdBossFightObjects wall = ThirdBossFightObjects.Get();
        _standPlatformIndex = wall.GetPlatformIndex(cage);
        Sound.PlayOneShot(SoundNames.CoreCombatSonelParams.MovementWooshEvent);
        float spacing = wall.CageOffset.X;
        Vector3 place = Transform.Position + (direction * spacing);
        if (direction.X != 0)
        {
            place.X = place.X < -spacing / 2 ? -spacing : place.X > spacing / 2 ? spacing : 0;
        }

        Transform.Position = place;
        _animator.Transform.LocalPosition = Vector3.Zero;
        ShowRunningLines(direction.Y < 0 ? eMoveDirection.DOWN : direction.X > 0 ? eMoveDirection.RIGHT
            : direction.Y > 0 ? eMoveDirection.UP : eMoveDirection.LEFT);
        this.SetDelayCall(0.05f, HideRunningLines);
    }

    public void OnEnterThirdMiniBossFightStrategyHandler()
    {
        _csm.SetState(new ThirdBossFightIdle());
        _stopMoveUpTrigger = Trigger("StopMoveUpTrigger@3rdMiniBoss", new Vector3(0, 15, 10));
        _stopMoveDownTrigger = Trigger("StopMoveDownTrigger@3rdMiniBoss", new Vector3(0, -10, 10));
        _autoMoveUpTrigger = Trigger("ClimbUpTrigger@3rdMiniBoss", new Vector3(0, -6.5f, 0));
        if (_animator.Get<CapsuleCollider>() is { } body)
        {
            body.Height = 7;
            body.Center += new Vector3(0, 2, 0);
        }

        TakeTheWall(_3rdMiniBosstAnimatorController);
        Transform.SetParent(null, keepWorld: true);
        _animator.Transform.LocalPosition = Vector3.Zero;
        _animator.Transform.LocalRotation = Quaternion.Identity;
    }

    /// <summary>Rises with the screen unless boards are right above; false once his input is locked for the ending.</summary>
    private bool RiseWithScreen()
    {
        if (ThirdMiniBossFightManager.Existing is not { } manager)
        {
            return true;
        }

        if (manager.HasLockInputAndMoveToCenter)
        {
            return false;
        }

        Vector3 move = manager.CameraMove;
        BossFightCageCtrl? above = move == Vector3.Zero ? null : TestCageByRayCast(Vector3.Normalize(move), RiseReach);
        if (above is { Type: eBossFightCage.BLOCK })
        {
            return true;
        }

        Transform.Position += new Vector3(0, manager.CameraMoveSpeed * Time.Delta, 0);
        _animator.Transform.LocalPosition = Vector3.Zero;
        if (++_accuUpdateStandIndexFrames >= UPDATE_STAND_INDEX_FRAME)
        {
            _accuUpdateStandIndexFrames = 0;
            if (TestCageByRayCast(Vector3.UnitZ, 5, HangOffset) is { } behind)
            {
                _standPlatformIndex = ThirdBossFightObjects.Get().GetPlatformIndex(behind);
            }
        }

        return true;
    }

    private void MiniBossStep(Vector3 direction, int genericType)
    {
        if (TestCageByRayCast(direction, MiniBossReach) is { } cage)
        {
            MiniBossMoveToPlatform(cage, direction);
            _animator.SetTrigger(DoMove);
            _animator.SetInt(HashIDs.GenericType, genericType);
        }

        UITutorialOtherStage.Instance.OrNull()?.CloseMiniBoss3TutorialHint();
    }

    private BoxCollider Trigger(string name, Vector3 centre)
    {
        var box = new SceneObject(name);
        box.Transform.Position = Vector3.Zero;
        box.Transform.SetParent(Transform, keepWorld: true);
        return box.Add(new BoxCollider { Center = centre, Size = new Vector3(5), IsTrigger = true });
    }
}
