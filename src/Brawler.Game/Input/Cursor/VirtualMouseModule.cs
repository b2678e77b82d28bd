namespace Brawler.Game.Input;

/// <summary>A mouse for the menus that is moved and clicked by code. It starts switched off.</summary>
public sealed class VirtualMouseModule : Component
{
    private static VirtualMouseModule? ms_Instance;

    private Vector2 m_cursorPos;
    private bool m_fakeClick;
    private bool _clickedThisFrame;

    public bool Enable { get; private set; }

    public static VirtualMouseModule Get() => InputHost.FindOrAdd(ref ms_Instance);

    public void ToggleEnable()
    {
        Enable = !Enable;
        if (Enable)
        {
            Activate();
            ControllerCursorResourceInstnace.Get()?.Activate();
        }
        else
        {
            Deactivate();
            ControllerCursorResourceInstnace.Get()?.Deactivate();
        }
    }

    /// <summary>Takes the real mouse's place in the menus, without showing the cursor.</summary>
    public void Activate() => UiInput.VirtualMouse = Process;

    public void Deactivate()
    {
        if (UiInput.VirtualMouse == Process)
        {
            UiInput.VirtualMouse = null;
        }
    }

    /// <summary>Moves the cursor to a point in canvas units from the bottom left.</summary>
    public void UpdateCursorPosition(Vector2 position)
    {
        m_cursorPos = position;
        ControllerCursorResourceInstnace.Get()?.Require<UiRect>().AnchoredPosition = position;
    }

    public Vector2 getCursorPos() => m_cursorPos;

    /// <summary>Makes one whole click under the cursor in the next frame.</summary>
    public void FakeLeftClick() => m_fakeClick = true;

    public bool GetButtonPressedThisFrame(int button) => (button == 0 && _clickedThisFrame) || RawInput.MouseButton(button).WasPressed;

    protected override void OnCreate() => InputHost.Claim(ref ms_Instance, this);

    protected override void OnDestroy() => Deactivate();

    private (Vector2 Position, bool Clicks) Process()
    {
        (_clickedThisFrame, m_fakeClick) = (m_fakeClick, false);
        float width = ControllerCursorResourceInstnace.Get()?.UsingCanvas?.Rect.Size.X ?? Screen.Width;
        return (m_cursorPos * Screen.Width / width, _clickedThisFrame);
    }
}
