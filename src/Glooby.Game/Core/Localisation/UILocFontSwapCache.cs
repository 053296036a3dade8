using Glooby.Engine.Scenes;
using Glooby.Engine.UI;

namespace Glooby.Game.Core.Localisation;

/// <summary>A label's font, scale and pivot as first seen, so a language change can always go back to them.</summary>
public sealed class UILocFontSwapCache : Component
{
    public string originalFontName = "";
    public float originalScale_x = 1, originalScale_y = 1, originalScale_z = 1;
    public float originalPivot_x = 0.5f, originalPivot_y = 0.5f;
    public bool wasAlignByGeometry;
    public bool forceFontChange;
    public UIFont fontToUse;
    public List<LocManager.Language> languagesToApplyTo = [];
    public Text? text;

    public bool ContainsLanguage(LocManager.Language language) => languagesToApplyTo.Contains(language);

    protected override void OnEnable()
    {
        if (forceFontChange && text is not null && ContainsLanguage(LocManager.CurrentLanguage())) text.Font = fontToUse;
    }
}
