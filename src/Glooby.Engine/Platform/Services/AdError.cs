/*
 * Holds one advert failure as an immutable record, equal to another when all seven values match;
 * its constants are codes to compare with Code.
 */
namespace Glooby.Engine.Platform.Services;

/// <summary>Why an advert could not be loaded or shown.</summary>
public sealed record AdError(
    int Code,
    string Message,
    string AdLoadFailureInfo,
    int MediatedNetworkErrorCode,
    string MediatedNetworkErrorMessage,
    long LatencyMillis,
    string WaterfallName)
{
    public const int NoFillCode = 204;
    public const int NotReadyCode = -24;
    public const int DisplayFailedCode = -4205;

    /// <summary>
    /// Replaces the record's generated text and leaves out AdLoadFailureInfo and WaterfallName,
    /// which must be read from their properties.
    /// </summary>
    public override string ToString() =>
        $"[AdError code: {Code}, message: {Message}, mediatedNetworkErrorCode: {MediatedNetworkErrorCode}, mediatedNetworkErrorMessage: {MediatedNetworkErrorMessage}, latencyMillis: {LatencyMillis}]";
}
