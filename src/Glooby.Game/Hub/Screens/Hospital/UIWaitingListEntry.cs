using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Core.Localisation;

namespace Glooby.Game.Hub.Screens.Hospital;

/// <summary>A bean waiting for a bed: its name (the bean's id is its text id) and a small figure.</summary>
public sealed class UIWaitingListEntry : Component
{
    public Text? nameText;
    public Transform? characterParent;
    public Action<string, Transform> spawnFigure = (_, _) => { };

    public void Init(string a_characterId)
    {
        if (nameText is not null) nameText.Value = LocManager.Translate(a_characterId, true);
        if (characterParent is not null) spawnFigure(a_characterId, characterParent);
    }
}
