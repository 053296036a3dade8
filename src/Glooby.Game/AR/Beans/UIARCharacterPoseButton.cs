/*
 * Drives one pose button whose lock state lives in the save, under a key built from the bean id
 * and the pose index. Init should run before a press, since that key and the sprite name depend on
 * the id it stores. Select applies an unlocked pose at once; for a locked one it raises a popup
 * whose confirmation starts an advert, and the advert's success callback unlocks the pose, applies
 * it and redraws.
 */
using System.Globalization;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.AR.Screens;
using Glooby.Game.Core.Managers;
using Glooby.Game.Core.Save;
using Glooby.Game.Core.UI;
using Glooby.Game.Services.Tracking;

namespace Glooby.Game.AR.Beans;

/// <summary>A pose of the bean in the room: locked until an advert is watched for it, then for good.</summary>
public sealed class UIARCharacterPoseButton : Component
{
    public const string AdPlacement = "ARPoseCharacter";
    public const string UnlockQuestion = "Would you like to watch an Ad to unlock this pose?";

    public float poseIndex;
    public Image? poseImage;
    public SceneObject[] lockedHierarchy = [];
    public SceneObject? unlockedHierarchy;
    public string currentId = "";
    public UIARCharacterPlace? screen;
    public Func<string, Sprite?>? sprites;

    /// <summary>
    /// Index 2 of bean "x" gives "ARPose_x_2". Changing this format would lock poses that players
    /// already unlocked.
    /// </summary>
    public static string PoseKey(string beanId, float index) => "ARPose_" + beanId + "_" + index.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Sprite numbers start at one and the zero is fixed text: index 0 gives "_Pose_01", index 9
    /// gives "_Pose_010".
    /// </summary>
    public static string SpriteName(string beanId, float index) => beanId + "_Pose_0" + ((int)index + 1).ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The key's presence alone decides, whatever value it holds.
    /// </summary>
    public bool Unlocked => SaveHandler.HasKey(PoseKey(currentId, poseIndex));

    public void Init(string id)
    {
        currentId = id;
        // When no sprite is found, the image keeps its previous one.
        if (poseImage is not null && sprites?.Invoke(SpriteName(id, poseIndex)) is { } sprite) poseImage.Sprite = sprite;
        Refresh();
    }

    public void Refresh()
    {
        bool unlocked = Unlocked;
        unlockedHierarchy?.SetActive(unlocked);
        foreach (var o in lockedHierarchy) o.SetActive(!unlocked);
    }

    public void Select()
    {
        if (Unlocked) SelectPose();
        else ShowADPopup();
    }

    public void SelectPose()
    {
        (screen?.Controller as ARCharacterPlace)?.SetPose(poseIndex);
        AnalyticEvents.SendButtonPressEvent("CharacterPose", "SelectPose");
    }

    public void ShowADPopup() => ManagersMaster.UIMaster.UIWindowPopup.PopupOrQueue(new PopupMessageBase.PopupInfo
    {
        popupId = PopupWindowContainer.PopupIDs.Generic_WatchAd,
        message = UnlockQuestion,
        confirmCallback = TryUnlockPose,
    });

    public void TryUnlockPose()
    {
        if (ManagersMaster.AdManager is not { } ads) { ManagersMaster.UIMaster.UIWindowPopup.PopupDismissed(); return; }
        ads.ShowIncentivized(AdPlacement, TryUnlockPoseAdSuceess, () => ManagersMaster.UIMaster.UIWindowPopup.PopupDismissed());
    }

    public void TryUnlockPoseAdSuceess()
    {
        // The key must be written before Refresh, which reads it back to choose the visible
        // objects.
        UnlockPose();
        SelectPose();
        Refresh();
    }

    public void UnlockPose()
    {
        SaveHandler.SetInt(PoseKey(currentId, poseIndex), 1);
        AnalyticEvents.SendButtonPressEvent("CharacterPose", "UnlockPose");
    }
}
