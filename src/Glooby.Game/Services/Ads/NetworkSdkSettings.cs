namespace Glooby.Game.Services.Ads;

/// <summary>Settings of two further advert networks that no service reads; kept with the others.</summary>
public sealed class NetworkSdkSettings
{
    public bool useClientSideCallbacks = true;
    public string iosSdkKey = "";
    public string androidSdkKey = "";
    public string iosAppId = "";
    public string androidAppId = "";
    public string iosSecurityToken = "";
    public string androidSecurityToken = "";
}
