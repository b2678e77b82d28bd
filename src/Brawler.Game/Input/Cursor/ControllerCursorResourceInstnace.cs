namespace Brawler.Game.Input;

/// <summary>The picture of the virtual mouse's cursor.</summary>
public sealed class ControllerCursorResourceInstnace : Component
{
    public const string TemplatePath = "Controller/FakeCursor";

    private static ControllerCursorResourceInstnace? ms_Instance;

    private Image? _cursorImage;

    public Canvas? UsingCanvas => GetInParent<Canvas>();

    /// <summary>The cursor, which is made hidden on the first screen canvas; null in a scene that has none.</summary>
    public static ControllerCursorResourceInstnace? Get()
    {
        if (!ms_Instance.IsAlive() && World.FindAll<Canvas>().FirstOrDefault(canvas => !canvas.IsInWorld) is { } screen)
        {
            ms_Instance = Assets.Load<Template>(TemplatePath)?.Spawn(screen).Get<ControllerCursorResourceInstnace>();
            ms_Instance?.Deactivate();
        }

        return ms_Instance.OrNull();
    }

    public void Initial()
    {
        Transform.LocalScale = Vector3.One;
        _cursorImage = GetInChildren<Image>();
    }

    public void Activate() => Show(true);

    public void Deactivate() => Show(false);

    protected override void OnCreate() => InputHost.Claim(ref ms_Instance, this);

    private void Show(bool shown)
    {
        if (_cursorImage == null)
        {
            Initial();
        }

        _cursorImage?.Owner.SetActive(shown);
    }
}
