/*
 * Runs the room screen where a tree is placed, decorated and kept. SpawnTree takes a photo and
 * then adds entry 0 of the rig's decorations, the tree itself; the later entries fill the two
 * button lists. Once Placed is set and something stands, each update handles one press, drag or
 * release and then looks for a present. The touch state is shared by the handlers:
 * currentSelection is the held object and selectedDecoration its entry, and they stay set while
 * the delete popup is open. Closing saves the layout before the decorations are removed.
 */
using System.Globalization;
using System.Numerics;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.AR.Screens;
using Glooby.Game.Core.Economy;
using Glooby.Game.Core.Localisation;
using Glooby.Game.Core.Managers;
using Glooby.Game.Core.Save;
using Glooby.Game.Core.UI;
using Glooby.Game.Foundation;
using Glooby.Game.Foundation.Input;
using Glooby.Game.Hub.Screens;
using Glooby.Game.Services.Tracking;

namespace Glooby.Game.AR.Christmas;

/// <summary>
/// The tree in the room: place it, buy decorations to stand round it, hang the ornaments the calendar
/// gave, drag things about (ornaments snap to the tree's free points), drop one on the bin to take it
/// away, and open the presents underneath. The layout is kept for the next visit.
/// </summary>
public sealed class UIARChristmasTree : UIARScreen
{
    /// <summary>
    /// Single bits that are joined into the set passed to ToggleHierarchies; 130 is 2 + 128, so
    /// Scanning with Settings.
    /// </summary>
    public const int Scanning = 2, Placement = 4, Placed = 8, ShareScreen = 16, CameraScreen = 32, Permissions = 64, Settings = 128, WorldMapScan = 256;
    public const float PickRayLength = 1000f, PresentRayLength = 1f;

    public Func<ChristmasDecoration, Transform, UIARChristmasDecorationButton>? makeDecorationButton;
    public Transform? decorationContent, ornamentContent;
    public SceneObject? selectedContainer, deleteButtonContainer, buyButton, freeButton, ornamentNewContainer, approachTrophyToViewHierarchy;
    public SceneObject? decorationList, ornamentList, presentDescription;
    public Text? costText, selectedNameText, selectDecorationText;
    public Image? selectedImage;
    public Func<string, Sprite?>? sprites;
    public readonly List<UIARChristmasDecorationButton> christmasDecorationButtons = [];
    public ChristmasDecoration? previewDecoration;
    public bool isOverDelete;
    /// <summary>
    /// Where the held object stood when it was pressed; CancelDelete puts it back there.
    /// </summary>
    public Vector3 initalPickupPosition;
    public ChristmasPresent? currentPresent;
    /// <summary>
    /// Set together with currentSelection on a press, and cleared together with it by Drop,
    /// DeleteDecoration or CancelDelete.
    /// </summary>
    public ChristmasDecoration? selectedDecoration;
    public SceneObject? currentSelection;
    /// <summary>
    /// The point the held ornament would take on release. It starts as the ornament's own index and
    /// changes on each snap.
    /// </summary>
    public int newIndex;
    /// <summary>Whether the ornament held now has snapped to a point during this touch.</summary>
    public bool snappedThisTouch;

    public override float ModelSizeMultiplier => 0.05f;
    protected override int OpeningSet => ARChristmasTree.HasWorldMap ? WorldMapScan | Settings : 130;
    protected override int PermissionsBit => Permissions;

    /// <summary>
    /// Null while there is no rig or when the controller is of another type, so callers go through
    /// a null check.
    /// </summary>
    public ARChristmasTree? Tree => Controller as ARChristmasTree;

    protected override void RigMade() => Tree?.Init();

    protected override void AfterOpening()
    {
        // The buttons are made once and kept for later openings; RefreshUI then brings them up to
        // date.
        if (christmasDecorationButtons.Count == 0) SpawnUI();
        RefreshUI();
        SendButtonPress("ChristmasCalendar", "OnEnter");
    }

    protected override void Closing()
    {
        Panels?.DisableScreen(PanelID.Currency);
        // Saved first, while the decorations still stand; after RemoveDecorations there would be
        // no layout left to write.
        Tree?.Save();
        Tree?.RemoveDecorations();
        CloseSelectingUI();
    }

    public void SpawnUI()
    {
        if (Tree is not { } tree || makeDecorationButton is null) return;
        // Starts at 1 because entry 0 is the tree, which is placed by TreePhotographed and not
        // picked from a list.
        for (int i = 1; i < tree.decorations.Count; i++)
        {
            var d = tree.decorations[i];
            var parent = d.isOrnament ? ornamentContent : decorationContent;
            if (parent is null) continue;
            var button = makeDecorationButton(d, parent);
            button.Init(d, this);
            christmasDecorationButtons.Add(button);
        }
        CheckOrnamentNewState();
        GoToOrnaments(false);
    }

