using System.Numerics;
using Glooby.Content.Beans;
using Glooby.Engine.Resources;
using Glooby.Engine.Scenes;
using Glooby.Game.Core.Characters;

namespace Glooby.Content.Minigames.Space;

/// <summary>
/// Every bean's space-station variant, "&lt;template&gt;_Space", for the space minigames: the bean as
/// usual, with a "Jetpack" point on its back where gear is hung.
/// </summary>
public static class SpaceBeans
{
    public const string Suffix = "_Space";
    public const string JetpackPoint = "Jetpack";

    /// <summary>Registers the variant of every bean look, under the template name the bean table gives it.</summary>
    public static void Register()
    {
        var prefabs = new Dictionary<string, string>(StringComparer.Ordinal);
        if (ResourceLibrary.LoadText(CharacterManager.ParamsPath) is { } table)
            foreach (var line in table.Split('\n').Skip(1))
            {
                var cells = line.TrimEnd('\r').Split(',');
                if (cells.Length > 1 && cells[0].Length > 0 && !cells[0].Contains('#')) prefabs.TryAdd(cells[0], cells[1]);
            }
        foreach (var look in BeanLooks.All) RegisterOne(look.Id, prefabs.GetValueOrDefault(look.Id) ?? "Bean_" + look.Id);
    }

    private static void RegisterOne(string id, string prefab)
    {
        string path = BeanTemplates.PathOf(id, prefab) + Suffix;
        if (ResourceLibrary.Has(path)) return;
        ResourceLibrary.Register(path, new Template(prefab + Suffix, () => Build(id, prefab)));
    }

    public static SceneObject Build(string id, string prefab)
    {
        var bean = BeanTemplates.Build(id, prefab + Suffix);
        var rig = bean.GetComponent<BeanRig>()!;
        var point = new SceneObject(JetpackPoint);
        point.Transform.LocalPosition = Vector3.Zero;
        rig.Point(BeanRig.BackPoint).Add(point);
        return bean;
    }
}
