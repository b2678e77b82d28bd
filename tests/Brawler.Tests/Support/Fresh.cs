using System.Diagnostics;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Brawler.Tests;

/// <summary>
/// Runs a test's body in a process of its own, because the engine and the game keep their state in statics. The body may
/// capture plain values, such as a theory's arguments. It fails if it throws, or if the game logs an error that the test has not
/// asked for through <see cref="ExpectError"/>.
/// </summary>
internal static class Fresh
{
    /// <summary>Long enough for the longest test on a machine that others load too, short of a hang.</summary>
    private static readonly TimeSpan Hung = TimeSpan.FromMinutes(15);
    private static readonly List<string> Errors = [];

    public static void Run(Action body)
    {
        string[] arguments = [typeof(Fresh).Assembly.Location, $"{body.Method.MetadataToken}", Pack(body.Target).ToJsonString()];
        using Process process = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardError = true })!;
        Task<string> complaints = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(Hung))
        {
            process.Kill(entireProcessTree: true);
            Assert.Fail("The test's process hung.");
        }

        Assert.True(process.ExitCode == 0, complaints.Result);
    }

    /// <summary>Asserts that an error with this text has been logged, and forgives it.</summary>
    public static void ExpectError(string text) =>
        Assert.True(Errors.RemoveAll(error => error.Contains(text)) > 0, $"No error says \"{text}\". There are: {string.Join('\n', Errors)}");

    private static int Main(string[] arguments)
    {
        Log.Written += (level, message) =>
        {
            if (level == LogLevel.Error)
            {
                Errors.Add(message);
            }
        };

        // A window test judges the first frame of a whole scene, which a loaded machine may take more than the game's hold to build.
        Brawler.Desktop.Rendering.FrameRenderer.LongestHold = Patience.Long;
        MethodBase body = typeof(Fresh).Module.ResolveMethod(int.Parse(arguments[0]))!;
        try
        {
            body.Invoke(body.IsStatic ? null : Unpack(body.DeclaringType!, JsonNode.Parse(arguments[1])!), []);
        }
        catch (TargetInvocationException failure)
        {
            Errors.Add(failure.InnerException!.ToString());
        }

        Console.Error.WriteLine(string.Join('\n', Errors.Distinct()));
        return Errors.Count == 0 ? 0 : 1;
    }

    /// <summary>The compiler keeps captured values in public fields, and links to outer scopes and to the test under names with "&lt;".</summary>
    private static JsonObject Pack(object? closure) => new((closure?.GetType().GetFields() ?? []).Where(field => !field.IsStatic)
        .Where(field => !field.FieldType.IsAssignableTo(typeof(Delegate)))
        .Select(field => KeyValuePair.Create(
            field.Name, field.Name.Contains('<') ? Pack(field.GetValue(closure)) : JsonSerializer.SerializeToNode(field.GetValue(closure)))));

    private static object Unpack(Type type, JsonNode values)
    {
        object closure = Activator.CreateInstance(type, nonPublic: true)!;
        foreach (var (name, value) in values.AsObject())
        {
            FieldInfo field = type.GetField(name)!;
            field.SetValue(closure, name.Contains('<') ? Unpack(field.FieldType, value!) : value.Deserialize(field.FieldType));
        }

        return closure;
    }
}
