using System.Globalization;

namespace Brawler.Game.Animation;

/// <summary>The animator's ids of every parameter and tag that code names, so that no text is hashed during play.</summary>
public sealed partial class HashIDs : Component
{
    private static readonly Dictionary<string, int> HashIdMap = [];

    /// <summary>The id of a name outside the table.</summary>
    public static int GetHashId(string id) => HashIdMap.TryGetValue(id, out int hash) ? hash : HashIdMap[id] = NameHash.Of(id);

    /// <summary>Sets a parameter from a value's text: a whole number, a number, a bool, "TriggerOn" or "TriggerOff".</summary>
    public static void SetParameter(Animator animator, string name, object value)
    {
        string text = Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
        if (int.TryParse(text, CultureInfo.InvariantCulture, out int whole))
        {
            animator.SetInt(name, whole);
        }
        else if (float.TryParse(text, CultureInfo.InvariantCulture, out float number))
        {
            animator.SetFloat(name, number);
        }
        else if (bool.TryParse(text, out bool on))
        {
            animator.SetBool(name, on);
        }
        else if (text.Equals("TriggerOff", StringComparison.OrdinalIgnoreCase))
        {
            animator.ResetTrigger(name);
        }
        else if (text.Equals("TriggerOn", StringComparison.OrdinalIgnoreCase))
        {
            animator.SetTrigger(name);
        }
        else
        {
            Log.Info("Why?");
            Log.Info($"Try set parameter: {name}:{text}");
        }
    }
}

/// <summary>Parameters that are set by name.</summary>
public static class AnimatorParameters
{
    public const string ENEMY_TYPE = "EnemyType";
}
