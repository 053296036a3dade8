using System.Numerics;
using Glooby.Engine.Animation;
using Glooby.Engine.Diagnostics;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Core.Managers;
using Glooby.Game.Core.UI;
using Glooby.Game.Services.Tracking;

namespace Glooby.Game.AR.Screens;

/// <summary>
/// What the five room screens share: their parts shown by bits, the rig made on opening and dropped on
/// closing, the town hidden meanwhile, the size slider, the photo, and the soft description card that
/// slides in when the camera looks at something.
/// </summary>
public abstract class UIARScreen : Component
{
    public const int None = 1;
    public const float RestoredMapVolume = 1f, RestoredAmbienceVolume = 0.6f, LoweredVolume = 0.01f, ARFadeSeconds = 0.3f;
    public const float SpawnRotationOffset = 180f;

    /// <summary>The screen's parts by their bit; a part shows exactly when its bit is set.</summary>
    public readonly Dictionary<int, SceneObject[]> hierarchies = [];
    public Template? rigPrefab;
    public float spawnRotationOffset = SpawnRotationOffset;
    public Image? scanningFill;
    public Slider? scaleSlider;
    public int currentlyActiveHierarchies = 2;
    public string currentCharacterID = "";
    public int optimalPointCount = 75;
    public float previousPointProgress;
    public SceneObject? spawnedContent;
    public string pathToLatestScreenshot = "";

    /// <summary>The description card: "On" and "Off" states with their idles, and the last way it was told to go.</summary>
    public Animator? trophyDescriptionAnim;
    public bool prevAnimState;
    public static readonly int onHash = Animator.StringToHash("Base.On"), onIdle = Animator.StringToHash("Base.OnIdle"),
        off = Animator.StringToHash("Base.Off"), offIdle = Animator.StringToHash("Base.OffIdle");

    public abstract float ModelSizeMultiplier { get; }
    protected abstract int OpeningSet { get; }
    protected virtual int PlacedSet => 136;
    protected virtual int ShareSet => 16;
    protected virtual bool LowersMusic => false;

    public ARWorldController? Controller { get; protected set; }

    public float SliderValue => scaleSlider?.Value ?? 1f;

    protected PanelManager? Panels => ManagersMaster.Exists ? ManagersMaster.UIMaster.PanelManager : PanelManager.Instance;

    protected override void OnEnable()
    {
        if (scanningFill is not null) scanningFill.FillAmount = 0f;
        previousPointProgress = 0f;
        BeforeOpening();
        if (ManagersMaster.Exists && ManagersMaster.instance is not null && ManagersMaster.WorldSpaceMaster.mapManager is { } map) map.Object.SetActive(false);
        if (LowersMusic)
        {
            World.Audio.SetCategoryVolume("Music_Map", LoweredVolume);
            World.Audio.SetCategoryVolume("Ambience", LoweredVolume);
        }
        if (Controller is null) MakeRig();
        ToggleHierarchies(OpeningSet);
        AfterOpening();
    }

    protected override void OnDisable()
    {
        ToggleHierarchies(None);
        Closing();
        if (Controller is not null) World.Destroy(Controller.Object);
        Controller = null;
        RemoveCharacterIfNeccessary();
        World.Audio.StopCategory("AR", ARFadeSeconds);
        World.Audio.SetCategoryVolume("Music_Map", RestoredMapVolume);
        World.Audio.SetCategoryVolume("Ambience", RestoredAmbienceVolume);
    }

    protected override void OnUpdate()
    {
        if (Controller is not null && HasFlag(6)) Controller.placementPlane.UpdatePlacement();
    }

    protected virtual void BeforeOpening() { }
    protected virtual void AfterOpening() { }
    protected virtual void Closing() { }
    protected virtual void OnHierarchyModified() { }

    /// <summary>The rig at the origin with its placement started; a rig template without its controller is a wiring fault.</summary>
    protected void MakeRig()
    {
        var rig = (rigPrefab ?? throw new InvalidOperationException(GetType().Name + " has no rig template")).Instantiate(World);
        rig.Transform.Position = Vector3.Zero;
        Controller = rig.GetComponent<ARWorldController>() ?? throw new NullReferenceException("The rig " + rig.Name + " has no world controller");
        Controller.cameraFailed = () => ToggleHierarchies(PermissionsBit);
        RigMade();
        Controller.placementPlane.Init();
    }

    protected virtual void RigMade() { }

    protected virtual int PermissionsBit => 64;

