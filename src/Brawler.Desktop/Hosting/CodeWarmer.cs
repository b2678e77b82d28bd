using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Runtime.CompilerServices;
using System.Threading;

namespace Brawler.Desktop.Hosting;

/// <summary>
/// Compiles the game's code on a background thread while the boot and splash cards show, so that the first frame of a
/// scene does not pay for compiling what it runs for the first time; code compiled ahead is left as it is.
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
        // An assembly compiled ahead has its code already: warming it would only load every type and entry point it has,
        // some 15 MiB that the game keeps to its end, for what each scene's first frames find for themselves in a moment.
        if (IsCompiledAhead(assembly) || !assembly.TryGetRawMetadata(out byte* blob, out int length))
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

    private static bool IsCompiledAhead(Assembly assembly)
    {
        using var image = new PEReader(File.OpenRead(assembly.Location));
        return image.PEHeaders.CorHeader?.ManagedNativeHeaderDirectory.Size > 0;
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
