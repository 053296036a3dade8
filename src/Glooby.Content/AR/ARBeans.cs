/*
 * Registers a room version of each bean look with the resource library and builds the animator
 * controller those versions share. Register works out each look's prefab name and stores a
 * factory; when the factory runs, Build takes the ordinary bean and adds an ARCharacterConfig and
 * an ARBeanEntrance. The entrance component compares the running controller with RoomController,
 * so that one shared instance also marks a bean that has switched to its room moves.
 */
using Glooby.Content.Beans;
using Glooby.Engine.Animation;
using Glooby.Engine.Resources;
using Glooby.Engine.Scenes;
using Glooby.Game.AR.Beans;
using Glooby.Game.Core.Characters;

namespace Glooby.Content.AR;

/// <summary>
/// Each bean as it stands in the room: the ordinary bean with its room setup, which swaps in the room
/// moves: a bouncy entrance, then four poses to choose from.
/// </summary>
public static class ARBeans
{
    public const string Entrance = "Entrance";
    public const int PoseCount = 4;
    /// <summary>
    /// BuildController indexes this array while the static members initialise, so it must stay
    /// above RoomController and hold at least PoseCount clips.
    /// </summary>
    public static readonly Clip[] PoseClips = [BeanClips.WaveClip, BeanClips.CheerClip, BeanClips.SpinClip, BeanClips.DizzyClip];

    public static void Register()
    {
        var prefabs = new Dictionary<string, string>(StringComparer.Ordinal);
        // The first line is skipped, as are rows whose id is empty or contains '#'; for a repeated
        // id the last row wins. A missing table reads as empty text, and each look then falls back
        // to "Bean_" plus its id.
        foreach (var line in (ResourceLibrary.LoadText(BeanTemplates.CharacterTable) ?? "").Split('\n').Skip(1))
        {
            var cells = line.TrimEnd('\r').Split(',');
            if (cells.Length > 1 && cells[0].Length > 0 && !cells[0].Contains('#')) prefabs[cells[0]] = cells[1];
        }
        foreach (var look in BeanLooks.All)
        {
            string id = look.Id;
            string prefab = prefabs.GetValueOrDefault(id) ?? "Bean_" + id;
            ResourceLibrary.Register(BeanTemplates.PathOf(id, prefab) + UIARCharacterPlace.RoomVariantSuffix, new Template(prefab + "_AR", () => Build(id, prefab)));
        }
    }

    private static SceneObject Build(string id, string prefab)
    {
        var bean = BeanTemplates.Build(id, prefab);
        var animator = bean.GetComponent<Animator>()!;
        bean.AddComponent(new ARCharacterConfig { shadowLocatorJoint = bean.Transform, animsToSwap = [(animator, RoomController)] });
        bean.AddComponent(new ARBeanEntrance());
        return bean;
    }

    /// <summary>The entrance plays first and gives way to idle; with "Pose" set, "Pose_Select" picks a pose, which repeats.</summary>
    public static AnimatorController RoomController { get; } = BuildController();

    private static AnimatorController BuildController()
    {
        var c = new AnimatorController("BeanInTheRoom").Bool(ARCharacterPlace.PoseBool).Float(ARCharacterPlace.PoseFloat);
        foreach (var gesture in BeanClips.Gestures) c.Trigger(gesture);
        var layer = c.BaseLayer;
        var entrance = layer.AddState(Entrance, BeanClips.HopClip);
        var idle = layer.AddState(BeanClips.Idle, BeanClips.IdleClip);
        layer.DefaultState = entrance;
        entrance.To(idle).AtExitTime(1f).Fade(0.15f);
        for (int i = 0; i < PoseCount; i++)
        {
            var pose = layer.AddState("Pose_" + i, PoseClips[i]);
            // Each pose owns the window half a unit either side of its number, so a float of 2
            // lies between 1.5 and 2.5 and picks only Pose_2.
            layer.FromAny(pose).When(ARCharacterPlace.PoseBool).When(ARCharacterPlace.PoseFloat, ConditionMode.Greater, i - 0.5f)
                .When(ARCharacterPlace.PoseFloat, ConditionMode.Less, i + 0.5f).Fade(0.15f);
            pose.To(pose).AtExitTime(1f).Fade(0.2f).AllowSelf();
        }
        return c;
    }
}
