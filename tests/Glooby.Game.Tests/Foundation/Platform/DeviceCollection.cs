namespace Glooby.Game.Tests.Foundation.Platform;

/// <summary>
/// The device stand-ins, the back key's registrations and the button lock live for the whole process:
/// tests of them run alone, each starting from the defaults.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class DeviceCollection
{
    public const string Name = "Device and process-wide state";
}
