/*
 * Parses the command line and runs one session of the game, with the result of Run becoming the
 * exit code: 1 when there is no display, the data folder is refused or the window cannot open, 0
 * once the host's loop returns. Run takes its resources in order, and its using locals release
 * them in reverse: window, sound, log, then folder lock.
 */
using System.CommandLine;
using System.Globalization;
using Glooby.Content;
using Glooby.Desktop.Platform;
using Glooby.Engine.Diagnostics;
using Glooby.Engine.Scenes;
using Glooby.Engine.Storage;

namespace Glooby.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        // The default covers threads started later and the next line this one, so numbers and
        // dates format alike whatever the player's locale.
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

        var dataDir = new Option<string?>("--data-dir") { Description = "Folder for saves, the log and screenshots." };
        var developer = new Option<bool>("--developer") { Description = "Developer keys and the debug panel." };
        var root = new RootCommand("Glooby 3: rebuild the beans' town, one minigame at a time.") { dataDir, developer };
        root.SetAction(result => Run(result.GetValue(dataDir), result.GetValue(developer)));
        return root.Parse(args).Invoke();
    }

    /// <summary>The game's window, or null (with the one line to tell the player) when the display gives none.</summary>
    private static DesktopHost? OpenWindow(World world, bool developer)
    {
        try
        {
            return new DesktopHost(world, "Glooby 3") { Developer = developer };
        }
        catch (WindowUnavailableException e)
        {
            Console.Error.WriteLine(e.Message);
            return null;
        }
    }

    private static int Run(string? dataDir, bool developer)
    {
        if (DisplayCheck.Problem() is { } problem)
        {
            Console.Error.WriteLine(problem);
            return 1;
        }
        GameContent.StartPreparing();
        var folder = DataFolder.Resolve(dataDir);
        using var instance = DataFolderLock.TryAcquire(folder, out var refusal);
        if (instance is null)
        {
            Console.Error.WriteLine(refusal);
            return 1;
        }
        // Opened only after the lock is held, because opening empties the existing log.
        using var logFile = LogFile.Open(Path.Combine(folder, "glooby3.log"));
        using var sound = new Audio.RaylibAudioOutput();
        var world = new World(new WorldOptions { Seed = Environment.TickCount, DataFolder = folder, Developer = developer, AudioOutput = sound });
        using var host = OpenWindow(world, developer);
        // OpenWindow has already printed the reason; returning here still disposes the sound, log
        // and lock.
        if (host is null) return 1;
        // These process-wide hooks are set before Boot, so content started there already finds the
        // screen, capture and save folder.
        Game.Foundation.Platform.LocalDevice.ScreenCapture = new WindowScreenCapture(host);
        Game.Foundation.Platform.LocalDevice.Display.Screen = world.Screen;
        Game.Foundation.SaveData.DataIOUtility.PersistentDataFolder = folder;
        GameContent.Boot(world);
        host.Run();
        return 0;
    }
}
