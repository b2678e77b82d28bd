namespace Brawler.Game.Fight.Widgets;

/// <summary>Turns a kind of hit message into its text, colour and sound.</summary>
public static class HitMessageHandler
{
    private static readonly Dictionary<eHitMessage, Color> Colors = new()
    {
        [eHitMessage.NONE] = Color.White,
        [eHitMessage.PERFECT] = new Color(1, 0, 1, 1),
    };

    public static void Process(eHitMessage eMsg, out string message, out Color colour)
    {
        colour = Colors[eMsg];
        message = "";
        if (eMsg == eHitMessage.PERFECT)
        {
            Ui.Audio.PlayOneShot(Ui.Sounds.AttackPerfectEvent);
            message = Ui.Text("Str_InLevel_01");
        }
    }
}

/// <summary>The kinds of hit message.</summary>
public enum eHitMessage
{
    NONE = 0,
    PERFECT = 1,
}
