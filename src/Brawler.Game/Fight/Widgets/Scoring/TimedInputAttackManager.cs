namespace Brawler.Game.Fight.Widgets;

/// <summary>The score and the script of the timed-input attack that was opened last.</summary>
public sealed class TimedInputAttackManager
{
    public const float Perfect = 1;
    public const float Good = 0.5f;

    private static TimedInputAttackManager? ms_Instance;

    private readonly Queue<int> _playerInputQueue = [];
    private List<int> _attackTypeQueue = [];
    private int _currentIndex;

    public event Action? PopPlayerActionEvent;

    /// <summary>The sum of the judgements. It equals <see cref="TIADegreeCount"/> when all were perfect.</summary>
    public float TIADegreePoint { get; private set; }

    public int TIADegreeCount { get; private set; }

    public static TimedInputAttackManager Get() => ms_Instance ??= new TimedInputAttackManager();

    public void ResetTIADegreePoint()
    {
        TIADegreePoint = 0;
        TIADegreeCount = 0;
    }

    public void SetTIADegreePoint(float point)
    {
        TIADegreePoint += point;
        TIADegreeCount++;
        PrototypePhase4Manager.Instance.NumberOfTIACounter++;
        if (point > Good)
        {
            PrototypePhase4Manager.Instance.NumberOfPerfectTIACounter++;
        }
    }

    /// <summary>Installs the list itself, not a copy.</summary>
    public void CreateAttackType(List<int> attackTypes)
    {
        _attackTypeQueue = attackTypes;
        CreateRandomAttackType();
    }

    /// <summary>Starts the installed list again.</summary>
    public void CreateRandomAttackType()
    {
        _currentIndex = 0;
        _playerInputQueue.Clear();
    }

    /// <summary>The enemy's next reaction, or -1 after the last.</summary>
    public int PopQueueAttackType() => _currentIndex < _attackTypeQueue.Count ? _attackTypeQueue[_currentIndex++] : -1;

    public void CleanQueueAttackType()
    {
        _attackTypeQueue.Clear();
        _currentIndex = 0;
    }

    public void PushPlayerAction(int value) => _playerInputQueue.Enqueue(value);

    public void TryPopPlayerAction()
    {
        if (_playerInputQueue.TryDequeue(out _))
        {
            PopPlayerActionEvent?.Invoke();
        }
    }
}
