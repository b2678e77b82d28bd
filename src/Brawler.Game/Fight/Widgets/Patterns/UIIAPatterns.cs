namespace Brawler.Game.Fight.Widgets;

/// <summary>Creates patterns by name and remembers the one that is running, so that nobody opens a second.</summary>
public sealed class UIIAPatterns
{
    public const string PUSH_AND_COUNTER = "PushAndCounter";
    public const string DESC_RESOURCE_PATH = "Descriptions/UIIAPatternDescription";

    private static readonly Vector2 ScaredAreaMin = new(-500, -180);
    private static readonly Vector2 ScaredAreaMax = new(500, 150);

    private static UIIAPatterns? ms_Instance;

    private UIIAPatternDescription? _descs;
    private BaseIAWidget? _currentRunningPattern;

    private UIIAPatternDescription Table => _descs ??= Assets.Load<UIIAPatternDescription>(DESC_RESOURCE_PATH) ?? new();

    public static UIIAPatterns Get() => ms_Instance ??= new UIIAPatterns();

    /// <summary>Loads the table ahead of the first attack.</summary>
    public void Initial() => _ = Table;

    /// <summary>Drops the registry; a running pattern is left alone.</summary>
    public void Destroy() => ms_Instance = null;

    /// <summary>Creates a pattern without starting it; null when the name is unknown.</summary>
    public BaseIAWidget? AddPattern(string name, Canvas canvas)
    {
        if (_currentRunningPattern.IsAlive())
        {
            Log.Warning("UIIAPatterns: there is another pattern running, " + _currentRunningPattern.Name);
        }

        if (FindTemplate(name) is not { } template)
        {
            return null;
        }

        _currentRunningPattern = template.Spawn(canvas.Transform).Require<BaseIAWidget>();
        _currentRunningPattern.OnSuccessfulEvents += ClearCurrentRunningPattern;
        _currentRunningPattern.OnFailEvents += ClearCurrentRunningPattern;
        return _currentRunningPattern;
    }

    public void ClearCurrentRunningPattern()
    {
        _currentRunningPattern?.OnSuccessfulEvents -= ClearCurrentRunningPattern;
        _currentRunningPattern?.OnFailEvents -= ClearCurrentRunningPattern;
        _currentRunningPattern = null;
    }

    public bool HasPatternRunning() => _currentRunningPattern.IsAlive();

    /// <summary>Adds a decoy somewhere behind a pattern's own widgets. The pattern neither counts it nor waits for it.</summary>
    public void AddScaredWIdget(BaseIAWidget? parentWidget, string name)
    {
        var place = new Vector2(Rng.Play.Range(ScaredAreaMin.X, ScaredAreaMax.X), Rng.Play.Range(ScaredAreaMin.Y, ScaredAreaMax.Y));
        if (!parentWidget.IsAlive() || FindTemplate(name) is not { } template)
        {
            return;
        }

        Transform[] backToFront = [.. parentWidget.Transform.Children.OrderBy(child => child.Get<BaseIAWidget>() != null)];
        template.Spawn(parentWidget.Transform).Require<UiRect>().AnchoredPosition = place;
        foreach (Transform child in backToFront)
        {
            child.SiblingIndex = int.MaxValue;
        }
    }

    private Template? FindTemplate(string name)
    {
        Template? template = Table.GetPrefab(name);
        if (template == null)
        {
            Log.Error($"{Table.Name} doesn't have the pattern '{name}'.");
        }

        return template;
    }
}
