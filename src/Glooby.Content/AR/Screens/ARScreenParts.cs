using System.Numerics;
using Glooby.Content.Beans;
using Glooby.Content.Icons;
using Glooby.Content.Scenes;
using Glooby.Content.Screens.Kit;
using Glooby.Engine.Animation;
using Glooby.Engine.Maths;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.AR.Beans;
using Glooby.Game.AR.Screens;
using Glooby.Game.Core.Characters;
using Glooby.Game.Core.UI;

namespace Glooby.Content.AR.Screens;

/// <summary>The pieces every room screen is made of: the see-through panel, the corner controls, hint cards, the size slider, the carousel.</summary>
public static class ARScreenParts
{
    public const float SliderMin = 0.5f, SliderMax = 2f;
    public const float BottomBar = 520f;

    /// <summary>A panel with nothing behind its widgets, so the room's camera shows through.</summary>
    public static SceneObject Panel(PanelID id, SceneObject parent) => ScreenFactory.Panel(id, parent);

    /// <summary>A group of widgets for one hierarchy bit, filling the screen and switched as a whole.</summary>
    public static SceneObject Part(SceneObject screen, string name)
    {
        var part = UIKit.Fill(name, screen);
        part.SetActive(false);
        return part;
    }

    /// <summary>The opening part: find the floor, then the one button that places the scene's model.</summary>
    public static SceneObject Scanning(SceneObject screen, string buttonName, string icon, Action place)
    {
        var scanning = Part(screen, "Scanning");
        Hint(scanning, "ar_scan_hint", "Point at the floor, then tap Place.");
        Main(scanning, buttonName, "ar_place", "Place", icon).OnClick += place;
        return scanning;
    }

    /// <summary>The corner controls: the close button, and the size slider for a scene whose model can be scaled.</summary>
    public static SceneObject Settings(SceneObject screen, PanelID panel, UIARScreen? scaled = null)
    {
        var settings = Part(screen, "Settings");
        Close(settings, panel);
        if (scaled != null)
        {
            scaled.scaleSlider = SizeSlider(settings);
            scaled.scaleSlider.ValueChanged += scaled.ChangeScale;
        }
        return settings;
    }

    /// <summary>The part shown once a photo is taken.</summary>
    public static SceneObject Share(SceneObject screen)
    {
        var share = Part(screen, "ShareScreen");
        Hint(share, "ar_photo_taken", "Snap! Your photo is ready.");
        return share;
    }

    /// <summary>The part shown when the camera may not be used.</summary>
    public static SceneObject Permissions(SceneObject screen)
    {
        var permissions = Part(screen, "CameraPermissions");
        Hint(permissions, "ar_camera_needed", "The camera is needed to see your room.", 600, 220);
        return permissions;
    }

    /// <summary>The bean carousel: a hint, a strip of beans along the bottom, and the chosen bean's name above it.</summary>
    public static (SceneObject Part, Transform Content, Text Name) BeanCarousel(SceneObject screen, string hintId, string english)
    {
        var select = Part(screen, "CharacterSelect");
        Hint(select, hintId, english);
        var (_, content) = Strip(select, "Carousel", KitMetrics.Margin + 20, 280);
        var name = ScreenFactory.Put(select, UIKit.Title("", new Vector2(800, 110), 72), new Vector2(0.5f, 0), new Vector2(0, 360), new Vector2(0.5f, 0));
        return (select, content, name.GetComponent<Text>()!);
    }

    /// <summary>"Take it away and place again", on the right under the close button.</summary>
    public static Button PlaceAgain(SceneObject parent, string name, Action resummon)
    {
        var button = Round(parent, name, "Icon_Back", KitColour.Cream, MoveAnchor, MoveAt);
        button.OnClick += resummon;
        return button;
    }

    /// <summary>The close button in the top right corner, which leaves for the hub.</summary>
    public static SceneObject Close(SceneObject parent, PanelID panel, string name = "CloseAR")
    {
        var close = ScreenFactory.Put(parent, UIKit.CloseButton(), new Vector2(1, 1), new Vector2(-KitMetrics.Margin, -KitMetrics.Margin));
        close.Name = name;
        ScreenFactory.ButtonOf(close).OnClick += () => UIARHub.ReturnFrom(panel);
        return close;
    }

