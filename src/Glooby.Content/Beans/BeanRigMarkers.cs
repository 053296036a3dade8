using System.Numerics;
using Glooby.Content.Beans.Costumes;
using Glooby.Engine.Maths;
using Glooby.Engine.Rendering;
using Glooby.Engine.Scenes;
using Glooby.Game.Minigames.Rig;

namespace Glooby.Content.Beans;

/// <summary>
/// What the game's code looks for on a bean's art: the named points, the shield blink over every
/// painted part, and the ragdoll, which lets the bean's own tumble do the falling.
/// </summary>
public static class BeanRigMarkers
{
    /// <summary>The bright blink of a shielded hit: pale gold, unlit, so it reads on any bean.</summary>
    public static readonly Material SafeHitMaterial = new("Safe hit", ShaderKind.Unlit) { Colour = new Colour(1f, 0.95f, 0.7f) };

    public const float BlinkOnSeconds = 0.07f;
    public const float BlinkOffSeconds = 0.09f;

    public static void Add(BeanRig rig)
    {
        var root = rig.Object;
        Mark(root, NodeLocator.RootNode);
        Mark(rig.Body, NodeLocator.RegularMesh);
        Mark(rig.EyeLeft, NodeLocator.EyeLocator);
        Mark(BeanCostumes.Cosmetics(rig), NodeLocator.Cosmetics);
        Mark(rig.BootLeft, NodeLocator.LeftFoot);
        Mark(rig.BootRight, NodeLocator.RightFoot);
        Mark(rig.Point(BeanRig.HandRightPoint), NodeLocator.RightHand);
        Mark(rig.Point(BeanRig.BackPoint), NodeLocator.Jetpack);
        Mark(rig.Shadow, NodeLocator.Shadow);
        root.AddComponent(new CharacterLocators());

        var painted = root.GetComponentsInChildren<MeshRenderer>(includeInactive: true).Where(r => r.Object != rig.Shadow).ToArray();
        root.AddComponent(new CharacterFlash
        {
            renderersToFlash = painted,
            savedMaterials = [.. painted.Select(r => new MaterialArrayContainer { materials = [r.SharedMaterial] })],
            onSafeHitMaterial = SafeHitMaterial,
            onSafeHitFlashTime = BlinkOnSeconds,
            onSafeHitNormalTime = BlinkOffSeconds,
        });
        root.AddComponent(new CharacterRagdoll { ragdollRigidbodies = [] });
        root.AddComponent(new BeanFall());
    }

    private static void Mark(SceneObject point, NodeLocator id) => point.AddComponent(new CharacterLocatorNotifier { locatorID = id });
}
