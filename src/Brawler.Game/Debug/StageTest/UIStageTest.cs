namespace Brawler.Game.Debug;

/// <summary>A fixed panel of stage buttons that opens the developer fight at once, on the stage that a button's name gives.</summary>
public sealed class UIStageTest : Component
{
    private const string Prefix = "btn_Stage";

    internal Button[] btn_Stage = [];

    private readonly List<(Button Button, Action Click)> bindings = [];

    public static UIStageTest Instance { get; private set; } = null!;

    /// <summary>"btn_Stage1" gives "Stage001", and "btn_Stage12" "Stage0012".</summary>
    public static string StageIdOf(string buttonName) => "Stage00" + buttonName.Replace(Prefix, "", StringComparison.Ordinal);

    public void ClickStage(SceneObject button)
    {
        StageDataMgr.Instance.NowStageID = StageIdOf(button.Name);
        SceneLoader.Load(SceneNames.DiffEnemy);
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnEnable()
    {
        foreach (Button button in btn_Stage)
        {
            Action click = () => ClickStage(button.Owner);
            button.Clicked += click;
            bindings.Add((button, click));
        }
    }

    protected override void OnDisable()
    {
        bindings.ForEach(binding => binding.Button.Clicked -= binding.Click);
        bindings.Clear();
    }
}