    public bool HasFlag(int flag) => (currentlyActiveHierarchies & flag) != 0;

    public void ToggleHierarchies(int set)
    {
        currentlyActiveHierarchies = set;
        foreach (var (bit, objects) in hierarchies)
            foreach (var o in objects) o.SetActive((set & bit) != 0);
        OnHierarchyModified();
    }

    public void DisableUI() => ToggleHierarchies(None);

    public virtual void ChangeScale(float newScale)
    {
        if (spawnedContent.IsAlive()) spawnedContent.Transform.LocalScale = Vector3.One * ModelSizeMultiplier * newScale;
        Controller?.UpdateShadowScale(newScale);
    }

    public void ToggleARShadows(bool state) => Controller?.ToggleShadows(state);

    public void SetShadowFollowTransform(Transform? t) => Controller?.SetShadowFollowTransform(t);

    public virtual void Resummon()
    {
        RemoveCharacterIfNeccessary();
        ToggleHierarchies(2);
        ToggleARShadows(false);
        World.Audio.StopCategory("AR");
    }

    public virtual void RemoveCharacterIfNeccessary()
    {
        if (spawnedContent.IsAlive()) World.Destroy(spawnedContent);
        spawnedContent = null;
        currentCharacterID = "";
    }

    /// <summary>The photo: the interface steps aside for one capture, then the share view shows it.</summary>
    public void TakeScreenshot()
    {
        ToggleHierarchies(None);
        if (ManagersMaster.Exists && ManagersMaster.UIMaster.screenshotUtil is { } shots)
            shots.TakeScreenshot((texture, path) => { pathToLatestScreenshot = path; ToggleHierarchies(ShareSet); }, () => ToggleHierarchies(PlacedSet));
        else ToggleHierarchies(PlacedSet);
    }

    public void SaveScreenshot()
    {
        if (!ManagersMaster.Exists || ManagersMaster.UIMaster.screenshotUtil is not { } shots) return;
        shots.SaveToGallery(pathToLatestScreenshot, () => PhotoSaved("ar_photo_saved_success"), () => PhotoSaved("ar_photo_saved_fail"));
    }

    private static void PhotoSaved(string textId) => ManagersMaster.UIMaster.UIWindowPopup.PopupOrQueue(new PopupMessageBase.PopupInfo("", null,
        Core.Localisation.LocManager.Translate(textId, true), Core.Localisation.LocManager.Translate("generic_ok", true), PopupWindowContainer.PopupIDs.GenericSingleButton, "", null, null));

    public void CloseCamera() => ToggleHierarchies(PlacedSet);

    /// <summary>
    /// Slides the description card in or out, once per change: a card already in (or on its way) is not
    /// told again, or the trigger and its sound would fire every frame.
    /// </summary>
    public void ToggleTrophyDescription(bool state)
    {
        if (trophyDescriptionAnim is null) return;
        int h = trophyDescriptionAnim.GetCurrentState(0).FullPathHash;
        bool act = h == onHash || h == onIdle
            ? !state && prevAnimState
            : (h != off && h != offIdle) || (state && !prevAnimState);
        if (!act) return;
        trophyDescriptionAnim.SetTrigger(state ? "On" : "Off");
        World.Audio.Play(state ? "UI_TroCab_MenuUp" : "UI_TroCab_MenuDown");
        prevAnimState = state;
        DescriptionToggled(state);
    }

    protected virtual void DescriptionToggled(bool state) { }

    /// <summary>What the centre of the camera looks at, on one layer, within a distance.</summary>
    protected T? LookedAt<T>(int layer, float distance) where T : class
    {
        if (Controller?.ARCamera is null) return null;
        var forward = Controller.GetCameraForward();
        forward = forward.Length() <= ARWorldController.NoDirection ? Vector3.Zero : Vector3.Normalize(forward);
        var physics = Engine.Physics.PhysicsSystem.For(World);
        if (!physics.Raycast(Controller.GetCameraPosition(), forward, out var hit, distance, 1 << layer)) return null;
        return hit.Collider.GetComponent<T>() ?? hit.Collider.GetComponentInParent<T>();
    }

    /// <summary>While a popup shows, the thing it is about stays chosen.</summary>
    protected bool KeepSelectionForPopup => Panels?.IsScreenEnabled(PanelID.Popups) ?? false;

    protected void SendButtonPress(string screen, string button) => AnalyticEvents.SendButtonPressEvent(screen, button);
}
