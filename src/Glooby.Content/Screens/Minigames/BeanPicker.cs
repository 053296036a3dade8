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
/// The start screen's carousel: every collected bean in 3D on a strip that the finger drags and that
/// snaps to the nearest bean, large at the centre and small towards the edges; two arrows step through
/// it too. The bean it settles on is the round's bean; its name shows below.
/// </summary>
public sealed class BeanPicker : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public const float BeanScale = 260f;
    public const float SlotWidth = 500f;
    public const float CentreScale = 2.0f, EdgeScale = 0.4f;
    public const float SnapSeconds = 0.25f;
    public const float ViewWidth = 1080f;

    public Button Previous = null!;
    public Button Next = null!;
    public Text BeanName = null!;
    public SceneObject Stage = null!;
    private readonly List<(string Id, SceneObject Slot, SceneObject Bean)> slots = [];
    private float offset, snapFrom, snapTo, snapTime = -1f;
    private int current = -1;
    private bool dragging;

    /// <summary>The index of the bean the carousel rests on.</summary>
    public int Current => current;
    public int Count => slots.Count;

    /// <summary>The ground each bean stands on in this carousel, or none; the start screen picks it by minigame.</summary>
    public Func<Template?> ShadowTemplate = () => null;

    /// <summary>Raised with the bean's id each time the carousel settles on a bean.</summary>
    public event Action<string>? Settled;

    public static BeanPicker Build(SceneObject parent, Vector2 anchor, Vector2 position)
    {
        var root = UIKit.Node("BeanPicker", size: new Vector2(ViewWidth, 520));
        Put(parent, root, anchor, position);
        // The whole strip takes the finger.
        UIKit.Picture(root, "Panel", Colour.White.WithAlpha(0f), sliced: true, hits: true);
        var picker = root.AddComponent(new BeanPicker());
        picker.Stage = UIKit.Node("Stage", root, new Vector2(SlotWidth, 420));
        UIKit.RectOf(picker.Stage).Place(new(0.5f, 0.5f), new Vector2(SlotWidth, 420), new(0, 30));
        var previous = UIKit.RoundButton("Icon_ArrowLeft", KitColour.Blue);
        previous.Name = "PickerPrevious";
        picker.Previous = ButtonOf(Put(root, previous, new(0, 0.5f), new(40, 40)));
        var next = UIKit.RoundButton("Icon_ArrowRight", KitColour.Blue);
        next.Name = "PickerNext";
        picker.Next = ButtonOf(Put(root, next, new(1, 0.5f), new(-40, 40)));
        picker.BeanName = TextOf(Put(root, UIKit.Title("", new Vector2(800, 100), 70), new(0.5f, 0), new(0, -10)));
        picker.Previous.OnClick += () => picker.Step(-1);
        picker.Next.OnClick += () => picker.Step(1);
        return picker;
    }

    /// <summary>A bean as the game dresses it: its own model and costume, or its look when it has no model.</summary>
    public static SceneObject BuildBean(string id)
    {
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
        CoreUtil.SetLayerRecursive(bean, (int)Game.Foundation.Layer.UI);
        return bean;
    }

    /// <summary>Fills the strip with the collected beans and rests on the round's bean.</summary>
    public void Refresh()
    {
        Clear();
        var beans = CharacterManager.CollectedCharactersIterator.Where(b => CharacterManager.GetCharacterParams(b.id) is not null).ToList();
        for (int i = 0; i < beans.Count; i++)
        {
            var slot = UIKit.Node("Slot" + i, Stage, new Vector2(SlotWidth, 420));
            UIKit.RectOf(slot).Place(new(0.5f, 0.5f), new Vector2(SlotWidth, 420), new(i * SlotWidth, 0));
            var bean = BuildBean(beans[i].id);
            if (ShadowTemplate() is { } ground)
            {
                // Under the bean, so the two scale and turn together as the strip slides.
                var patch = bean.Add(ground.Build());
                patch.Transform.LocalPosition = Vector3.Zero;
                patch.Transform.LocalScale = Vector3.One;
                CoreUtil.SetLayerRecursive(patch, (int)Game.Foundation.Layer.UI);
            }
            bean.Transform.LocalPosition = new Vector3(0, -180, -200);
            bean.Transform.LocalRotation = Rotation.Euler(6, 200, 0);
            slot.Add(bean);
            slots.Add((beans[i].id, slot, bean));
        }
        int at = Math.Max(0, beans.FindIndex(b => b.id == CharacterManager.CurrentCharacterID));
        current = -1;
        offset = at * SlotWidth;
        snapTime = -1f;
        Lay();
        Settle(at, sound: false);
    }

    private void Clear()
    {
        foreach (var (_, slot, _) in slots) World.Destroy(slot);
        slots.Clear();
    }

    /// <summary>The arrows: one bean on, round the ends.</summary>
    public void Step(int by)
    {
        if (slots.Count == 0) return;
        int from = current < 0 ? 0 : current;
        SnapTo(((from + by) % slots.Count + slots.Count) % slots.Count);
    }

    public void OnBeginDrag(PointerEventData pointer)
    {
        dragging = true;
        snapTime = -1f;
    }

    public void OnDrag(PointerEventData pointer)
    {
        if (slots.Count == 0) return;
        offset = Math.Clamp(offset - pointer.Delta.X, -SlotWidth * 0.4f, (slots.Count - 1 + 0.4f) * SlotWidth);
        Lay();
    }

    public void OnEndDrag(PointerEventData pointer)
    {
        dragging = false;
        if (slots.Count > 0) SnapTo(Math.Clamp((int)MathF.Round(offset / SlotWidth), 0, slots.Count - 1));
    }

    private void SnapTo(int index)
    {
        snapFrom = offset;
        snapTo = index * SlotWidth;
        snapTime = 0f;
        Settle(index, sound: true);
    }

    /// <summary>The bean the carousel rests on becomes the round's bean.</summary>
    private void Settle(int index, bool sound)
    {
        if (index == current || index < 0 || index >= slots.Count) return;
        current = index;
        string id = slots[index].Id;
        CharacterManager.CurrentCharacterID = id;
        if (sound) World.Audio.Play("UI_Tick");
        BeanName.Value = CharacterManager.GetCharacterParams(id) is { } row && row.LocalisedName.Length > 0 && row.LocalisedName != row.localisedTitleID ? row.LocalisedName : id;
        Settled?.Invoke(id);
    }

    protected override void OnUpdate()
    {
        if (dragging || snapTime < 0f) return;
        snapTime += Time.UnscaledDelta;
        float t = Math.Min(1f, snapTime / SnapSeconds);
        offset = Mathf.Lerp(snapFrom, snapTo, Engine.Animation.Ease.OutCubic(t));
        if (t >= 1f) snapTime = -1f;
        Lay();
    }

    /// <summary>Slides the strip and sizes each bean by how near the middle of the view it stands.</summary>
    private void Lay()
    {
        UIKit.RectOf(Stage).Place(new(0.5f, 0.5f), new Vector2(SlotWidth, 420), new(-offset, 30));
        for (int i = 0; i < slots.Count; i++)
        {
            float x = 0.5f + (i * SlotWidth - offset) / ViewWidth;
            bool visible = x > -0.05f && x < 1.05f;
            var bean = slots[i].Bean;
            if (bean.ActiveSelf != visible) bean.SetActive(visible);
            if (!visible) continue;
            float d = (0.5f - MathF.Abs(Math.Clamp(x, 0f, 1f) - 0.5f)) * 2f;
            float scale = EdgeScale + (CentreScale - EdgeScale) * d;
            bean.Transform.LocalScale = new Vector3(BeanScale / CentreScale * scale);
        }
    }

    protected override void OnDisable()
    {
        Clear();
        current = -1;
    }
}
