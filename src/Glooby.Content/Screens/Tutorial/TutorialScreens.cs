using System.Numerics;
using Glooby.Content.Scenes;
using Glooby.Content.Screens.Kit;
using Glooby.Content.Screens.Minigames;
using Glooby.Engine.Maths;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Core.Managers;
using Glooby.Game.Core.UI;
using Glooby.Game.Hub.Map;
using Glooby.Game.Hub.Screens;
using Glooby.Game.Hub.Screens.Collections;
using Glooby.Game.Hub.Tutorial;
using B = Glooby.Game.Hub.Tutorial.FTUEManager.FTUEButtons;

namespace Glooby.Content.Screens.Tutorial;

/// <summary>
/// The tutorial's screens on its overlay, one object per step under one object per chapter, in the order
/// the table gives; the elements they point at, tagged; and the buttons that finish each step.
/// </summary>
public static class TutorialScreens
{
    /// <summary>A building on screen is pointed at with a box about this size (logical pixels).</summary>
    public static readonly Vector2 BuildingBox = new(260, 260);
    /// <summary>Above the building's foot, where its walls are.</summary>
    public const float BuildingMiddle = 1.4f;

    public static void Build(SceneObject uiRoot, PanelManager panels, MinigameScreenRig rig, PopupWindowUI popups)
    {
        var overlay = uiRoot.Transform.Find(nameof(PanelID.FTUE))?.Object ?? throw new InvalidOperationException("The tutorial's overlay is missing");
        // Over every screen it points into, under the popup window, whose cards answer its steps.
        int under = popups.Object.Transform.SiblingIndex;
        // Taken out from before the window, the overlay would otherwise land one place past it.
        if (overlay.Transform.SiblingIndex < under) under--;
        overlay.Transform.SetSiblingIndex(under);

        var screens = new Dictionary<string, UI_FTUEScreen>(StringComparer.Ordinal);
        var buttons = new Dictionary<string, Button>(StringComparer.Ordinal);
        var chapters = new Dictionary<string, SceneObject>(StringComparer.Ordinal);
        foreach (var step in TutorialChapters.Steps)
        {
            if (!chapters.TryGetValue(step.Chapter, out var chapter)) chapters[step.Chapter] = chapter = UIKit.Fill(step.Chapter, overlay);
            var o = UIKit.Fill(step.Key, chapter);
            var screen = o.AddComponent(new UI_FTUEScreen
            {
                bookmarkStart = step.Start,
                bookmarkEnd = step.End,
                bookmarkTriggerType = step.Trigger,
                isLastFTUEScreen = step.Last,
                disableMapControls = step.HoldTown,
                btnToFocusOn = step.Focus,
                highlightType = step.Highlight,
                arrowDirection = step.Focus == B.None ? FTUEManager.ArrowTypes.None : step.Arrow,
                autoProgress = step.AutoSeconds > 0,
                secondsBeforeAutoProgressing = step.AutoSeconds,
            });
            var focus = step.Focus;
            Func<bool>? shownWhen = step.WaitsForFocus ? () => FTUEManager.Instance?.GetMappedButton(focus)?.Object.ActiveInHierarchy == true : null;
            TutorialGuide.Build(o, step.LineId, step.At, step.Button, step.Wall, out var next, shownWhen);
            if (next is not null) buttons[step.Key] = next;
            o.SetActive(false);
            screens[step.Key] = screen;
        }
        for (int i = 0; i < TutorialChapters.Steps.Length; i++)
        {
            var step = TutorialChapters.Steps[i];
            string? next = step.Next ?? (step.Alone || i + 1 >= TutorialChapters.Steps.Length ? null : TutorialChapters.Steps[i + 1].Key);
            if (step.End && step.Next is null) next = null;
            if (next is not null) screens[step.Key].screenToShowOnComplete = screens[next];
        }

        var proxies = UIKit.Fill("Targets", overlay).AddComponent(new TutorialProxies());
        Tag(uiRoot, rig, proxies);
        Wire(uiRoot, panels, rig, screens, buttons);
    }

    /// <summary>The tutorial's manager, made with the overlays its screens hang.</summary>
    public static FTUEManager Manager()
    {
        var manager = new FTUEManager();
        TutorialOverlays.Equip(manager);
        return manager;
    }

