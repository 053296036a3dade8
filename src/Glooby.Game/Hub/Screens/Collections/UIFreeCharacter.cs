using Glooby.Engine.Scenes;
using Glooby.Game.Core.Characters;
using Glooby.Game.Core.Save;
using Glooby.Game.Services.Ads;

namespace Glooby.Game.Hub.Screens.Collections;

/// <summary>
/// Beans earned by adverts: every advert watched counts towards the first bean of the list not yet
/// collected, which arrives in a chest once its count is reached. The count is shared and saved.
/// </summary>
public sealed class UIFreeCharacter : Component
{
    public const string SaveKey = "WatchedAdsCount";
    /// <summary>Developer key: counts an advert as watched, without showing one or giving a bean.</summary>
    public const string DeveloperAdvertKey = "I";

    public List<UIFreeCharacterButton> uiFreeCharacterButtons = [];
    private int numOfAdsWatched;
    private bool advertShowing;

    public IReadOnlyList<UIFreeCharacterButton> UIFreeCharacterButtons => uiFreeCharacterButtons;
    public int NumberOfAdsWatched => numOfAdsWatched;

    protected override void OnCreate() => numOfAdsWatched = SaveHandler.GetInt(SaveKey, 0);

    protected override void OnEnable()
    {
        numOfAdsWatched = SaveHandler.GetInt(SaveKey, 0);
        Refresh();
    }

    protected override void OnUpdate()
    {
        if (!World.Options.Developer || !World.Input.KeyPressed(DeveloperAdvertKey)) return;
        numOfAdsWatched = SaveHandler.GetInt(SaveKey, 0) + 1;
        SaveHandler.SetInt(SaveKey, numOfAdsWatched);
        foreach (var button in uiFreeCharacterButtons) button.UpdateUI();
    }

    public UIFreeCharacterButton? ActiveButton => uiFreeCharacterButtons.FirstOrDefault(b => !CharacterManager.IsCharacterUnlocked(b.id));

    public bool IsActiveButton(UIFreeCharacterButton button) => ActiveButton == button;

    public void Refresh()
    {
        foreach (var button in uiFreeCharacterButtons)
        {
            button.Object.SetActive(!CharacterManager.IsCharacterUnlocked(button.id));
            button.UpdateUI();
        }
    }

    /// <summary>Whichever button was pressed, the advert counts towards the bean next in line. One advert at a time.</summary>
    public void WatchAdForCharacter(UIFreeCharacterButton button)
    {
        if (advertShowing) return;
        advertShowing = true;
        AdManagerWrapper.Current?.ShowIncentivized("FreeCharacter", () => { advertShowing = false; UnlockCharacterIfNeccesary(); }, () => advertShowing = false);
        if (AdManagerWrapper.Current is null) advertShowing = false;
    }

    public void UnlockCharacterIfNeccesary()
    {
        int count = SaveHandler.GetInt(SaveKey, 0) + 1;
        SaveHandler.SetInt(SaveKey, count);
        numOfAdsWatched = count;
        if (ActiveButton is { } active && count >= active.adCount)
        {
            active.UnlockCharacter();
            numOfAdsWatched = 0;
            SaveHandler.SetInt(SaveKey, 0);
        }
        Refresh();
    }

    public bool AreCharactersUnlocked() => uiFreeCharacterButtons.All(b => CharacterManager.IsCharacterUnlocked(b.id));

    public bool Offers(string beanId) => uiFreeCharacterButtons.Any(b => b.id == beanId);
}
