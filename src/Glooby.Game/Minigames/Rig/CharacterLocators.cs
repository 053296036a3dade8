using Glooby.Engine.Diagnostics;
using Glooby.Engine.Scenes;
using Glooby.Game.Core.Economy;

namespace Glooby.Game.Minigames.Rig;

/// <summary>
/// The named points of a bean's art and the costumes hung under its Cosmetics point. Minigames, the
/// start screen and the hub find feet, eyes and hands here, and show the bean's costume by its id.
/// </summary>
public sealed class CharacterLocators : Component
{
    public Dictionary<NodeLocator, Transform> locatorMap = [];
    public Dictionary<string, SceneObject> cosmeticsMap = new(StringComparer.Ordinal);
    public SceneObject[] cosmeticsIter = [];
    public List<LocatorSave> savedLocatorInfo = [];

    /// <summary>Maps each marked point (the first of an id wins) and collects the costumes, all hidden.</summary>
    public void Init()
    {
        cosmeticsMap.Clear();
        var costumes = new List<SceneObject>();
        foreach (var notifier in Object.GetComponentsInChildren<CharacterLocatorNotifier>(includeInactive: true))
        {
            if (locatorMap.ContainsKey(notifier.locatorID)) continue;
            locatorMap[notifier.locatorID] = notifier.Transform;
            if (notifier.locatorID != NodeLocator.Cosmetics) continue;
            notifier.Object.SetActive(true);
            foreach (var child in notifier.Object.Children.ToList())
            {
                if (cosmeticsMap.ContainsKey(child.Name))
                    Log.Error("Duplicated cosmetic gameobjects found on " + Object.Name + ". Duplicated object is named " + child.Name);
                else
                {
                    cosmeticsMap[child.Name] = child;
                    costumes.Add(child);
                }
                child.SetActive(false);
            }
        }
        cosmeticsIter = [.. costumes];
    }

    public bool HasLocator(NodeLocator id) => locatorMap.ContainsKey(id);

    public Transform? GetLocator(NodeLocator id) => locatorMap.GetValueOrDefault(id);

    public bool TryGetLocator(NodeLocator id, out Transform? point) => (point = GetLocator(id)) is not null;

    /// <summary>The first child of the Cosmetics point with this name.</summary>
    public Transform? GetCosmetic(string name)
    {
        if (GetLocator(NodeLocator.Cosmetics) is not { } node) return null;
        return node.Object.Children.FirstOrDefault(c => c.Name == name)?.Transform;
    }

    /// <summary>Shows the costume with this id and hides the rest; an empty or unknown id shows none.</summary>
    public void EnableCosmetic(string cosmeticId) =>
        EnableCosmeticMeshByName(CosmeticSystem.GetCosmeticItemParams(cosmeticId)?.meshName ?? "");

    public void EnableCosmeticMeshByName(string name)
    {
        foreach (var costume in cosmeticsIter)
            if (costume.Name != name) costume.SetActive(false);
        foreach (var costume in cosmeticsIter)
            if (costume.Name == name) costume.SetActive(true);
    }

    /// <summary>Forgets every kept point of this id whose path is still found below the bean.</summary>
    public void RemoveLocatorSave(Transform point, int id) =>
        savedLocatorInfo.RemoveAll(save => save.id == id && Object.Transform.Find(save.path) is not null);
}
