namespace Glooby.Engine.Platform.Services;

/// <summary>
/// One advert on the screen of the local service: a countdown on unscaled time. Closing before the end
/// skips it (no reward); a rewarded advert that reaches the end pays before it closes.
/// </summary>
public sealed class AdShow
{
    private readonly Action<AdShow> close;

    internal AdShow(AdFormat format, AdInfo info, float seconds, Action<AdShow> close)
    {
        Format = format;
        Info = info;
        SecondsLeft = seconds;
        Length = seconds;
        this.close = close;
    }

    public AdFormat Format { get; }
    public AdInfo Info { get; }
    public float Length { get; }
    public float SecondsLeft { get; internal set; }

    /// <summary>The countdown reached its end: a rewarded advert has paid.</summary>
    public bool Finished { get; internal set; }
    public bool Closed { get; internal set; }

    /// <summary>The close button: ends the advert now, finished or not.</summary>
    public void Close() => close(this);
}