    /// <summary>Ornaments show in their list only while won and not on the tree.</summary>
    public void RefreshUI()
    {
        if (Tree is { } tree)
            for (int i = 1; i < tree.decorations.Count && i - 1 < christmasDecorationButtons.Count; i++)
            {
                var button = christmasDecorationButtons[i - 1];
                // Pointed at the entry again because Restart replaces the rig, and a button must
                // pass on an entry of the current one.
                button.christmasDecoration = tree.decorations[i];
                if (tree.decorations[i].isOrnament) button.Object.SetActive(tree.decorations[i].ornamentClaimed && !tree.decorations[i].ornamentUsed);
            }
        CheckOrnamentNewState();
    }

    public void CheckOrnamentNewState() => ornamentNewContainer?.SetActive(SaveHandler.GetBool(UIARHub.OrnamentNewKey, false));

    public void GoToOrnaments(bool isOrnaments)
    {
        if (isOrnaments)
        {
            // Opening the ornament list counts as having seen the news, so the stored flag is
            // cleared before the badge is read again.
            SaveHandler.SetBool(UIARHub.OrnamentNewKey, false);
            CheckOrnamentNewState();
        }
        decorationList?.SetActive(!isOrnaments);
        ornamentList?.SetActive(isOrnaments);
        if (selectDecorationText is not null) selectDecorationText.Value = LocManager.Translate(isOrnaments ? "christmas_select_ornament" : "christmas_select_decoration", true);
    }

    public void ClaimOrnament(int index)
    {
        // An index outside the list is ignored; the refresh still runs.
        if (Tree is { } tree && index >= 0 && index < tree.decorations.Count) tree.decorations[index].ornamentClaimed = true;
        RefreshUI();
    }

    public void SelectDecoration(ChristmasDecoration entry)
    {
        previewDecoration = entry;
        if (costText is not null) costText.Value = entry.cost.ToString(CultureInfo.InvariantCulture);
        if (selectedNameText is not null) selectedNameText.Value = LocManager.Translate(entry.name, true);
        // An entry without a sprite leaves the picture that was there before.
        if (selectedImage is not null && sprites?.Invoke(entry.spritePath) is { } sprite) selectedImage.Sprite = sprite;
        buyButton?.SetActive(!entry.isOrnament);
        freeButton?.SetActive(entry.isOrnament);
        selectedContainer?.SetActive(true);
    }

    public void BuyDecoration()
    {
        if (previewDecoration is not null) Tree?.SpawnDecoration(previewDecoration);
        // Runs after the spawn, so an ornament that now counts as used drops out of its list. The
        // preview is cleared last because the spawn needs it.
        RefreshUI();
        CloseSelectingUI();
    }

    public void CloseSelectingUI()
    {
        previewDecoration = null;
        selectedContainer?.SetActive(false);
    }

    /// <summary>
    /// Places the tree: a photo of the room first (kept as the saved tree's preview), then the tree at the
    /// placement point. Only a tree that stands makes the layout worth saving; a failed photo leaves
    /// the player placing again.
    /// </summary>
    public void SpawnTree()
    {
        // The controls are switched off here, so each way out has to bring a set back: a placed
        // tree shows Placed with Settings, and a failed photo or an empty decoration list shows
        // 130.
        ToggleHierarchies(None);
        if (ManagersMaster.Exists && ManagersMaster.UIMaster.screenshotUtil is { } shots) shots.TakeScreenshot(TreePhotographed, () => ToggleHierarchies(130));
        else TreePhotographed(null, "");
    }

    private void TreePhotographed(Engine.Rendering.Texture? texture, string path)
    {
        if (Tree is not { } tree || tree.decorations.Count == 0)
        {
            ToggleHierarchies(130);
            return;
        }
        // The image bytes are stored as Base64 text because the value is saved as a string.
        if (path.Length > 0 && File.Exists(path)) SaveHandler.SetString(ARChristmasTree.TextureKey, Convert.ToBase64String(File.ReadAllBytes(path)));
        SaveHandler.SetString(ARChristmasTree.PreviewKey, path);
        SaveHandler.Flush(false);
        tree.AddDecoration(tree.decorations[0], tree.GetPlacementLocation());
        tree.hasRelocalised = true;
        ToggleHierarchies(Placed | Settings);
        ManagersMaster.LiveUIMaster?.UICurrency.ToggleCurrencyBtn(false);
        Panels?.Transition(PanelID.Currency);
        approachTrophyToViewHierarchy?.SetActive(true);
        World.Audio.Play("UI_Loot_Start");
    }

