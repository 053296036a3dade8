using Glooby.Engine.Scenes;
using Glooby.Engine.UI;

namespace Glooby.Game.Core.Localisation;

/// <summary>A label that shows a text id in the current language, refreshed at start and on a language change.</summary>
public sealed class UILocTextLabel : Component
{
    public string stringID = "";
    public bool allowScaling = true;

    protected override void OnStart() => RefreshText();

    public void RefreshText()
    {
        if (GetComponent<Text>() is not { } widget) return;
        if (LocManager.TranslationAvailable(stringID)) LocManager.Assign(widget, stringID, allowScaling);
        else if (LocManager.CurrentLanguage() != LocManager.Language.English) widget.Value = LocManager.Translate(stringID, LocManager.Language.English, true);
    }
}
