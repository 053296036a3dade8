namespace Glooby.Game.Services.Ads;

/// <summary>An advert event: its type and the service's extra text (an ad unit, a reward or an error).</summary>
public delegate void AdEventDel(AdType adType, string additional);
