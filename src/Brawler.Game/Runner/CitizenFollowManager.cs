namespace Brawler.Game.Runner;

/// <summary>
/// The rescued citizens who ride behind the hero in a queue, each replaying what he did some frames earlier. The content sets
/// the queue's length, the frames between places and the citizens brought along; the pools 1 and 2 hold the citizens.
/// </summary>
public sealed class CitizenFollowManager : Component
{
    private const float PullBack = 0.005f;
    private const float HomeSeconds = 1;
    private const int HomePoints = 10;

    internal int _runningCitizenAmount = 3;
    internal Animator? _recordedTarget;
    internal int _skipFrames;
    internal eCitizenType[] _debugOwnedCitizen = [];

    private readonly List<CitizenCtrl> _citizens = [];

    /// <summary>A record as a citizen replays it, drawn back by its place in the queue; it shares the record's actions.</summary>
    private readonly CustomFrameRecordStructure _pulledBack = new();
    private List<eCitizenType> _ownedCitizen = [];
    private List<ePlayerRecordAnimationType>? _frameAnimationTypes;
    private List<CustomFrameRecordStructure> _recordData = [];
    private int _currentCitizenIndex;
    private PlayerCtrlRunnerExt? _playerRunnerCtrl;

    public static CitizenFollowManager? Instance { get; private set; }

    /// <summary>The queue, first place first.</summary>
    public IReadOnlyList<CitizenCtrl> Citizens => _citizens;

    public IReadOnlyList<CustomFrameRecordStructure> Records => _recordData;

    public static CitizenFollowManager? Get() => Instance.OrNull();

    public void Initial()
    {
        _recordedTarget ??= PlayerCtrlPhase4.Instance.OrNull()?.AM;
        _currentCitizenIndex = 0;
        _frameAnimationTypes = [];
        _recordData = [];
        _ownedCitizen = [.. _debugOwnedCitizen];
    }

    public void Activate() => Enabled = true;

    public void Deactivate() => Enabled = false;

    /// <summary>Notes one of the hero's actions for this frame's record; ignored before the first <see cref="Initial"/>.</summary>
    public void PlayeyActiveRecord(ePlayerRecordAnimationType type) => _frameAnimationTypes?.Add(type);

    /// <summary>
    /// Sends the first of the queue home: it glides to the goal in 1 s, then scores 10 and goes back to the pool it came from
    /// (by kind, since a copy made when the pool ran dry carries another name).
    /// </summary>
    public void SendCitizenBackHome(Transform goal)
    {
        if (_citizens.Count == 0)
        {
            return;
        }

        CitizenCtrl citizen = _citizens[0];
        _citizens.RemoveAt(0);
        citizen.Transform.SetParent(goal, keepWorld: true);
        citizen.Get<SmoothedMotion>()?.Leader = null;
        citizen.FaceTarget(goal);
        citizen.Transform.TweenLocalPosition(Vector3.Zero, HomeSeconds).WithEase(Ease.InCubic).OwnedBy(citizen).OnComplete(() =>
        {
            Manager.GetPoint += HomePoints;
            UIKilled.Instance.OrNull()?.UpdateKilledInfo();
            ObjectPoolManager.Get().PoolObject(citizen.PoolType, citizen.Owner);
        });
    }

    public void DisableAllCitizens()
    {
        foreach (CitizenCtrl citizen in _citizens)
        {
            citizen.OrNull()?.Owner.SetActive(false);
        }
    }

    protected override void OnCreate()
    {
        Instance = this;
        Enabled = false;
    }

    protected override void OnStart() => _playerRunnerCtrl = PlayerCtrlPhase4.Instance.OrNull()?.Get<PlayerCtrlRunnerExt>();

    protected override void OnUpdate()
    {
        if (_recordedTarget is null || _frameAnimationTypes is null)
        {
            return;
        }

        // The oldest record, once it falls out of the queue's reach, is written over as the newest: this runs every frame.
        CustomFrameRecordStructure newest;
        if (_recordData.Count > _runningCitizenAmount * _skipFrames)
        {
            newest = _recordData[0];
            _recordData.RemoveAt(0);
            newest.RecordAnimationTypes.Clear();
        }
        else
        {
            newest = new CustomFrameRecordStructure();
        }

        newest.Position = _recordedTarget.Transform.Position;
        newest.RecordAnimationTypes.AddRange(_frameAnimationTypes);
        newest.VerticalSpeed = _recordedTarget.GetFloat(HashIDs.VerticalSpeed);
        _recordData.Add(newest);

        BringInCitizens();
        float speed = _playerRunnerCtrl?.GetCalcHSpeed() ?? 0;
        for (int place = 0; place < _citizens.Count; place++)
        {
            int back = (place + 1) * _skipFrames;
            int index = _recordData.Count - back - 1;
            if (index >= 0 && index < _recordData.Count)
            {
                CustomFrameRecordStructure record = _recordData[index];
                _pulledBack.Position = record.Position - PlayerCtrlRunnerExt.H_DIR * back * speed * PullBack;
                _pulledBack.VerticalSpeed = record.VerticalSpeed;
                _pulledBack.RecordAnimationTypes = record.RecordAnimationTypes;
                _citizens[place].UpdateByRecordedData(_pulledBack);
            }
        }

        _frameAnimationTypes.Clear();
    }

    private void BringInCitizens()
    {
        while (_citizens.Count < _runningCitizenAmount && _currentCitizenIndex < _ownedCitizen.Count)
        {
            eObjetPoolType? pool = _ownedCitizen[_currentCitizenIndex] switch
            {
                eCitizenType.BABY => eObjetPoolType.CITIZEN_BABY_RUNNER,
                eCitizenType.ADULT => eObjetPoolType.CITIZEN_ADULT_RUNNER,
                _ => null,
            };
            if (pool is { } type && ObjectPoolManager.Get().GetObjectForType(type, false)?.GetInChildren<CitizenCtrl>() is { } citizen)
            {
                citizen.Initial();
                citizen.PoolType = type;
                citizen.Get<SmoothedMotion>()?.Leader = _playerRunnerCtrl?.Get<SmoothedMotion>();
                _citizens.Add(citizen);
            }

            _currentCitizenIndex += 1;
        }
    }
}

/// <summary>One recorded frame of the hero.</summary>
public sealed class CustomFrameRecordStructure
{
    public float VerticalSpeed;
    public Vector3 Position;
    public List<ePlayerRecordAnimationType> RecordAnimationTypes = [];
}
