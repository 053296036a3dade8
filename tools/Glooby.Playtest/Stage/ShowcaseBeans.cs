/*
 * Builds one ragdoll bean per cast entry, stands it on the lawn facing its given yaw, aims it at
 * the caller's point and returns the beans in cast order.
 */
using System.Numerics;
using Glooby.Content.Beans;
using Glooby.Engine.Maths;
using Glooby.Engine.Scenes;

namespace Glooby.Playtest.Stage;

/// <summary>Three beans idling on the lawn in front of the cottage, each a different kind.</summary>
internal static class ShowcaseBeans
{
    /// <summary>
    /// Yaw is in degrees about y, and y stays 0 because the lawn's collider tops out there.
    /// </summary>
    public static readonly (string Id, Vector3 At, float Yaw)[] Cast =
    [
        ("Wobbin", new Vector3(-2.1f, 0, 2.3f), 200f),
        ("Pimbly", new Vector3(0.3f, 0, 1.5f), 178f),
        ("Tazzle", new Vector3(2.4f, 0, 2.5f), 158f),
    ];

    public static List<SceneObject> Build(World world, Vector3 lookAt)
    {
        var beans = new List<SceneObject>();
        foreach (var (id, at, yaw) in Cast)
        {
            var bean = BeanRig.Build(BeanLooks.For(id));
            bean.Name = id;
            bean.Transform.Position = at;
            bean.Transform.Rotation = Rotation.Euler(0, yaw, 0);
            bean.AddComponent(new BeanRagdoll());
            world.Add(bean);
            // A rig without an animator is still added and returned, only without a look target.
            if (bean.GetComponent<BeanAnimator>() is { } animator) animator.LookTarget = lookAt;
            beans.Add(bean);
        }
        return beans;
    }
}
