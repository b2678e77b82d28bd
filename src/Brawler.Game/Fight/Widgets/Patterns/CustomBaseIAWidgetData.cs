namespace Brawler.Game.Fight.Widgets;

/// <summary>One step of a pattern.</summary>
public sealed class CustomBaseIAWidgetData(BaseIAWidget widget, float offset)
{
    public BaseIAWidget IAWidget { get; } = widget;

    /// <summary>Seconds from the last step's success, or from the start of a simultaneous pattern, to this step's start.</summary>
    public float CustomSequenceOffset { get; set; } = offset;
}
