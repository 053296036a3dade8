using System.Numerics;
using Glooby.Content.Beans;
using Glooby.Content.Screens.Kit;
using Glooby.Engine.Maths;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Core.Characters;
using Glooby.Game.Foundation.Util;
using static Glooby.Content.Screens.Minigames.ScreenParts;

namespace Glooby.Content.Screens.Minigames;

/// <summary>
/// The start screen's bean: the chosen bean in 3D between two arrows that step through the collected
/// beans, with its name and perk below. Choosing one makes it the round's bean.
/// </summary>
public sealed class BeanPicker : Component
{
    public const float BeanScale = 260f;

    public Button Previous = null!;
    public Button Next = null!;
    public Text BeanName = null!;
    public SceneObject Stage = null!;
    private SceneObject? shown;

    public static BeanPicker Build(SceneObject parent, Vector2 anchor, Vector2 position)
    {
        var root = UIKit.Node("BeanPicker", size: new Vector2(900, 520));
        Put(parent, root, anchor, position);
        var picker = root.AddComponent(new BeanPicker());
        picker.Stage = UIKit.Node("Stage", root, new Vector2(400, 420));
        UIKit.RectOf(picker.Stage).Place(new(0.5f, 0.5f), new Vector2(400, 420), new(0, 30));
        picker.Previous = ButtonOf(Put(root, UIKit.RoundButton("Icon_ArrowLeft", KitColour.Blue), new(0, 0.5f), new(30, 40)));
        picker.Next = ButtonOf(Put(root, UIKit.RoundButton("Icon_ArrowRight", KitColour.Blue), new(1, 0.5f), new(-30, 40)));
        picker.BeanName = TextOf(Put(root, UIKit.Title("", new Vector2(800, 100), 70), new(0.5f, 0), new(0, -10)));
        picker.Previous.OnClick += () => picker.Step(-1);
        picker.Next.OnClick += () => picker.Step(1);
        return picker;
    }

    public void Refresh() => ShowBean(CharacterManager.CurrentCharacterID);

    private void Step(int by)
    {
        var beans = CharacterManager.CollectedCharactersIterator;
        if (beans.Count == 0) return;
        int at = Math.Max(0, beans.FindIndex(b => b.id == CharacterManager.CurrentCharacterID));
        var bean = beans[((at + by) % beans.Count + beans.Count) % beans.Count];
        CharacterManager.CurrentCharacterID = bean.id;
        ShowBean(bean.id);
    }

    private void ShowBean(string id)
    {
        if (shown is not null) World.Destroy(shown);
        var bean = CharacterManager.GetCharacterParams(id) is { } beanRow
            && Engine.Resources.ResourceLibrary.Load<Template>(CharacterManager.TemplatePath(beanRow)) is { } template
            ? template.Build()
            : BeanRig.Build(BeanLooks.For(id));
        if (bean.GetComponent<Game.Minigames.Rig.CharacterLocators>() is { } locators)
        {
            locators.Init();
            locators.EnableCosmetic(CharacterManager.GetCharacterStats(id)?.currentCostumeID ?? "");
        }
        bean.Transform.Find("Shadow")?.Object.SetActive(false);
        bean.Transform.LocalPosition = new Vector3(0, -180, -200);
        bean.Transform.LocalScale = new Vector3(BeanScale);
        bean.Transform.LocalRotation = Rotation.Euler(6, 200, 0);
        CoreUtil.SetLayerRecursive(bean, (int)Game.Foundation.Layer.UI);
        Stage.Add(bean);
        shown = bean;
        BeanName.Value = CharacterManager.GetCharacterParams(id) is { } row && row.LocalisedName.Length > 0 && row.LocalisedName != row.localisedTitleID ? row.LocalisedName : id;
    }
}
