namespace Brawler.Game.Tutorial;

/// <summary>Types its label's message in letter by letter, in real time, so that it goes on while the fight is paused.</summary>
public sealed class BrambixTeleType : Component
{
    internal bool EnablePopIn = false;

    /// <summary>Seconds for each character.</summary>
    internal float PopInSpeed = 0.02f;

    private Routine? _typing;

    public void SetMsg(string msg)
    {
        if (!EnablePopIn)
        {
            return;
        }

        Label label = Require<Label>();
        label.Text = msg;
        label.Wraps = true;
        label.Align = Align.Left;
        StopRoutine(_typing);
        _typing = StartRoutine(StartPop(label));
    }

    /// <summary>Goes by the clock, because a frame lasts longer than a character.</summary>
    private IEnumerator<Wait> StartPop(Label label)
    {
        float start = Time.UnscaledNow;
        for (label.VisibleCharacters = 0; label.VisibleCharacters < label.CharacterCount;)
        {
            yield return Wait.Frame;
            label.VisibleCharacters = (int)((Time.UnscaledNow - start) / PopInSpeed);
        }
    }
}
