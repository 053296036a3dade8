using Glooby.Game.Foundation.Singletons;

namespace Glooby.Game.Services;

/// <summary>
/// Keys, tokens and links of the outside services, all empty until someone fills them in. Links must be
/// http or https addresses to be opened at all.
/// </summary>
[ScriptableSingleton(ResourcePath, DuplicateAsset = true)]
public sealed class ServicesSettings : ScriptableSingleton<ServicesSettings>
{
    public const string ResourcePath = "Settings/Services";

    public string attributionAppToken = "";
    public string storeIdentifier = "";
    public string websiteUrl = "";
    public string storePageUrl = "";
    public string nextTitleUrl = "";

    /// <summary>The store links of the four titles of the advent calendar, by title number − 1.</summary>
    public string[] familyTitleUrls = ["", "", "", ""];

    /// <summary>The settings in force, or empty ones when none are registered.</summary>
    public static ServicesSettings Current => Instance ?? Empty;

    private static readonly ServicesSettings Empty = new();
}
