using System.Diagnostics;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Tarvold.Harness;

/// <summary>
/// A game to be played in a process of its own, since the client's state is static. The script travels as the token of
/// its method and the values that it captured, which therefore must be plain data.
/// </summary>
sealed record Script(GameStart Start, string Assembly, int Method, Dictionary<string, JsonElement> Captured)
{
    const BindingFlags InstanceFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    static readonly JsonSerializerOptions json = new() { IncludeFields = true };

    public static Script Of(GameStart start, Action<Game> play) => new(
        start,
        play.Method.Module.Assembly.Location,
        play.Method.MetadataToken,
        FieldsOf(play.Target?.GetType()).ToDictionary(
            field => field.Name,
            field => JsonSerializer.SerializeToElement(field.GetValue(play.Target), field.FieldType, json)));

    public void RunInNewProcess()
    {
        using var process = Begin(isListenedTo: false);
        var complaint = process.StandardError.ReadToEndAsync();
        var hasEnded = process.WaitForExit(Start.TimeLimit);
        if (!hasEnded)
            process.Kill();
        if (!hasEnded || process.ExitCode != 0)
            throw new DriverException(hasEnded ? complaint.Result : $"The game did not end within {Start.TimeLimit}.");
    }

    public Process Begin(bool isListenedTo)
    {
        var start = StartInfo();
        start.RedirectStandardOutput = isListenedTo;
        var process = Process.Start(start) ?? throw new InvalidOperationException("No process started.");
        using var input = process.StandardInput;
        input.Write(JsonSerializer.Serialize(this, json));
        return process;
    }

    static int Main()
    {
        try
        {
            var script = JsonSerializer.Deserialize<Script>(Console.In.ReadToEnd(), json)
                ?? throw new InvalidOperationException("No script was given.");
            Game.PlayHere(script.Start, script.Revive());
            return 0;
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine(failure is DriverException ? failure.Message : failure);
            return 1;
        }
    }

    /// <summary>The compiler keeps cached lambdas beside the captured values; those stay behind.</summary>
    static IEnumerable<FieldInfo> FieldsOf(Type? closure) =>
        closure?.GetFields(InstanceFields).Where(field => !field.FieldType.IsAssignableTo(typeof(Delegate))) ?? [];

    ProcessStartInfo StartInfo() => new(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
    {
        ArgumentList =
        {
            "exec",
            "--runtimeconfig", Path.ChangeExtension(Assembly, "runtimeconfig.json"),
            "--depsfile", Path.ChangeExtension(Assembly, "deps.json"),
            typeof(Script).Assembly.Location,
        },
        // A game is over before profile-guided compiling or a background collector could pay.
        Environment = { ["DOTNET_TieredPGO"] = "0", ["DOTNET_gcConcurrent"] = "0" },
        RedirectStandardInput = true,
        RedirectStandardError = true,
    };

    Action<Game> Revive()
    {
        var module = System.Reflection.Assembly.LoadFrom(Assembly).ManifestModule;
        if (module.ResolveMethod(Method) is not MethodInfo { DeclaringType: { } owner } method)
            throw new InvalidOperationException("The script's method is gone.");
        var closure = method.IsStatic ? null : RuntimeHelpers.GetUninitializedObject(owner);
        foreach (var field in FieldsOf(closure?.GetType()))
            field.SetValue(closure, Captured[field.Name].Deserialize(field.FieldType, json));
        return method.CreateDelegate<Action<Game>>(closure);
    }
}
