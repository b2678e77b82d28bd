using System.Reflection;
using System.Runtime.CompilerServices;
using System.Threading;

namespace Brawler.Desktop.Hosting;

/// <summary>
/// Compiles the game's code on a background thread while the boot and splash cards show, so that the first frame of a
/// scene does not pay for compiling what it runs for the first time.
/// </summary>
internal static class CodeWarmer
{
    private const BindingFlags Declared =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    private static bool isStarted;

    /// <summary>Starts after the first frame has been shown, which it would otherwise delay.</summary>
    public static void StartOnce()
    {
        if (isStarted)
        {
            return;
        }

        isStarted = true;
        var thread = new Thread(WarmAll) { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "Code warmer" };
        thread.Start();
    }

    private static void WarmAll()
    {
        foreach (Assembly assembly in new[] { typeof(GameHost), typeof(Brawler.Content.GameContent), typeof(Brawler.Game.UI.Flow.SceneNames), typeof(GameLoop) }
                     .Select(type => type.Assembly))
        {
            foreach (Type type in assembly.GetTypes().Where(static type => !type.ContainsGenericParameters))
            {
                foreach (MethodBase method in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
                {
                    Warm(method);
                }
            }
        }
    }

    private static void Warm(MethodBase method)
    {
        if (method.IsAbstract || method.ContainsGenericParameters || method.GetMethodBody() is null)
        {
            return;
        }

        try
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
        catch (Exception exception) when (exception is ArgumentException or BadImageFormatException or TypeLoadException)
        {
            // Some methods cannot be compiled ahead, such as those that a runtime stub stands for; they compile when first run.
        }
    }
}
