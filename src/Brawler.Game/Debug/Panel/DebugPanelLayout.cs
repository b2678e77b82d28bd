namespace Brawler.Game.Debug;

/// <summary>
/// Lowers the panel's upper pieces on screens narrower than 16:9, where the HUD is drawn larger and lower, so that they stay
/// clear of it; on 4:3, where the switch is lifted highest, moves the pieces above it aside.
/// </summary>
public sealed class DebugPanelLayout : Component
{
    internal UiRect[] _lowered = [];

    /// <summary>Pieces that move left on 4:3, each by its own distance: those above the switch by its width and a margin.</summary>
    internal (UiRect Piece, float Left)[] _aside = [];

    /// <summary>How far the pieces go down on a screen of this shape.</summary>
    public static float DropFor(eResolutionType shape) => shape switch
    {
        eResolutionType.eRESOLUTION_16X10 => 20,
        eResolutionType.eRESOLUTION_4X3 => 50,
        _ => 0,
    };

    protected override void OnStart()
    {
        if (!QuillmooreParameter.Instance.UsingParam.EnablePartialUIPositionChange || UIResolutionMgr.Instance.OrNull() is not { } layout)
        {
            return;
        }

        foreach (UiRect piece in _lowered)
        {
            piece.AnchoredPosition -= new Vector2(0, DropFor(layout.NowResolution));
        }

        if (layout.NowResolution == eResolutionType.eRESOLUTION_4X3)
        {
            foreach ((UiRect piece, float left) in _aside)
            {
                piece.AnchoredPosition -= new Vector2(left, 0);
            }
        }
    }
}
