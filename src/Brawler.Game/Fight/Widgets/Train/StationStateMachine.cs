namespace Brawler.Game.Fight.Widgets;

/// <summary>Judges a station. Its window is narrow already, so every hit is perfect.</summary>
public sealed class StationStateMachine : VisualStateMachine
{
    public override void Begin()
    {
        RailRoadButton station = Require<RailRoadButton>();
        JudgeAtHit(station, _ =>
        {
            station.PlayButtonSonelEvent();
            station.AddPerfectTIAPoints();
        });
    }
}
