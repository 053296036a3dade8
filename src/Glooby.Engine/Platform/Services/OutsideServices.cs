using Glooby.Engine.Scenes;

namespace Glooby.Engine.Platform.Services;

/// <summary>
/// The services outside the game (adverts, consent, analytics, attribution, notifications, links, remote
/// settings, crash reports), each a small interface. <see cref="Attach"/> gives a world our local
/// implementations, which keep everything on this machine; hosts and tests may swap any of them after.
/// </summary>
public static class OutsideServices
{
    public static EndUserConsent Consent { get; private set; } = new();
    public static IAdMediation? Adverts { get; set; }
    public static IConsentService? ConsentService { get; set; }
    public static IEventRecorder? Recorder { get; set; }
    public static INotificationCentre Notifications { get; set; } = new LocalNotificationCentre();
    public static ILinkOpener Links { get; set; } = new LocalLinkOpener();
    public static IRemoteSettings RemoteSettings { get; set; } = new LocalRemoteSettings();
    public static ICrashMetadata CrashMetadata { get; set; } = new LocalCrashMetadata();
    public static IAttributionService Attribution { get; set; } = new LocalAttribution();

    /// <summary>The device's advertising id; none is read on this machine.</summary>
    public static Func<string> AdvertisingId { get; set; } = () => "";

    /// <summary>The install's stable id, raw (the consent layer hashes it).</summary>
    public static string DeviceId { get; set; } = LocalDeviceIdentity.Read(null);

    /// <summary>A development build: set by the developer option.</summary>
    public static bool DevelopmentBuild { get; set; }

    /// <summary>The world the local services were last attached to.</summary>
    public static World? AttachedWorld { get; private set; }

    /// <summary>Attaches local services unless this world already has them (the game root asks at its creation).</summary>
    public static void AttachIfNeeded(World world)
    {
        if (AttachedWorld != world) Attach(world);
    }

    /// <summary>Fresh local services for a world: a recorder file in its data folder, consent in its store.</summary>
    public static void Attach(World world)
    {
        AttachedWorld = world;
        Consent = new EndUserConsent();
        DeviceId = LocalDeviceIdentity.Read(world.Options.DataFolder);
        DevelopmentBuild = world.Options.Developer;
        Adverts = new LocalAdMediation(world);
        ConsentService = new LocalConsentService(world, world.Preferences, DeviceId);
        var file = world.Options.DataFolder is { } folder ? Path.Combine(folder, LocalEventRecorder.FileName) : null;
        var recorder = new LocalEventRecorder(file, Consent);
        world.ShutDown += recorder.Flush;
        Recorder = recorder;
        Notifications = new LocalNotificationCentre();
        Links = new LocalLinkOpener();
        RemoteSettings = new LocalRemoteSettings();
        CrashMetadata = new LocalCrashMetadata();
        Attribution = new LocalAttribution();
        AdvertisingId = () => "";
    }
}
