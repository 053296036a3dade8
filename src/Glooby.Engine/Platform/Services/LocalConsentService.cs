using Glooby.Engine.Scenes;
using Glooby.Engine.Storage;

namespace Glooby.Engine.Platform.Services;

/// <summary>
/// Our own consent service. By default the rules do not apply here, adverts are allowed, and it answers
/// on a later frame. Pretending to be in the EEA works only for a device listed as a test device (or when
/// a test says so). The form is ours (<see cref="Present"/>); its answer writes the two stored values.
/// </summary>
public sealed class LocalConsentService(World world, PreferenceStore store, string deviceId) : IConsentService
{
    public const string GdprAppliesKey = "IABTCF_gdprApplies";
    public const string PurposeConsentsKey = "IABTCF_PurposeConsents";
    /// <summary>One character per purpose of the framework.</summary>
    public const int PurposeCount = 11;

    private readonly LaterFrames later = LaterFrames.For(world);
    private readonly string hashedDeviceId = HashOf(deviceId);

    /// <summary>How test devices are listed: the MD5 of the id, two upper-case hex digits a byte.</summary>
    public static string HashOf(string id) =>
        id.Length == 0 ? "" : Convert.ToHexString(System.Security.Cryptography.MD5.HashData(System.Text.Encoding.UTF8.GetBytes(id)));

    /// <summary>The player is in a region where the rules apply, whatever the debug settings say.</summary>
    public bool InRegulatedRegion { get; set; }

    /// <summary>The next update fails as without a network connection.</summary>
    public bool FailNextUpdate { get; set; }

    /// <summary>Shows our form; without it a form that is needed cannot be shown and answers with an error.</summary>
    public Action<ConsentForm>? Present { get; set; }

    public ConsentForm? OpenForm { get; private set; }

    public void RequestInfoUpdate(ConsentRequest request, Action<ConsentError?> done)
    {
        later.After(1, () =>
        {
            if (FailNextUpdate)
            {
                FailNextUpdate = false;
                done(new ConsentError(2, "Error making request."));
                return;
            }
            bool testDevice = hashedDeviceId.Length > 0 && request.TestDeviceHashedIds.Contains(hashedDeviceId);
            bool applies = InRegulatedRegion || (testDevice && request.Geography == DebugGeography.EEA);
            store.SetInt(GdprAppliesKey, applies ? 1 : 0);
            done(null);
        });
    }

    public bool FormRequired => GetStoredInt(GdprAppliesKey, 0) != 0 && !store.HasKey(PurposeConsentsKey);

    public void LoadAndShowFormIfRequired(Action<ConsentError?> dismissed)
    {
        if (!FormRequired) later.After(1, () => dismissed(null));
        else ShowForm(ConsentFormKind.Consent, dismissed);
    }

    public void ShowPrivacyOptionsForm(Action<ConsentError?> dismissed) => ShowForm(ConsentFormKind.PrivacyOptions, dismissed);

    public bool CanRequestAds => GetStoredInt(GdprAppliesKey, 0) == 0 || store.HasKey(PurposeConsentsKey);

    public bool PrivacyOptionsRequired => GetStoredInt(GdprAppliesKey, 0) != 0;

    public int GetStoredInt(string key, int defaultValue) => store.GetInt(key, defaultValue);

    public string GetStoredString(string key, string defaultValue) => store.GetString(key, defaultValue);

    private void ShowForm(ConsentFormKind kind, Action<ConsentError?> dismissed)
    {
        if (Present is null)
        {
            later.After(1, () => dismissed(new ConsentError(3, "The consent form could not be shown.")));
            return;
        }
        var form = new ConsentForm(kind, agreed =>
        {
            store.SetString(PurposeConsentsKey, new string(agreed ? '1' : '0', PurposeCount));
            OpenForm = null;
            later.After(1, () => dismissed(null));
        });
        OpenForm = form;
        later.After(1, () => Present?.Invoke(form));
    }
}