    private static void Tag(SceneObject uiRoot, MinigameScreenRig rig, TutorialProxies proxies)
    {
        Mark(Named(uiRoot, Map.MapScreen.PlayButtonName), B.UI_Map_PlayGame);
        Mark(Named(uiRoot, "RepairButton"), B.UI_Build_House_Button);
        Mark(Named(uiRoot, "ClaimBeanButton"), B.UI_Build_House_Reward);
        Mark(Named(Named(uiRoot, "BuildingCard"), "CloseButton"), B.UI_Build_House_Back);
        Mark(rig.EndOfRound.Leave.Object, B.UI_EOR_Back);
        Mark(rig.EndOfRound.Replay.Object, B.UI_EOR_Retry);
        Mark(rig.EndOfRound.Hospital.Object, B.UI_Hospital_Two_GoTo);
        Mark(rig.Start.Play.Object, B.UI_Select_Bean_Play);
        Mark(Named(uiRoot, "MapAchievements"), B.UI_Achievements_Open);
        Mark(Named(Screen(uiRoot, PanelID.Achievements), "CloseButton"), B.UI_Achievements_Home);
        Mark(Named(uiRoot, "MapStore"), B.UI_Shop_Open);
        Mark(Named(uiRoot, "GiftsTab"), B.UI_Shop_Gifts);
        Mark(Named(uiRoot, "TutorialChest"), B.UI_Shop_Get_Gift);
        Mark(Named(uiRoot, "MapCollections"), B.UI_Collection_Screen);
        Mark(Named(uiRoot, "CostumesTab"), B.UI_Collection_Equipt);
        Mark(Named(uiRoot, "MapHospital"), B.UI_Hospital_GoTo);
        Mark(Named(uiRoot, "ArrowRight"), B.UI_Environment_Travel);

        // What the interface does not hold from the start stands in as a box laid over it each frame.
        Mark(Proxy(proxies, "CottageProxy", BuildingOnScreen), B.UI_Build_House_Target);
        var collections = Screen(uiRoot, PanelID.Collections);
        Mark(Proxy(proxies, "CostumeProxy", () => CostumeTile(collections)), B.UI_Collection_Item);
        var hospital = Screen(uiRoot, PanelID.Hospital);
        Mark(Proxy(proxies, "HealProxy", () => TutorialProxies.Of(Find(hospital, "Heal0"))), B.UI_Hospital_Speed_Up);
    }

    private static SceneObject Screen(SceneObject uiRoot, PanelID id) =>
        uiRoot.Transform.Find(id.ToString())?.Object ?? throw new InvalidOperationException("No screen " + id + " for the tutorial to point into");

    private static SceneObject Named(SceneObject under, string name) =>
        Descendants(under).FirstOrDefault(o => o.Name == name) ?? throw new InvalidOperationException("No '" + name + "' for the tutorial to point at");

    private static UIRect? Find(SceneObject under, string name) =>
        Descendants(under).FirstOrDefault(o => o.Name == name)?.GetComponent<UIRect>();

    private static IEnumerable<SceneObject> Descendants(SceneObject o)
    {
        foreach (var child in o.Children)
        {
            yield return child;
            foreach (var d in Descendants(child)) yield return d;
        }
    }

    private static void Mark(SceneObject element, B tag)
    {
        var anchor = UIKit.Node("ArrowAnchor", element, Vector2.Zero);
        var rect = anchor.GetComponent<UIRect>()!;
        rect.Anchor = new Vector2(0.5f);
        rect.Pivot = new Vector2(0.5f);
        // The frame hangs on the element's middle, whichever corner the element itself is placed by.
        var locator = UIKit.Fill("HighlightLocator", element);
        var frame = UIKit.RectOf(locator);
        frame.Pivot = new Vector2(0.5f);
        // Neither stand-in takes a place among the element's own laid-out children.
        locator.AddComponent(new LayoutElement { IgnoreLayout = true });
        anchor.AddComponent(new LayoutElement { IgnoreLayout = true });
        element.AddComponent(new UI_FTUEMapButton { buttonToMap = tag, highlightLocator = frame, arrowLocator = anchor.Transform });
    }

    private static SceneObject Proxy(TutorialProxies proxies, string name, Func<Rect?> where)
    {
        var proxy = UIKit.Node(name, proxies.Object, new Vector2(10));
        var rect = proxy.GetComponent<UIRect>()!;
        rect.Anchor = new Vector2(0.5f);
        rect.Pivot = new Vector2(0.5f);
        proxies.proxies.Add((rect, where));
        return proxy;
    }

    /// <summary>The taught cottage's walls as the town camera sees them, while the town shows.</summary>
    private static Rect? BuildingOnScreen()
    {
        if (MapManager.Instance is not { } map || !map.Object.ActiveInHierarchy || map.MapCamera is not { } cam) return null;
        if (map.MapItems.FirstOrDefault(i => i.id == TutorialChapters.TaughtBuilding) is not { } item) return null;
        var p = cam.WorldToScreenPoint(item.Transform.Position + new Vector3(0, BuildingMiddle, 0));
        if (p.Z <= 0) return null;
        return TutorialProxies.Around(new Vector2(p.X, p.Y), BuildingBox);
    }

