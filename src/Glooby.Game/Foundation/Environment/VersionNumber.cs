using System.Reflection;

namespace Glooby.Game.Foundation.Environment;

/// <summary>The build's version and the source revision it was built from.</summary>
public static partial class VersionNumber
{
    public const string Version_Major = "1";
    public const string Version_Minor = "1";
    public const string BuildDate = "2021-10-26 14:07";

    /// <summary>The revision the build tools stamp after the '+' of the informational version; empty when none was.</summary>
    public static readonly string SSH_ID = RevisionOf(typeof(VersionNumber).Assembly);

    /// <summary>The text a version label shows: the version, a line break, the revision.</summary>
    public static string DisplayText => "v" + Version_Major + "." + Version_Minor + "\n" + SSH_ID;

    private static string RevisionOf(Assembly assembly)
    {
        string? informational = assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion;
        int plus = informational?.IndexOf('+') ?? -1;
        return plus < 0 ? "" : informational![(plus + 1)..];
    }
}
