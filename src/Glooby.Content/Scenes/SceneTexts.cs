using Glooby.Content.Design;
using Glooby.Game.Core.Localisation;

namespace Glooby.Content.Scenes;

/// <summary>The shipped text tables a scene's localisation manager reads, the screens' own labels among them.</summary>
public static class SceneTexts
{
    public static LocManager Shipped(LocManager texts)
    {
        ContentResources.UseShippedTexts(texts);
        return texts;
    }
}
