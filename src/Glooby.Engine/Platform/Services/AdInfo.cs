namespace Glooby.Engine.Platform.Services;

/// <summary>What the mediation service says about the advert it served.</summary>
public sealed record AdInfo(string AdUnitIdentifier, string Placement, string NetworkName, string WaterfallName)
{
    public override string ToString() =>
        $"[AdInfo adUnitIdentifier: {AdUnitIdentifier}, placement: {Placement}, networkName: {NetworkName}, waterfallName: {WaterfallName}]";
}
