using System.Reflection;

namespace Brawler.Engine.Scenes;

/// <summary>
/// Calls a method by name on every component of an object that has one, taking no argument or the one given, as older
/// components expect of their neighbours. Nothing happens where nobody has such a method, unless a receiver is required.
/// </summary>
public static class Messages
{
    private const BindingFlags Any = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
    private static readonly Dictionary<(Type, string), MethodInfo?> Methods = [];

    /// <returns>How many components heard it.</returns>
    public static int Send(SceneObject target, string name, object? argument = null, bool requireReceiver = false)
    {
        int heard = 0;
        foreach (Component component in target.Components.ToArray())
        {
            if (component.IsDestroyed || Find(component.GetType(), name) is not { } method)
            {
                continue;
            }

            method.Invoke(component, method.GetParameters().Length == 0 ? [] : [argument]);
            heard++;
        }

        if (heard == 0 && requireReceiver)
        {
            Log.Error($"\"{name}\" sent to {target.Path} has no receiver.");
        }

        return heard;
    }

    private static MethodInfo? Find(Type type, string name)
    {
        if (!Methods.TryGetValue((type, name), out MethodInfo? method))
        {
            method = Methods[(type, name)] = type.GetMethods(Any).FirstOrDefault(candidate => candidate.Name == name && candidate.GetParameters().Length <= 1);
        }

        return method;
    }
}