    /// <summary>A cream card of one line of help near the top of the screen.</summary>
    public static SceneObject Hint(SceneObject parent, string textId, string english, float fromTop = 200f, float height = 170f)
    {
        var card = ScreenFactory.Put(parent, UIKit.Card(new Vector2(860, height), "Hint"), new Vector2(0.5f, 1), new Vector2(-40, -fromTop));
        ScreenFactory.Localised(ScreenFactory.Put(card, UIKit.Body(english, new Vector2(780, height - 40), 44), new Vector2(0.5f, 0.5f), Vector2.Zero), textId);
        return card;
    }

    /// <summary>The one main action at the foot of the screen.</summary>
    public static Button Main(SceneObject parent, string name, string textId, string english, string? icon = "Icon_Play", KitColour colour = KitColour.Green, float fromBottom = KitMetrics.Margin + 20)
    {
        var button = ScreenFactory.Put(parent, UIKit.MainButton(english, icon, colour), new Vector2(0.5f, 0), new Vector2(0, fromBottom), new Vector2(0.5f, 0));
        button.Name = name;
        ScreenFactory.Localised(button, textId);
        return ScreenFactory.ButtonOf(button);
    }

    /// <summary>Where "take it away and place again" sits: on the right under the close button, clear of the hint and the size slider.</summary>
    private static readonly Vector2 MoveAnchor = new(1, 1), MoveAt = new(-KitMetrics.Margin - 60, -KitMetrics.Margin - 420);

    /// <summary>A round button with one icon.</summary>
    public static Button Round(SceneObject parent, string name, string icon, KitColour colour, Vector2 anchor, Vector2 at)
    {
        var button = ScreenFactory.Put(parent, UIKit.RoundButton(icon, colour), anchor, at);
        button.Name = name;
        return ScreenFactory.ButtonOf(button);
    }

    /// <summary>An upright size slider on the left edge: a pill track with a gold fill and a round knob.</summary>
    public static Slider SizeSlider(SceneObject parent)
    {
        var track = ScreenFactory.Put(parent, UIKit.Node("SizeSlider", size: new Vector2(110, 620)), new Vector2(0, 0.5f), new Vector2(KitMetrics.Margin, 60), new Vector2(0, 0.5f));
        UIKit.Picture(track, "Pill", KitPalette.Ink.WithAlpha(0.25f), sliced: true, hits: true);
        var fillArea = UIKit.Fill("FillArea", track, 30, 30, 30, 30);
        var fill = UIKit.Fill("Fill", fillArea);
        UIKit.Picture(fill, "Pill", KitPalette.Gold, sliced: true);
        var handleArea = UIKit.Fill("HandleArea", track, 0, 55, 0, 55);
        var handle = UIKit.Node("Handle", handleArea, new Vector2(100, 100));
        UIKit.RectOf(handle).SizeDelta = new Vector2(100, 100);
        UIKit.Picture(handle, "Disc", KitPalette.Cream);
        var icon = ScreenFactory.Put(track, UIKit.Node("Icon", size: new Vector2(90)), new Vector2(0.5f, 1), new Vector2(0, 70), new Vector2(0.5f, 0));
        UIKit.Picture(icon, "Icon_Plus", KitPalette.Ink);
        var slider = track.AddComponent(new Slider { MinValue = SliderMin, MaxValue = SliderMax, Direction = SliderDirection.BottomToTop, FillRect = UIKit.RectOf(fill), HandleRect = UIKit.RectOf(handle) });
        slider.SetValueWithoutNotify(1f);
        return slider;
    }

    /// <summary>A card that pops up from the bottom when the camera looks at something, and its animator.</summary>
    public static (SceneObject Holder, SceneObject Card, Animator Anim) DescriptionCard(SceneObject parent, float height = 520f)
    {
        var holder = ScreenFactory.Put(parent, UIKit.Node("Description", size: new Vector2(984, height)), new Vector2(0.5f, 0), new Vector2(0, KitMetrics.Margin + 10), new Vector2(0.5f, 0));
        var card = UIKit.Card(new Vector2(984, height), ARClips.CardChild);
        UIKit.RectOf(card).Place(new Vector2(0.5f, 0.5f), new Vector2(984, height), Vector2.Zero);
        holder.Add(card);
        card.Transform.LocalScale = Vector3.Zero;
        var anim = holder.AddComponent(new Animator { Controller = ARClips.Card(), UpdateMode = AnimatorUpdateMode.UnscaledTime });
        return (holder, card, anim);
    }

