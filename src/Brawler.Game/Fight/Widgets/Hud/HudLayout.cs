namespace Brawler.Game.Fight.Widgets;

/// <summary>Keeps the HUD near the action on screens that are taller than 16:9, and finds it from the world.</summary>
internal static class HudLayout
{
    /// <summary>How far in front of the camera flying icons meet the HUD.</summary>
    private const float FlightDepth = 75;

    /// <summary>How far a piece at the top or bottom edge moves inwards on this screen.</summary>
    public static float Inset => !QuillmooreParameter.Instance.UsingParam.EnablePartialUIPositionChange
        ? 0
        : UIResolutionMgr.Instance.NowResolution switch
        {
            eResolutionType.eRESOLUTION_16X10 => 25,
            eResolutionType.eRESOLUTION_4X3 => 125,
            _ => 0,
        };

    public static void RaiseOnTallScreens(UiRect rect) => rect.AnchoredPosition += new Vector2(0, Inset);

    public static void LowerOnTallScreens(UiRect rect) => rect.AnchoredPosition -= new Vector2(0, Inset);

    /// <summary>The point in the world that lies behind a piece of the HUD.</summary>
    public static Vector3 WorldPointBehind(Transform piece) => Camera.Main!.ScreenToWorld(piece.Position.WithZ(FlightDepth));
}
