/*
 * Builds a carousel of beans from a table, spawns the chosen one at the rig's placement point and
 * passes pose choices on to it. Choosing a bean records its id, and spawning then works from that
 * id: it replaces the living instance, prepares its config and hands it to the rig. The config
 * keeps a reference to this screen, through which the bean's animation events report the end of
 * its entrance and open the pose selection. Which parts of the screen show is held as a set of bit
 * flags.
 */
using System.Numerics;
using Glooby.Engine.Diagnostics;
using Glooby.Engine.Maths;
using Glooby.Engine.Resources;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.AR.Screens;
using Glooby.Game.Core.Characters;
using Glooby.Game.Minigames.Rig;

namespace Glooby.Game.AR.Beans;

/// <summary>
/// A bean in the room: choose it from the carousel, it hops in facing the camera, and once its entrance
/// is over its poses can be chosen, each unlocked by an advert.
/// </summary>
public sealed class UIARCharacterPlace : UIARScreen
{
    public const string TablePath = "Design/CSV/Characters/ARCharacters";
    public const string RoomVariantSuffix = "_AR";
    /// <summary>
    /// Each name is one bit except CharacterPlacedSet, which joins two: 64 + 128 = 192,
    /// CharacterPlaced with Settings.
    /// </summary>
    public const int CharacterPlacedSet = 192, Scanning = 2, CharacterSelect = 4, ShareScreen = 8, CameraScreen = 16, Permissions = 32, CharacterPlaced = 64, Settings = 128;

    public Transform? uiARCharacterSelectContainer;
    public Func<string, Transform, UIARCharacterSelectButton>? makeSelectButton;
    public Text? characterNameText;
    public UIARCharacterPoseButton[] arCharacterPoseButtons = [];
    public SceneObject? waitForIntroHierarchy;
    public readonly List<UIARCharacterSelectButton> uiARCharSelectButtons = [];
    public UIARHub? hub;
    public UIARZoravOvaredez? tower;

    public override float ModelSizeMultiplier => 0.25f;
    /// <summary>
    /// 2 + 128: Scanning with Settings.
    /// </summary>
    protected override int OpeningSet => 130;
    protected override int PlacedSet => CharacterPlacedSet;
    protected override int ShareSet => ShareScreen;
    protected override int PermissionsBit => Permissions;
    protected override bool LowersMusic => true;

    /// <summary>
    /// Null when the controller is missing or is another kind of rig, so callers test it or use a
    /// null-conditional call.
    /// </summary>
    public ARCharacterPlace? Place => Controller as ARCharacterPlace;

    /// <summary>The carousel from the table; the game builds it at every start-up, room camera or not.</summary>
    public void Init()
    {
        uiARCharSelectButtons.Clear();
        string? text = ResourceLibrary.LoadText(TablePath);
        if (text is null)
        {
            Log.Error("ARCharacters table not found at location: " + TablePath);
            return;
        }
        // The first line is skipped as the header. Only the first column is used, and a row with #
        // in it makes no button. Buttons keep the table's order, which is the order the carousel
        // index counts in.
        foreach (var raw in text.Split('\n').Skip(1))
        {
            string line = raw.TrimEnd('\r');
            if (line.Length == 0) continue;
            string id = line.Split(',')[0];
            if (id.Contains('#') || uiARCharacterSelectContainer is null || makeSelectButton is null) continue;
            var button = makeSelectButton(id, uiARCharacterSelectContainer);
            button.Init(id, this, hub, tower);
            uiARCharSelectButtons.Add(button);
        }
    }

    protected override void OnHierarchyModified()
    {
        if (HasFlag(CharacterSelect)) Place?.TogglePlacementPlane(true);
        if (HasFlag(CharacterPlaced)) Place?.TogglePlacementPlane(false);
    }

    public void OnValueChanged(int newIndex)
    {
        if (newIndex < 0 || newIndex >= uiARCharSelectButtons.Count) return;
        // An id with no character parameters leaves the previous name showing.
        if (characterNameText is not null && CharacterManager.GetCharacterParams(uiARCharSelectButtons[newIndex].CharacterToSelect) is { } bean)
            characterNameText.Value = bean.LocalisedName;
    }