    /// <summary>A bean of the carousel: a disc in its colour with its bean icon and its name under it.</summary>
    public static UIARCharacterSelectButton BeanButton(string id, Transform parent)
    {
        var look = BeanLooks.For(id);
        var root = UIKit.Node("Bean_" + id, size: new Vector2(190, 230));
        root.AddComponent(new LayoutElement { PreferredWidth = 190, PreferredHeight = 230 });
        var disc = ScreenFactory.Put(root, UIKit.Node("Disc", size: new Vector2(170)), new Vector2(0.5f, 1), new Vector2(0, -4), new Vector2(0.5f, 1));
        // A pale disc with the bean in its own skin on it, so each bean is known by its colour.
        var discImage = UIKit.Picture(disc, "Disc", KitPalette.Cream, hits: true);
        var icon = ScreenFactory.Put(disc, UIKit.Node("Icon", size: new Vector2(130)), new Vector2(0.5f, 0.5f), Vector2.Zero);
        UIKit.Picture(icon, "Icon_BeanBody", look.Skin);
        UIKit.Picture(ScreenFactory.Put(icon, UIKit.Node("Face", size: new Vector2(130)), new Vector2(0.5f, 0.5f), Vector2.Zero), "Icon_BeanFace");
        string name = CharacterManager.GetCharacterParams(id)?.LocalisedName ?? id;
        var label = ScreenFactory.Put(root, UIKit.Body(name, new Vector2(190, 56), 38), new Vector2(0.5f, 0), new Vector2(0, 0), new Vector2(0.5f, 0));
        label.GetComponent<Text>()!.Colour = Colour.White;
        label.GetComponent<Text>()!.OutlineColour = KitPalette.Ink;
        label.GetComponent<Text>()!.OutlineWidth = 5;
        if (CharacterManager.GetCharacterParams(id) is { } bean) label.AddComponent(new Game.Core.Localisation.UILocTextLabel { stringID = bean.localisedTitleID });
        var button = root.AddComponent(new Button { TargetGraphic = discImage, PressSound = KitSounds.Select });
        var select = root.AddComponent(new UIARCharacterSelectButton { characterIcon = discImage, button = button });
        button.OnClick += select.Select;
        parent.Object.Add(root);
        return select;
    }

    /// <summary>A strip along the bottom that scrolls sideways, for carousels and lists.</summary>
    public static (SceneObject List, Transform Content) Strip(SceneObject parent, string name, float fromBottom, float height = 270f)
    {
        var back = ScreenFactory.Put(parent, UIKit.Node(name, size: new Vector2(1080 - 2 * KitMetrics.Margin, height)), new Vector2(0.5f, 0), new Vector2(0, fromBottom), new Vector2(0.5f, 0));
        UIKit.Picture(back, "Panel", KitPalette.Cream.WithAlpha(0.85f), sliced: true, hits: true);
        var list = ScreenFactory.Put(back, UIKit.ScrollList(new Vector2(1080 - 2 * KitMetrics.Margin - 24, height - 20), horizontal: true, spacing: 18, padding: 12), new Vector2(0.5f, 0.5f), Vector2.Zero);
        return (back, list.GetComponent<KitScrollList>()!.Content.Transform);
    }

    /// <summary>The hidden way into the room scenes from a screen of the ordinary game: it hides itself on this device.</summary>
    public static SceneObject EntryButton(SceneObject parent, PanelID from, Vector2 anchor, Vector2 at)
    {
        var button = ScreenFactory.Put(parent, UIKit.RoundButton("Icon_Camera", KitColour.Violet, 150), anchor, at, anchor);
        button.Name = "OpenRoomScenes";
        button.AddComponent(new Game.AR.ARButton());
        ScreenFactory.ButtonOf(button).OnClick += () => Game.Core.Managers.ManagersMaster.UIMaster.PanelManager.SwitchToScreen(from, PanelID.ARHub);
        return button;
    }
}
