using Glooby.Engine.Scenes;
using Glooby.Engine.UI;

namespace Glooby.Game.Core.Localisation;

/// <summary>
/// An image with words drawn into it: each language may name its own picture, and a language without
/// one falls back to the English picture. Refreshed at start and on a language change.
/// </summary>
public sealed class UILocSpriteSwapper : Component
{
    public List<SpriteData> spriteData = [];

    protected override void OnStart() => Refresh();

    public void Refresh()
    {
        if (GetComponent<Image>() is not { } image) return;
        var entry = spriteData.FirstOrDefault(d => d.language == LocManager.CurrentLanguage())
            ?? spriteData.FirstOrDefault(d => d.language == LocManager.Language.English);
        if (entry is null) return;
        image.Sprite = LocManager.LoadSprite(entry.spriteResourceName);
    }

    public sealed class SpriteData
    {
        public LocManager.Language language;
        public string spriteResourceName = "";
    }
}
