namespace Brawler.Game.Input;

/// <summary>Where the input services live, and how each stays the only one of its kind.</summary>
internal static class InputHost
{
    public const string GlobalName = "GlobalManager";

    public static SceneObject Named(string name) => World.Find(name) ?? new SceneObject(name);

    /// <summary>The known service, else one in the loaded scenes, else a new one on the global manager's object.</summary>
    public static T FindOrAdd<T>(ref T? instance)
        where T : Component, new() =>
        instance = instance.OrNull() ?? World.FindAny<T>() ?? Named(GlobalName).Add<T>();

    /// <summary>Makes the first service of a kind the instance; a later copy destroys itself and gets false.</summary>
    public static bool Claim<T>(ref T? instance, T candidate)
        where T : Component
    {
        if (instance.IsAlive() && instance != candidate)
        {
            candidate.Destroy();
            return false;
        }

        instance = candidate;
        return true;
    }
}
