using Glooby.Content.Beans.Costumes;
using Glooby.Engine.Resources;
using Glooby.Engine.Scenes;
using Glooby.Game.Core.Characters;

namespace Glooby.Content.Beans;

/// <summary>
/// The template of every bean, where the game looks for it: "Characters/Prefabs/&lt;id&gt;/&lt;prefab&gt;".
/// Each is the rig in the bean's look with its own costumes hung under "Cosmetics", all switched off,
/// and the markers the game's code finds its points, blink and ragdoll by.
/// </summary>
public static class BeanTemplates
{
    public const string CharacterTable = CharacterManager.ParamsPath;
    public const string CostumeTable = "Design/CSV/CosmeticItems";

    /// <summary>Registers one template per bean look. Reads the bean table for the template names, if it is registered.</summary>
    public static void Register()
    {
        var prefabs = Rows(CharacterTable).Where(r => r.Length > 1).ToDictionary(r => r[0], r => r[1], StringComparer.Ordinal);
        foreach (var look in BeanLooks.All)
        {
            string prefab = prefabs.GetValueOrDefault(look.Id) ?? "Bean_" + look.Id;
            string id = look.Id;
            ResourceLibrary.Register(PathOf(id, prefab), new Template(prefab, () => Build(id, prefab)));
        }
    }

    public static string PathOf(string id, string prefab) => CharacterManager.PrefabFolder + id + "/" + prefab;

    /// <summary>
    /// A bare rig for each look under its name, wherever nothing stands there yet, so a minigame registered
    /// without the rest of the game still finds its beans; <paramref name="alsoEach"/> adds what the game
    /// itself needs per look.
    /// </summary>
    public static void RegisterBareRigs(Action<BeanLook>? alsoEach = null)
    {
        foreach (var look in BeanLooks.All)
        {
            string path = CharacterManager.PrefabFolder + look.Name + "/Bean_" + look.Name;
            if (!ResourceLibrary.Has(path)) ResourceLibrary.Register(path, new Template(look.Name, () => BeanRig.Build(look)));
            alsoEach?.Invoke(look);
        }
    }

    /// <summary>A detached bean dressed with, but not wearing, the costumes the costume table gives it.</summary>
    public static SceneObject Build(string id, string? name = null)
    {
        var bean = BeanRig.Build(BeanLooks.For(id), name);
        var rig = bean.GetComponent<BeanRig>()!;
        BeanCostumes.Cosmetics(rig);
        foreach (var meshName in CostumesOf(id)) BeanCostumes.Dress(rig, meshName);
        BeanMinigameDress.Add(rig);
        BeanRigMarkers.Add(rig);
        return bean;
    }

    /// <summary>The mesh names of a bean's costumes, in table order.</summary>
    public static IEnumerable<string> CostumesOf(string id) =>
        Rows(CostumeTable).Where(r => r.Length > 2 && r[2] == id && BeanCostumes.Has(r[1])).Select(r => r[1]).Distinct();

    /// <summary>The data lines of a registered table as cells, header and commented lines left out.</summary>
    private static IEnumerable<string[]> Rows(string table)
    {
        string? text = ResourceLibrary.LoadText(table);
        if (text is null) yield break;
        foreach (var line in text.Split('\n').Skip(1))
        {
            var cells = line.TrimEnd('\r').Split(',');
            if (cells.Length == 0 || cells[0].Length == 0 || cells[0].Contains('#')) continue;
            yield return cells;
        }
    }
}