    private static Rect? CostumeTile(SceneObject collections) =>
        TutorialProxies.Of(collections.GetComponentsInChildren<UICollectionsItem>()
            .FirstOrDefault(t => t.Id == TutorialChapters.TaughtCostume && t.Object.ActiveInHierarchy)?.GetComponent<UIRect>());

    /// <summary>Each step's way on: the button it points at finishes it (the town, the store and the others call the tutorial themselves).</summary>
    private static void Wire(SceneObject uiRoot, PanelManager panels, MinigameScreenRig rig, Dictionary<string, UI_FTUEScreen> screens, Dictionary<string, Button> guideButtons)
    {
        var notifier = screens[TutorialChapters.Welcome].Object.AddComponent(new FTUENotifier());
        var start = screens[TutorialChapters.Welcome].Object.AddComponent(new FTUEStartMiniGame
        {
            fadeIn = (seconds, then) => rig.Fade.DefaultFadeIn(seconds, then),
            fadeOut = seconds => rig.Fade.DefaultFadeOut(seconds),
        });
        guideButtons[TutorialChapters.Welcome].OnClick += start.Begin;
        foreach (var (key, button) in guideButtons)
            if (key != TutorialChapters.Welcome) button.OnClick += notifier.FuncToComplete;
        // "Let's go!" on a new town's greeting goes there, the way the arrow would.
        foreach (var (town, key) in UIMap.FTUEStringForMapType)
            if (guideButtons.TryGetValue(key, out var go))
                go.OnClick += () =>
                {
                    if (MapManager.Instance is { } map && MapManager.ActiveMapType != town) map.TransitionToNewMap(town);
                };

        foreach (var name in new[] { "RepairButton", "ClaimBeanButton", "MapAchievements", "MapStore", "GiftsTab", "MapCollections", "CostumesTab", "MapHospital" })
            FinishesItsStep(Named(uiRoot, name), notifier);
        FinishesItsStep(Named(Named(uiRoot, "BuildingCard"), "CloseButton"), notifier);
        // A new town's greeting points at the way there: taking it is the answer too.
        FinishesItsStep(Named(uiRoot, "ArrowRight"), notifier);
        FinishesItsStep(Named(Screen(uiRoot, PanelID.Achievements), "CloseButton"), notifier);
        FinishesItsStep(rig.EndOfRound.Leave.Object, notifier);
        FinishesItsStep(rig.EndOfRound.Hospital.Object, notifier);
        // The gift opens over the town with the store closed behind it, so the town is what comes back.
        ScreenFactory.ButtonOf(Named(uiRoot, "TutorialChest")).OnClick += () =>
        {
            bool taught = FTUEManager.Instance?.CurrentScreenKey == "chapter_gift_open";
            notifier.FuncToComplete();
            if (taught && panels.IsScreenEnabled(PanelID.Store)) panels.DisableScreen(PanelID.Store);
        };
        // Admired, the costume screen closes, and Play waits on the town.
        screens[TutorialChapters.Admire].onDisableEvent = () =>
        {
            if (panels.IsScreenEnabled(PanelID.Collections)) panels.NavigateBack();
        };

        Screen(uiRoot, PanelID.Map).AddComponent(new TutorialCue { cue = () => Hospital("chapter_hospital_Start") });
        rig.EndOfRound.Object.AddComponent(new TutorialCue { cue = () => Hospital("chapter_hospital_two_Start") });
        Screen(uiRoot, PanelID.Hospital).AddComponent(new TutorialCue { cue = () => Hospital("chapter_hospital_three_Start") });
    }

    /// <summary>
    /// Pressing what a step points at finishes that step. The press may itself bring up a step (the ward
    /// opened with a bean out of lives greets the player there): that new step waits for its own answer.
    /// </summary>
    private static void FinishesItsStep(SceneObject element, FTUENotifier notifier)
    {
        var tag = element.GetComponent<UI_FTUEMapButton>()?.buttonToMap ?? throw new InvalidOperationException(element.Name + " is not tagged for the tutorial");
        ScreenFactory.ButtonOf(element).OnClick += () =>
        {
            if (FTUEManager.Instance?.CurrentScreen?.btnToFocusOn == tag) notifier.FuncToComplete();
        };
    }

    private static void Hospital(string key)
    {
        if (FTUEManager.IsFTUECompleted && FTUEManager.Instance is { } manager && ManagersMaster.Exists) manager.ShowHospitalFtueIfNecessary(key);
    }
}
