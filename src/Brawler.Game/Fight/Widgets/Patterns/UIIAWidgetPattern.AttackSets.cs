/*
 * Builds lists of attack types by walking the pattern's steps in order. Several methods also write
 * AttackType on the buttons they visit, so calling them changes the widgets as well as returning a
 * list. Stations gathers the rail road buttons, while CountSteps and DealBossBlows hold the
 * numbering that several methods share.
 */
namespace Brawler.Game.Fight.Widgets;

// The attack-type lists: one number for each hit, which the enemy's reactions take in turn and the hero's blows match.
public sealed partial class UIIAWidgetPattern
{
    private const int Finisher = 999;
    private const int BossFirstSwipe = 101;
    private const int BossFrantic = 201;

    private IEnumerable<BaseIAWidget> Steps => _sequenceWidgets.Select(step => step.IAWidget);

    /// <summary>
    /// Looks one level deep: a nested pattern is replaced by its own steps, so its stations fall in
    /// line with the outer ones.
    /// </summary>
    private List<ProxyRailRoadButton> Stations =>
        [.. Steps.SelectMany(step => step is UIIAWidgetPattern nested ? nested.Steps : [step]).OfType<ProxyRailRoadButton>()];

    public List<int> CreateAttackSet_SwipeWidgetOrders() =>
    [
        .. Steps.OfType<ProxyPreciseSwipeArea>().Select(swipe => swipe.SwipeType switch
        {
            ePreciseSwipeType.SWIPE_UP => 3,
            ePreciseSwipeType.SWIPE_LEFT => 2,
            ePreciseSwipeType.SWIPE_DOWN => 1,
            _ => 0,
        }),
    ];

    /// <summary>Blows 1 and 2 in turn, then the finisher. Empty for fewer than two stations.</summary>
    public List<int> CreateAttackSet_RailRoadRhythmButtonCounts()
    {
        List<ProxyRailRoadButton> stations = Stations;
        // The assignment inside Select sets each button and yields the same number; four stations
        // get 1, 2, 1, 999.
        return stations.Count < 2 ? [] : [.. stations.Select((station, i) => station.AttackType = i == stations.Count - 1 ? Finisher : i % 2 + 1)];
    }

    public List<int> CreateAttackSet_RhythmButtonCounts() => CountSteps<ProxyRhythmButton>((button, type) => button.AttackType = type);

    public List<int> CreateAttackSet_RailRoadDummyRhythmButtonCounts() =>
        CountSteps<MimicRhythmButton>((button, type) => button.AttackType = type);

    public List<int> CreateAttackSet_ThirdBossPhase03_InitialTIA() => [];

    public List<int> CreateAttackSet_ThirdBossPhase03_FranticTIA() => [.. Steps.OfType<ProxyFranticTapButton>().Select(_ => BossFrantic)];

    /// <summary>
    /// Shifts the swipe numbers 0 to 3 up to 101 to 104.
    /// </summary>
    public List<int> CreateAttackSet_ThirdBossPhase03_SwipeTIA() => CreateAttackSet_SwipeWidgetOrders().ConvertAll(order => BossFirstSwipe + order);

    public List<int> SetAttackType_ThirdBossPhase03_RailRoadTIA() => DealBossBlows(Stations, (station, type) => station.AttackType = type);

    public bool SetAttackType_ThirdBossPhase03_TimedTapTIA(out List<int> attackTypes)
    {
        // The last step is left out whatever its type, and keeps its AttackType.
        attackTypes = DealBossBlows(Steps.SkipLast(1).OfType<ProxyRhythmButton>(), (button, type) => button.AttackType = type);
        return attackTypes.Count > 0;
    }

    private static List<int> DealBossBlows<T>(IEnumerable<T> widgets, Func<T, int, int> assign)
    {
        int[] blows = [301, 302, 303];
        // Shuffled once per call and then repeated, so an order of 302, 301, 303 gives five
        // widgets 302, 301, 303, 302, 301.
        blows.Shuffle();
        return [.. widgets.Select((widget, i) => assign(widget, blows[i % blows.Length]))];
    }

    /// <summary>The list counts up to the finisher, while the hero has only two blows before it.</summary>
    private List<int> CountSteps<T>(Action<T, int> assign)
    {
        List<int> types = [];
        int count = _sequenceWidgets.Length;
        for (int i = 0; count >= 2 && i < count; i++)
        {
            bool last = i == count - 1;
            // Four steps list 1, 2, 3, 999, while buttons at those places get 1, 2, 2, 999. A step
            // of another type still takes a number.
            types.Add(last ? Finisher : i + 1);
            if (_sequenceWidgets[i].IAWidget is T widget)
            {
                assign(widget, last ? Finisher : Math.Min(i + 1, 2));
            }
        }

        return types;
    }
}
