namespace Brawler.Game.Bosses.Arena.Cages;

/// <summary>
/// The warning of boss 3's next blow, laid over the wall: a bar across the row of a swipe, down the column of a smash, or a ring
/// on the cell of a punch. Each hint plays once and fades by itself.
/// </summary>
public sealed class UIBossSwipeHint : Component
{
    public const string PREFAB_PATH = "Prefab/BossSwipeFX";

    private static UIBossSwipeHint? ms_Instance;

    internal SceneObject[] _rowHints = [];
    internal SceneObject[] _columnHints = [];
    internal SceneObject[] _cellHints = [];
    internal float _showSeconds = 1.2f;

    private readonly Dictionary<SceneObject, Action> _hiders = [];

    /// <summary>The hint, loaded on first use under the wall; loaded before the wall stands, the wall takes it when it is built.</summary>
    public static UIBossSwipeHint? Get()
    {
        if (ms_Instance.IsAlive())
        {
            return ms_Instance;
        }

        Template template = Assets.Require<Template>(PREFAB_PATH);
        SceneObject hint = ThirdBossFightObjects.Existing is { } wall ? template.Spawn(wall.Transform) : template.Spawn();
        ms_Instance = hint.Require<UIBossSwipeHint>();
        return ms_Instance;
    }

    /// <summary>The hint if it is loaded; never loads one.</summary>
    public static UIBossSwipeHint? Existing => ms_Instance.OrNull();

    public void Initial() => HideAll();

    /// <summary>The hints now showing, by the attack they warn of; what the player reads.</summary>
    public IEnumerable<eBoss003AttackType> Showing() =>
        Enumerable.Range(0, 3).Where(i => _rowHints[i].ActiveSelf).Select(i => (eBoss003AttackType)(100 + i))
            .Concat(Enumerable.Range(0, 3).Where(i => _columnHints[i].ActiveSelf).Select(i => (eBoss003AttackType)(201 + i)))
            .Concat(Enumerable.Range(0, 9).Where(i => _cellHints[i].ActiveSelf).Select(i => (eBoss003AttackType)i));

    public void ShowHintEffect(eBoss003AttackType type)
    {
        int value = (int)type;
        SceneObject? hint = value switch
        {
            >= 0 and <= 8 => _cellHints[value],
            >= 100 and <= 102 => _rowHints[value - 100],
            >= 201 and <= 203 => _columnHints[value - 201],
            _ => null,
        };
        if (hint is null)
        {
            return;
        }

        hint.SetActive(true);
        if (!_hiders.TryGetValue(hint, out Action? hide))
        {
            _hiders[hint] = hide = () => hint.OrNull()?.SetActive(false);
        }

        this.SetDelayCall(_showSeconds, hide);
    }

    public void HideAll()
    {
        foreach (SceneObject hint in _rowHints.Concat(_columnHints).Concat(_cellHints))
        {
            hint.SetActive(false);
        }
    }

    public void Destroy()
    {
        foreach (Action hide in _hiders.Values)
        {
            this.RemoveDelayCall(hide);
        }

        Owner.Destroy();
    }

    protected override void OnDestroy() => SceneSingleton.Release(ref ms_Instance, this);
}
