namespace Brawler.Game.Fight.Widgets;

/// <summary>Shows a widget's place in the order. It reports no outcome, so a pattern must not have one as a step.</summary>
public sealed class NumericalOrderLabel : BaseIAWidget
{
    internal Label _label = null!;
    internal int _number = 0;
    internal Color _color = Color.White;

    public override void Initial()
    {
        base.Initial();
        _label.Text = "";
    }

    public override void StartRunning()
    {
        _label.Text = $"{_number}";
        _label.Color = _color;
    }
}
