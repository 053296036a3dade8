using Glooby.Engine.Platform.Services;
using Glooby.Engine.Scenes;

namespace Glooby.Content.Screens.Services;

/// <summary>
/// The layer above every screen where the outside services show themselves: our advert card whenever
/// the local advert service plays, and our consent form whenever the consent service asks.
/// </summary>
public sealed class ServiceOverlay : Component
{
    public AdvertCardView? advertCard;
    public ConsentFormView? consentForm;

    protected override void OnCreate()
    {
        if (OutsideServices.Adverts is LocalAdMediation adverts) adverts.Present = show => advertCard?.Follow(show);
        if (OutsideServices.ConsentService is LocalConsentService consent) consent.Present = form => consentForm?.Ask(form);
    }

    protected override void OnDestroy()
    {
        if (OutsideServices.Adverts is LocalAdMediation adverts) adverts.Present = null;
        if (OutsideServices.ConsentService is LocalConsentService consent) consent.Present = null;
    }
}
