namespace Glooby.Game.Core.Config;

/// <summary>The remote-variable family: the table in force is <see cref="Active"/>.</summary>
public static partial class RQV
{
    private static Config? active;

    /// <summary>The remote table of this run, read on first use unless the analytics set-up made it first.</summary>
    public static Config Active
    {
        get => active ??= new Config(false);
        set => active = value;
    }

    internal static void ResetForTests() => active = null;
}
