using Glooby.Engine.Scenes;
using Glooby.Game.Core.Characters;

namespace Glooby.Game.Hub.Map;

/// <summary>Beans about their day on a town's streets: one at each spot, never the ones the buildings give.</summary>
public sealed class MapCharacterPopulator : Component
{
    public List<Transform> positions = [];
    public readonly List<SceneObject> spawnedCharacters = [];
    public readonly List<string> spawnedCharacterIds = [];

    /// <summary>The town's own dice, so that who strolls about never shifts the rounds' random course.</summary>
    private readonly Engine.Maths.GameRandom random = new(PopulationSeed);
    private const int PopulationSeed = 1234;

    public void Populate(bool locked, List<string> forbiddenCharacterIds)
    {
        DePopulate();
        var candidates = CharacterManager.GetAllCharacterParams(forbiddenCharacterIds).Select(p => p.id).ToList();
        foreach (var spot in positions)
        {
            if (candidates.Count == 0) break;
            int pick = candidates.Count == 1 ? 0 : random.Range(0, candidates.Count);
            string id = candidates[pick];
            candidates.RemoveAt(pick);
            SpawnCharacterAtPosition(id, spot);
        }
    }

    public void SpawnCharacterAtPosition(string characterId, Transform parent)
    {
        if (CharacterManager.CreateCharacter(characterId, parent) is not { } bean) return;
        bean.Transform.LocalPosition = System.Numerics.Vector3.Zero;
        bean.AddComponent(new MapBeanStroll { seed = spawnedCharacters.Count * 7 + characterId.Length });
        spawnedCharacters.Add(bean);
        spawnedCharacterIds.Add(characterId);
    }

    public void DePopulate()
    {
        foreach (var bean in spawnedCharacters) bean.World?.DestroyImmediate(bean);
        spawnedCharacters.Clear();
        spawnedCharacterIds.Clear();
    }

    /// <summary>A town that unlocks while shown keeps the same beans at the same spots, now in colour.</summary>
    public void Unlock()
    {
        var ids = spawnedCharacterIds.ToList();
        DePopulate();
        for (int i = 0; i < ids.Count && i < positions.Count; i++) SpawnCharacterAtPosition(ids[i], positions[i]);
    }

    public void SetShown(bool shown)
    {
        foreach (var bean in spawnedCharacters) bean.SetActive(shown);
    }
}
