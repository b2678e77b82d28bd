using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Runtime.CompilerServices;
using System.Threading;

namespace Brawler.Desktop.Hosting;

/// <summary>
/// Compiles the game's code on a background thread while the boot and splash cards show, so that the first frame of a
/// scene does not pay for compiling what it runs for the first time.
/// </summary>
/// <remarks>
/// The methods are found in the assemblies' metadata rather than through reflection, which would make and keep an object
/// for every method and type of the game at the moment the splash holds the most.
/// </remarks>
internal static class CodeWarmer
{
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
            Warm(assembly);
        }
    }

    private static unsafe void Warm(Assembly assembly)
    {
        if (!assembly.TryGetRawMetadata(out byte* blob, out int length))
        {
            return;
        }

        var reader = new MetadataReader(blob, length);
        ModuleHandle module = assembly.ManifestModule.ModuleHandle;
        foreach (TypeDefinitionHandle typeHandle in reader.TypeDefinitions)
        {
            // A generic type's methods, and those of the types nested in it, are compiled for each of its instances.
            if (reader.GetTypeDefinition(typeHandle) is var type && type.GetGenericParameters().Count > 0)
            {
                continue;
            }

            foreach (MethodDefinitionHandle methodHandle in type.GetMethods())
            {
                MethodDefinition method = reader.GetMethodDefinition(methodHandle);
                if (method.RelativeVirtualAddress != 0 && method.GetGenericParameters().Count == 0)
                {
                    Warm(module, MetadataTokens.GetToken(methodHandle));
                }
            }
        }
    }

    private static void Warm(ModuleHandle module, int token)
    {
        try
        {
            RuntimeHelpers.PrepareMethod(module.ResolveMethodHandle(token));
        }
        catch (Exception exception) when (exception is ArgumentException or BadImageFormatException or TypeLoadException)
        {
            // Some methods cannot be compiled ahead, such as those that a runtime stub stands for; they compile when first run.
        }
    }
}
