using System.Diagnostics;

namespace Glooby.Desktop.Tests;

/// <summary>The check the start scripts make for the window's libraries, run as ./play runs it (pipefail on).</summary>
public class SetupScriptTests
{
    [Fact]
    public void The_library_check_gives_the_same_answer_every_time()
    {
        if (!OperatingSystem.IsLinux()) return;
        // The installer is stood in by a line naming what it was asked for, so every answer can be compared.
        const string script = "set -euo pipefail; source .ci/require.sh; apt_install() { echo \"asked for: $*\"; };"
            + " for i in $(seq 30); do require_runtime_libs; echo done; done";
        // The test host ignores the broken-pipe signal and its children inherit that; a terminal does not,
        // so the shell is started with the signal's default restored.
        if (!File.Exists("/usr/bin/perl")) return;
        var start = new ProcessStartInfo("/usr/bin/perl") { WorkingDirectory = RepositoryRoot(), RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var arg in new[] { "-e", "$SIG{PIPE} = 'DEFAULT'; exec @ARGV", "bash", "-c", script }) start.ArgumentList.Add(arg);
        using var bash = Process.Start(start)!;
        string output = bash.StandardOutput.ReadToEnd();
        bash.WaitForExit();
        Assert.Equal(0, bash.ExitCode);
        // Each run's answer is what it asked to install: nothing at all where everything is there.
        var answers = output.Split("done\n")[..^1];
        Assert.Equal(30, answers.Length);
        Assert.All(answers, a => Assert.Equal(answers[0], a));
    }

    private static string RepositoryRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Glooby3.slnx"))) return dir.FullName;
        throw new DirectoryNotFoundException("Glooby3.slnx not found above " + AppContext.BaseDirectory);
    }
}