    /// <summary>
    /// FindIndex gives -1 for an unknown id, which becomes 0, the first button. With an empty list,
    /// OnValueChanged then rejects that 0.
    /// </summary>
    public int GetIndexForCharacter(string id) => Math.Max(0, uiARCharSelectButtons.FindIndex(b => b.CharacterToSelect == id));

    /// <summary>The bean to pose; the carousel spawns it at once, the collections only preselect it.</summary>
    public void InitNewCharacter(string charID, bool spawnImmediate)
    {
        // An empty id, or the one already current, returns before the name, the audio or the
        // spawned bean is touched.
        if (charID.Length == 0 || charID == currentCharacterID) return;
        currentCharacterID = charID;
        OnValueChanged(GetIndexForCharacter(charID));
        World.Audio.StopCategory("AR");
        if (!spawnImmediate) return;
        SpawnCharacter();
        ToggleHierarchies(CharacterPlacedSet);
    }

    public void SpawnCharacter()
    {
        // The rig, the parameters and the template are all looked up before the earlier bean is
        // destroyed, so a failed lookup leaves that bean standing.
        if (Place is not { } place || CharacterManager.GetCharacterParams(currentCharacterID) is not { } bean) return;
        string path = CharacterManager.TemplatePath(bean);
        // A room version of the template, named by the suffix, is preferred when the library has
        // one; otherwise the ordinary template is used.
        if (ResourceLibrary.Has(path + RoomVariantSuffix)) path += RoomVariantSuffix;
        if (Foundation.Assets.GameObjectManager.GetPrefab(path) is not { } template) return;
        // A bean chosen over another takes its place: the earlier one goes.
        if (spawnedContent.IsAlive()) World.Destroy(spawnedContent);
        var o = template.Instantiate(World);
        o.Transform.Position = place.GetPlacementLocation();
        o.Transform.Rotation = Quaternion.Identity;
        spawnedContent = o;
        if (o.GetComponent<CharacterLocators>() is { } locators)
        {
            locators.Init();
            if (CharacterManager.GetCharacterStats(currentCharacterID) is { } stats) locators.EnableCosmetic(stats.currentCostumeID);
        }
        else Log.Error("Object with name " + o.Name + " does not contain a CharacterLocators component");
        var config = o.GetComponent<ARCharacterConfig>();
        if (config is null)
        {
            Log.Error("The bean " + o.Name + " has no room setup; it cannot pose");
            World.Destroy(o);
            // Cleared along with the destroy so that no later step works on the dead instance.
            spawnedContent = null;
            return;
        }
        // Init gives the config this screen; until then its animation events have nobody to tell.
        // The poses are then held back until IntroFinished calls TogglePoseSelection with true.
        config.Init(this);
        TogglePoseSelection(false);
        // Moves the shadow to the placement point and switches it on, since the rig turns its
        // shadows off when enabled.
        place.UpdateShadowPosition();
        // Only yaw is taken from the camera, so the bean stays upright however the device is
        // tilted. A yaw of 30 with an offset of 180 turns it to 210 degrees.
        o.Transform.Rotation = Rotation.Euler(0, place.CameraYaw + spawnRotationOffset, 0);
        ChangeScale(SliderValue);
        RefreshPoseButtons();
        // From here the rig's update keeps the shadow under this bean, and SetPose acts on it.
        place.SetCurrentCharacter(config);
    }

    /// <summary>While the bean makes its entrance the poses wait.</summary>
    public void TogglePoseSelection(bool state) => waitForIntroHierarchy?.SetActive(!state);

    public void RefreshPoseButtons()
    {
        foreach (var b in arCharacterPoseButtons) b.Init(currentCharacterID);
    }

    public void SetPose(float index) => Place?.SetPose(index);

    /// <summary>
    /// Hides the base method instead of overriding it, so a call through a base-typed reference
    /// takes the screenshot without sending the button press.
    /// </summary>
    public new void TakeScreenshot()
    {
        SendButtonPress("CharacterPlace", "TakeScreenshot");
        base.TakeScreenshot();
    }

    /// <summary>The bean and the scene's shadow go; placing starts again, with the settings kept.</summary>
    public override void Resummon()
    {
        base.Resummon();
        // The rig lets go of the bean, so a pose chosen before the next spawn does nothing.
        Place?.SetCurrentCharacter(null);
        // The same set as OpeningSet, Scanning with Settings.
        ToggleHierarchies(130);
    }
}
