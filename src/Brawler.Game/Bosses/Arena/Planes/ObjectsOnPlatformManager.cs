namespace Brawler.Game.Bosses.Arena;

/// <summary>Who stands on which of the nine planes; the hero cannot step onto an occupied one.</summary>
public sealed class ObjectsOnPlatformManager
{
    private readonly List<List<Component>> _register = [.. Enumerable.Range(0, BossFightPlanes.Count).Select(_ => new List<Component>())];
    private readonly Dictionary<Component, eRegisterStatus> _registerStatus = [];

    public enum eRegisterStatus
    {
        DEFAULT = 0,
        FALLING = 1,
        DESTROY = 100,
    }

    public void Register(Component register, int platformIdx)
    {
        UnRegister(register);
        _register[Clamp(platformIdx)].Add(register);
        _registerStatus[register] = eRegisterStatus.DEFAULT;
    }

    public void UnRegister(Component register)
    {
        _register.ForEach(plane => plane.Remove(register));
        _registerStatus.Remove(register);
    }

    public bool IsBlocking(int platformIdx) => _register[Clamp(platformIdx)].Count > 0;

    public bool IsFalling(Component register) => _registerStatus.TryGetValue(register, out eRegisterStatus status) && status == eRegisterStatus.FALLING;

    /// <summary>The nearest intact plane behind, in the same column; -1 when there is none.</summary>
    public static int GetFallingIndex(int currentIndex)
    {
        List<BossFightPlaneData> planes = BossFightManager.Get()!.PlaneDatas;
        for (int index = currentIndex - 3; index >= 0; index -= 3)
        {
            if (planes[index].CurrentStatus == eBossFightPlaneStatus.DEFAULT)
            {
                return index;
            }
        }

        return -1;
    }

    /// <summary>Whoever stands on the plane, for those who watch the board.</summary>
    public IReadOnlyList<Component> On(int platformIdx) => _register[Clamp(platformIdx)];

    private static int Clamp(int index) => Math.Clamp(index, 0, BossFightPlanes.Count - 1);
}