    protected override void OnHierarchyModified()
    {
        if (HasFlag(Placed))
        {
            Tree?.TogglePlacementPlane(false);
            prevAnimState = false;
        }
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        // Touches and presents are handled only in the placed state, and only while the rig has
        // something standing.
        if (!HasFlag(Placed) || Tree is not { } tree || tree.currentDecorations.Count == 0) return;
        // A popup is asked over the room: its taps are its own, and the thing it asks about stays held.
        if (KeepSelectionForPopup) return;
        HandleTouches(tree);
        UpdatePresentSelection();
    }

    /// <summary>
    /// Follows one touch through press, drag and release, taking at most one branch per call. A
    /// press that hits no standing decoration leaves the selection empty, so the drag and release
    /// that follow do nothing.
    /// </summary>
    private void HandleTouches(ARChristmasTree tree)
    {
        var input = World.Input;
        var camera = tree.ARCamera;
        if (camera is null) return;
        var physics = Engine.Physics.PhysicsSystem.For(World);
        var pointer = InputUtil.MousePosition(input);
        // Only the press asks for the world under the pointer. A drag may pass over the interface,
        // which is how a held thing reaches the bin.
        if (InputUtil.MousePressed(input) && InputUtil.IsWorldHovered(World))
        {
            var ray = camera.ScreenPointToRay(pointer);
            if (physics.Raycast(ray.Origin, ray.Direction, out var hit, PickRayLength, 1 << (int)Layer.ChristmasDecoration)
                && tree.StandingFor(hit.Collider.Object) is { } picked)
            {
                currentSelection = hit.Collider.Object;
                initalPickupPosition = currentSelection.Transform.Position;
                selectedDecoration = picked;
                snappedThisTouch = false;
                newIndex = picked.ornamentIndex;
                // While it is held its own point is free again.
                tree.UpdateUsedPoints();
                // The order matters: the used points are rebuilt first and then this one is taken
                // out, otherwise the rebuild would put it back.
                tree.usedIndexs.Remove(picked.ornamentIndex);
                deleteButtonContainer?.SetActive(true);
            }
        }
        else if (InputUtil.MouseDrag(input) && currentSelection.IsAlive() && selectedDecoration is { } dragged)
        {
            var ray = camera.ScreenPointToRay(pointer);
            if (dragged.isOrnament)
            {
                // The star stays on its point. For other ornaments the ray leaves out the
                // decoration layer, so the held one cannot block it; when nothing is hit or no
                // point is found, the ornament waits where it last was.
                if (!dragged.IsStar && physics.Raycast(ray.Origin, ray.Direction, out var hit, PickRayLength, ~(1 << (int)Layer.ChristmasDecoration))
                    && tree.GetNearestOrnamentPoint(hit.Point, out int index) is { } point)
                {
                    currentSelection.Transform.Position = point;
                    newIndex = index;
                    snappedThisTouch = true;
                }
            }
            else
            {
                // A thing that is no ornament follows the room surface under the pointer and is
                // turned anew at each spot.
                var spot = tree.GetARHitTestPosition(ray);
                currentSelection.Transform.Position = spot;
                currentSelection.Transform.Rotation = tree.GetLookAtRotation(spot);
            }
        }
        else if (InputUtil.MouseReleased(input) && currentSelection.IsAlive() && selectedDecoration is { } released)
        {
            // A hidden bin does not count, even when the pointer is inside its rectangle.
            isOverDelete = deleteButtonContainer is not null && deleteButtonContainer.ActiveInHierarchy
                && deleteButtonContainer.GetComponent<UIRect>() is { } bin && bin.ContainsScreenPoint(pointer);
            // Over the bin nothing is written to the entry yet; the object stays held until the
            // popup calls DeleteDecoration or CancelDelete.
            if (isOverDelete) OpenDeletePopup();
            else Drop(tree, released);
        }
    }

    /// <summary>A held thing stays where it was let go; an ornament keeps its point unless this touch snapped it to another.</summary>
    private void Drop(ARChristmasTree tree, ChristmasDecoration held)
    {
        var o = currentSelection!;
        held.position = ChristmasDecoration.SavedPosition.From(o.Transform.Position);
        held.yRotation = Engine.Maths.Rotation.ToEuler(o.Transform.Rotation).Y;
        // An ornament picked up at point 4 and let go without a snap keeps 4; one that snapped to
        // 7 and then to 9 gets 9.
        if (held.isOrnament && snappedThisTouch) held.ornamentIndex = newIndex;
        tree.PlayPlacementPFX(o.Transform.Position);
        currentSelection = null;
        selectedDecoration = null;
        // Comes after the index is written, so the new point counts as used and the old one is
        // free.
        tree.UpdateUsedPoints();
        deleteButtonContainer?.SetActive(false);
    }

