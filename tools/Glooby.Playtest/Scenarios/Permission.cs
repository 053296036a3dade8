/*
 * Plays the storage permission dialogue three times on a fake device: refused and then quit,
 * cancelled twice, and granted. MakeWorld puts the fakes into the static LocalDevice before a
 * world is built, and Play decides the device's answer through the grant field, followed by a
 * restart. Because LocalDevice outlives a world, Play resets it at its end so that the fakes do
 * not reach whatever runs next.
 */
using Glooby.Engine.Scenes;
using Glooby.Game.Core.Managers;
using Glooby.Game.Foundation.Platform;
using Glooby.Playtest.Driving;

namespace Glooby.Playtest.Scenarios;

/// <summary>
/// The storage permission dialogue, on a device whose data file cannot be read: once granted (the game
/// goes on), and once refused (the only way out is to quit).
/// </summary>
public sealed class Permission : Scenario
{
    public override string Name => "permission";
    public override string Summary => "the permission dialogue: a grant starts the game, a refusal quits";

    private sealed class UnreadableFile : IExpansionFilePlugin
    {
        public bool CanReadObb(bool primaryOnly) => false;
        public string GetPrimaryObbPath() => "";
        public string[]? GetAllObbPaths() => null;
    }

    /// <summary>
    /// Copied into LocalPermissions when a world is made, so a new value takes effect with the next
    /// Restart, not in the running game.
    /// </summary>
    private bool grant;

    public override World MakeWorld(WorldOptions options)
    {
        LocalDevice.Reset();
        // Both fakes must be in place before the base class builds the world, so that start-up
        // already meets the unreadable file and the missing permission.
        LocalDevice.ExpansionFile = new UnreadableFile();
        LocalDevice.Permissions = new LocalPermissions { AlreadyGranted = false, GrantWhenAsked = grant };
        return base.MakeWorld(options);
    }

    public override void Play(Driver d)
    {
        d.Named("asked");
        d.Frames(20);
        Check(d.World.CurrentScene == "PreGame", "the game waits in the pre-game scene");
        d.Shot("permission-asked");

        d.Named("refused");
        d.TapButton("OK");
        d.Frames(20);
        Check(d.World.CurrentScene == "PreGame", "a refusal does not start the game");
        d.Shot("permission-refused");
        d.TapButton("Quit");
        d.Frames(2);
        Check(d.World.QuitRequested, "QUIT quits");

        d.Named("cancelled");
        d.Restart();
        d.Frames(20);
        // The first No leads to the refusal dialogue and the second No answers that one, so the
        // quit is reached without OK or Quit.
        d.TapButton("No");
        d.Frames(20);
        d.TapButton("No");
        d.Frames(2);
        Check(d.World.QuitRequested, "cancelling, then either button of the refusal, quits");

        d.Named("granted");
        grant = true;
        d.Restart();
        d.Frames(20);
        d.TapButton("OK");
        d.WaitFor(() => d.World.CurrentScene == GameScene.Name, 5f, "the scene \"Game\" after the grant");
        Check(LocalDevice.Permissions.Requests.Contains(LocalPermissions.ReadExternalStorage), "the permission was asked for");
        LocalDevice.Reset();
    }
}
