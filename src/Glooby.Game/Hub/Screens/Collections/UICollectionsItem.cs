/*
 * Fills one cell of the costume grid and reacts to a press on it. Init has to run first: it looks
 * up the owned record and the general description by id, and every marker on the cell follows from
 * those two. OnSelect clears the "new" mark and passes the id on to the collections screen, while
 * ToggleHighlight moves the highlight later without another Init.
 */
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Core.Characters;
using Glooby.Game.Core.Economy;
using Glooby.Game.Core.Managers;

namespace Glooby.Game.Hub.Screens.Collections;

/// <summary>One costume in the grid: its icon, a lock when not owned, "new" when not yet seen, its rarity.</summary>
public sealed class UICollectionsItem : Component
{
    public Button? unlockedButton;
    public Image? cosmeticImg;
    public SceneObject? lockedObject;
    public SceneObject? newObject;
    public SceneObject? highlight;
    public SceneObject[] rarityObjects = [];
    public CosmeticSystem.CosmeticItemParams? cosmeticItem;
    public CosmeticSystem.CosmeticItemStats? cosmeticItemStats;
    public Func<string, Sprite?> sprites = _ => null;
    public string Id { get; private set; } = "";

    public void Init(string id, string characterID)
    {
        Id = id;
        cosmeticItemStats = CosmeticSystem.GetCosmeticItemStats(id);
        // A missing owned record means the costume is locked; its description is then looked up by
        // id, so a locked cell still gets its icon and rarity.
        cosmeticItem = cosmeticItemStats?.Params ?? CosmeticSystem.GetCosmeticItemParams(id);
        lockedObject?.SetActive(cosmeticItemStats is null);
        newObject?.SetActive(cosmeticItemStats is { viewState: CosmeticSystem.CosmeticItemStats.CosmeticItemViewState.UnlockedButNotSeen });
        // The array order must match the numeric values of the rarity enum: rarity 2 lights only
        // rarityObjects[2]. With no description, all stay off.
        for (int i = 0; i < rarityObjects.Length; i++) rarityObjects[i].SetActive(cosmeticItem is not null && i == (int)cosmeticItem.rarity);
        highlight?.SetActive(CharacterManager.GetCharacterStats(characterID)?.currentCostumeID == id);
        if (cosmeticImg is not null && cosmeticItem is not null) cosmeticImg.Sprite = sprites(cosmeticItem.spriteName);
    }

    public void OnSelect()
    {
        if (cosmeticItemStats is { viewState: CosmeticSystem.CosmeticItemStats.CosmeticItemViewState.UnlockedButNotSeen } stats)
        {
            stats.viewState = CosmeticSystem.CosmeticItemStats.CosmeticItemViewState.Unlocked;
            newObject?.SetActive(false);
        }
        ManagersMaster.LiveUIMaster?.UICollections.SelectItem(Id);
        Tutorial.FTUEManager.Instance?.CompleteFTUEScreenIfNecessary();
    }

    /// <summary>
    /// Given the same id, every cell but the matching one goes dark.
    /// </summary>
    public void ToggleHighlight(string cosmeticID) => highlight?.SetActive(cosmeticID == Id);
}
