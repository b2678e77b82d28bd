namespace Brawler.Game.Legacy;

/// <summary>The flat map's window of district buttons, which tells whoever listens which district is entered and left.</summary>
public sealed class UIStageSelect : Component
{
    internal SceneObject win_StageSelect = null!;
    internal Button[] btn_World = [];

    private readonly List<Action> listeners = [];

    /// <summary>Raised with the index of the district button clicked.</summary>
    public static event Action<int>? EnterDistrictMapEvents;

    public static event Action? ExitDistrictMapEvents;

    public static UIStageSelect Instance { get; private set; } = null!;

    public void ClickWorld(Button button)
    {
        int index = Array.IndexOf(btn_World, button);
        UIActive(false);
        EnterDistrictMapEvents?.Invoke(index);
    }

    /// <summary>Shows or hides the window; showing it means the district map was left.</summary>
    public void UIActive(bool active)
    {
        win_StageSelect.SetActive(active);
        if (active)
        {
            ExitDistrictMapEvents?.Invoke();
        }
    }

    protected override void OnCreate()
    {
        Instance = this;
        win_StageSelect.SetActive(SceneLoader.ActiveScene != SceneNames.WorldMap);
    }

    protected override void OnEnable()
    {
        foreach (Button button in btn_World)
        {
            Action click = () => ClickWorld(button);
            listeners.Add(click);
            button.Clicked += click;
        }
    }

    protected override void OnDisable()
    {
        foreach (var (button, click) in btn_World.Zip(listeners))
        {
            button.Clicked -= click;
        }

        listeners.Clear();
    }
}
