using System.Diagnostics;
using System.Globalization;
using Glooby.Engine.Storage;

/// <summary>
/// Lets the test assembly run as a child process that saves preferences without pause until it is killed.
/// The runtime calls this before the assembly's (empty) entry point when the assembly is named as a
/// start-up hook; without the folder variable it does nothing.
/// </summary>
internal static class StartupHook
{
    public const string FolderVariable = "GLOOBY_SAVE_LOOP_FOLDER";
    public const string ReadyLine = "ready";
    public const string SavingLine = "saving";

    public static void Initialize()
    {
        string? folder = Environment.GetEnvironmentVariable(FolderVariable);
        if (folder is null) return;
        using DataFolderLock? held = DataFolderLock.TryAcquire(folder, out string refusal);
        if (held is null)
        {
            Console.Error.WriteLine(refusal);
            Environment.Exit(3);
        }
        PreferenceStore store = PreferenceStore.Open(folder);
        int count = store.GetInt(SaveLoopState.CountKey);
        Console.WriteLine(ReadyLine);
        Console.Out.Flush();
        bool told = false;
        while (true)
        {
            count++;
            SaveLoopState.Write(store, count);
            if (!store.Save()) Environment.Exit(4);
            if (told) continue;
            // The parent waits for the first save, so a busy machine cannot kill a child that never saved.
            Console.WriteLine(SavingLine);
            Console.Out.Flush();
            told = true;
        }
    }

    /// <summary>Starts the test assembly as a save loop on <paramref name="folder"/> and waits until it has saved once.</summary>
    public static Process StartSaveLoop(string folder)
    {
        string assembly = typeof(StartupHook).Assembly.Location;
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add("exec");
        start.ArgumentList.Add(assembly);
        start.Environment["DOTNET_STARTUP_HOOKS"] = assembly;
        start.Environment[FolderVariable] = folder;
        Process process = Process.Start(start)!;
        string? line = process.StandardOutput.ReadLine();
        if (line == ReadyLine) line = process.StandardOutput.ReadLine() == SavingLine ? ReadyLine : line;
        if (line != ReadyLine)
            throw new InvalidOperationException(string.Create(CultureInfo.InvariantCulture,
                $"The save loop did not start (exit {(process.WaitForExit(5000) ? process.ExitCode : -1)}): {line} {process.StandardError.ReadToEnd()}"));
        return process;
    }
}
