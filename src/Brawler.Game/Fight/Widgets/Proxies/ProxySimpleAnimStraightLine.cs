namespace Brawler.Game.Fight.Widgets;

/// <summary>A step that draws a line. It needs end rectangles of its own, because the line moves them.</summary>
public sealed class ProxySimpleAnimStraightLine : BaseProxyIAWidget
{
    internal float _animFadeInDuration = 0.5f;
    internal float _animFadeOutDuration = 0.25f;
    internal UiRect _rtEnd = null!;
    internal UiRect _rtStart = null!;
    internal bool _doFadeOutOnFailed = false;

    public override void InitialGameObject(SceneObject created)
    {
        base.InitialGameObject(created);
        if (CreatedAs<SimpleAnimStraightLine>() is { } line)
        {
            line.Initial();
            line.RtEnd = _rtEnd;
            line.RtStart = _rtStart;
            line.FadeOutOnFailed = _doFadeOutOnFailed;
            line.AnimFadeInDuration = _animFadeInDuration;
            line.AnimFadeOutDuration = _animFadeOutDuration;
        }
    }
}
