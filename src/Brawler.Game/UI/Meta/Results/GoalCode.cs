namespace Brawler.Game.UI.Meta;

/// <summary>A stage's record of goals or bonus objectives: one character for each, "1" once it has been met in any play.</summary>
public static class GoalCode
{
    public const string AllMet = "111";

    public static bool IsMet(string code, int index) => index < code.Length && code[index] != '0';

    public static int Count(string code) => code.Count(mark => mark == '1');

    /// <summary>The code after a play that met the flagged goals.</summary>
    public static string Merge(string code, IEnumerable<bool> metNow) =>
        string.Concat(metNow.Select((met, index) => met || IsMet(code, index) ? '1' : '0'));
}
