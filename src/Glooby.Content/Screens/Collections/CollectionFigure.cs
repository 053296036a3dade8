/*
 * Makes the bean figures for the collection stage and the select tiles, and dresses them in
 * costumes. Spawn builds, places and tints a bean and calls Wear for its current costume; Wear can
 * also be called later on a figure already standing.
 */
using System.Numerics;
using Glooby.Content.Beans;
using Glooby.Content.Beans.Costumes;
using Glooby.Content.Screens.Kit;
using Glooby.Engine.Maths;
using Glooby.Engine.Rendering;
using Glooby.Engine.Scenes;
using Glooby.Game.Core.Characters;
using Glooby.Game.Foundation.Util;

namespace Glooby.Content.Screens.Collections;

/// <summary>The bean on the collection's stage: in its own colours when collected, a dark shape with a glint when not.</summary>
public static class CollectionFigure
{
    public const float Scale = 300f;
    public static readonly Colour LockedTint = KitPalette.Ink.Shade(0.55f);

    public static SceneObject? Spawn(string id, bool collected, Transform stage)
    {
        var bean = BeanRig.Build(BeanLooks.For(id));
        bean.Transform.Find("Shadow")?.Object.SetActive(false);
        bean.Transform.LocalPosition = new Vector3(0, -230, -300);
        bean.Transform.LocalScale = new Vector3(Scale);
        bean.Transform.LocalRotation = Rotation.Euler(6, 180, 0);
        // Inactive renderers are tinted too, so a part shown later does not appear in full colour.
        if (!collected)
            foreach (var renderer in bean.GetComponentsInChildren<MeshRenderer>(includeInactive: true)) renderer.Tint = LockedTint;
        CoreUtil.SetLayerRecursive(bean, (int)Game.Foundation.Layer.UI);
        stage.Object.Add(bean);
        // A costume goes on just for a collected bean whose stats name one. If that item is not
        // found, Wear gets an empty mesh name.
        if (collected && CharacterManager.GetCharacterStats(id) is { } stats && stats.currentCostumeID.Length > 0)
            Wear(bean, Game.Core.Economy.CosmeticSystem.GetCosmeticItemParams(stats.currentCostumeID)?.meshName ?? "");
        return bean;
    }

    /// <summary>
    /// Does nothing to an object without a BeanRig. The layer is set again after dressing, so that
    /// parts the costume adds are on the UI layer too.
    /// </summary>
    public static void Wear(SceneObject bean, string meshName)
    {
        if (bean.GetComponent<BeanRig>() is not { } rig) return;
        BeanCostumes.Wear(rig, meshName);
        CoreUtil.SetLayerRecursive(bean, (int)Game.Foundation.Layer.UI);
    }
}