    public void OpenDeletePopup()
    {
        if (selectedDecoration is null) return;
        // The question is asked over the room; the bin has done its part.
        deleteButtonContainer?.SetActive(false);
        ManagersMaster.UIMaster.UIWindowPopup.PopupOrQueue(new PopupMessageBase.PopupInfo("", null,
            LocManager.Translate("christmas_artree_remove", true).Replace("{name0}", LocManager.Translate(selectedDecoration.name, true), StringComparison.Ordinal),
            LocManager.Translate("generic_okay_capitalised", true), PopupWindowContainer.PopupIDs.GenericDoubleButton, LocManager.Translate("generic_cancel", true), DeleteDecoration, CancelDelete));
    }

    /// <summary>An ornament goes back to its list; a bought thing pays back three quarters of its price.</summary>
    public void DeleteDecoration()
    {
        if (Tree is { } tree && selectedDecoration is { } held)
        {
            if (held.isOrnament)
            {
                held.ornamentUsed = false;
                // The standing entry and the list entry may be separate objects, so list entries
                // are matched by path; RefreshUI reads those to show the button again.
                foreach (var d in tree.decorations) if (d.path == held.path) d.ornamentUsed = false;
                RefreshUI();
            }
            else
            {
                int refund = ARChristmasTree.Refund(held.cost);
                // Read before the refund is added, so the display gets both amounts: with 40
                // tokens and a refund of 30 it is given 70 and 40.
                int before = Inventory.CurrentTokenAmount;
                Inventory.Currencies.Add(Inventory.CurrencyTypes.Tokens, refund);
                ManagersMaster.LiveUIMaster?.UICurrency.UpdateTokenDisplay(before + refund, before);
                AnalyticEvents.SendSourceTransactionEvent("ARChristmasTree", [TransactionItem.FromCurrency(Inventory.CurrencyTypes.Tokens, refund, 1)], null);
            }
            // Last, since the steps above still read the entry's path and cost.
            tree.RemoveDecoration(held);
        }
        selectedDecoration = null;
        currentSelection = null;
        deleteButtonContainer?.SetActive(false);
    }

    public void CancelDelete()
    {
        // The drag moved only the object, so the entry's stored position and point index still
        // describe the place it is put back to.
        if (currentSelection.IsAlive()) currentSelection.Transform.Position = initalPickupPosition;
        currentSelection = null;
        selectedDecoration = null;
        // The press had freed the ornament's point; rebuilding the list marks it as used again.
        Tree?.UpdateUsedPoints();
        deleteButtonContainer?.SetActive(false);
    }

    private void UpdatePresentSelection()
    {
        // Presents are looked for on the same layer as the calendar's doors. One that is claimed
        // or not yet due has switched itself off and is not offered.
        var present = LookedAt<ChristmasPresent>((int)Layer.ChristmasAdventBox, PresentRayLength);
        if (present is not null && present.Object.ActiveInHierarchy) RegisterBox(present);
        else DeRegisterBox();
    }

    public void RegisterBox(ChristmasPresent present)
    {
        ToggleTrophyDescription(true);
        currentPresent = present;
    }

    public void DeRegisterBox()
    {
        // While a popup holds the selection, looking away does not drop the present.
        if (currentPresent is not null && KeepSelectionForPopup) return;
        currentPresent = null;
        ToggleTrophyDescription(false);
    }

    /// <summary>
    /// A present that was claimed hides itself, so a later update finds it inactive and clears the
    /// selection, unless a popup is holding it.
    /// </summary>
    public void ClaimPresent() => currentPresent?.Claim();

    public void OpenRestartPopup() => ManagersMaster.UIMaster.UIWindowPopup.PopupOrQueue(new PopupMessageBase.PopupInfo("", null,
        LocManager.Translate("christmas_artree_reset", true), LocManager.Translate("generic_okay_capitalised", true),
        PopupWindowContainer.PopupIDs.GenericDoubleButton, LocManager.Translate("generic_cancel", true), Restart, null));

    /// <summary>A fresh start: every ornament off the tree (still won), nothing refunded, and placing again.</summary>
    public void Restart()
    {
        // Must run while the old rig is still the controller, because Tree is read from it. The
        // rig is then destroyed and the reference cleared before MakeRig builds the next one, and
        // RefreshUI needs that new rig for its entries.
        Tree?.RestartTree();
        if (Controller is not null) World.Destroy(Controller.Object);
        Controller = null;
        if (scanningFill is not null) scanningFill.FillAmount = 0f;
        MakeRig();
        RefreshUI();
        Panels?.DisableScreen(PanelID.Currency);
        ToggleHierarchies(130);
        approachTrophyToViewHierarchy?.SetActive(false);
    }
}
