using System.Numerics;
using Glooby.Engine.Diagnostics;
using Glooby.Engine.Maths;
using Glooby.Engine.Routines;
using Glooby.Engine.Scenes;
using Glooby.Game.Core.Economy;
using Glooby.Game.Core.Localisation;
using Glooby.Game.Core.Managers;
using Glooby.Game.Core.Save;
using Glooby.Game.Core.UI;
using Glooby.Game.Foundation.Assets;
using Glooby.Game.Hub.Screens;
using Glooby.Game.Services.Tracking;

namespace Glooby.Game.AR.Christmas;

/// <summary>
/// The tree's rig: the catalogue with what the calendar has given, what stands in the room, where the
/// ornaments hang, and the save of it all. The tree itself is the first thing standing.
/// </summary>
public sealed class ARChristmasTree : ARWorldController
{
    public const string OrnamentsKey = "ChristmasOrnaments", DecorationsKey = "ChristmasDecorations", MappedKey = "ChirstmasTreeMapped",
        WorldMapKey = "ChristmasWorldMap", TextureKey = "SaveTexture", PreviewKey = "WorldMapPreview";
    public const string TemplateFolder = "AR/ChristmasDecorations/", PresentsTemplate = "AR/ChristmasPresents";
    public const float RefundShare = 0.75f, SpawnBufferSeconds = 0.5f;

    public List<ChristmasDecoration> decorations = [];
    public readonly List<ChristmasDecoration> currentDecorations = [];
    public Transform[] ornamentPoints = [];
    public Template? placementSFXPrefab;
    public SceneObject? decorationPFX;
    public bool spawnBuffer;
    public bool hasRelocalised;
    public readonly List<int> usedIndexs = [];
    public SceneObject? christmasPresents;
    public Vector3 lastPos;

    protected override string WorldMapName => WorldMapKey;

    public static bool HasWorldMap => SaveHandler.GetBool(MappedKey, false);

    /// <summary>The catalogue read, the calendar's gifts laid over it by row, and the placement sparkle made.</summary>
    public void Init()
    {
        spawnBuffer = false;
        StartRoutine(SpawnBufferRoutine());
        ReadCSV();
        if (placementSFXPrefab is not null)
        {
            decorationPFX = placementSFXPrefab.Instantiate(World, Transform);
            decorationPFX.SetActive(false);
        }
    }

    private IEnumerator<object?> SpawnBufferRoutine()
    {
        yield return Wait.Seconds(SpawnBufferSeconds);
        spawnBuffer = true;
    }

    public void ReadCSV()
    {
        decorations = ChristmasDecorationTable.CreateTempDecorations();
        string saved = SaveHandler.GetString(OrnamentsKey, "");
        if (saved.Length == 0 || ChristmasDecorationTable.FromJson(saved, OrnamentsKey) is not { } flags) return;
        if (flags.Count > decorations.Count) Log.Warning("The saved ornaments list is longer than the catalogue; the extra rows are ignored");
        for (int i = 0; i < Math.Min(flags.Count, decorations.Count); i++)
        {
            decorations[i].ornamentClaimed = flags[i].ornamentClaimed;
            decorations[i].ornamentUsed = flags[i].ornamentUsed;
        }
    }

    public ChristmasDecoration? Tree => currentDecorations.Count > 0 ? currentDecorations[0] : null;

    /// <summary>
    /// Buys and places a catalogue entry. An ornament with no free point left is refused before anything
    /// is charged. Returns whether it was placed.
    /// </summary>
    public bool SpawnDecoration(ChristmasDecoration entry)
    {
        int index = 0;
        if (entry.isOrnament)
        {
            if (!TryPickOrnamentPoint(entry, out index))
            {
                Log.Warning("No free point on the tree for " + entry.name);
                World.Audio.Play("UI_Fail");
                return false;
            }
        }
        int tokens = Inventory.CurrentTokenAmount;
        if (tokens < entry.cost)
        {
            ManagersMaster.UIMaster.UIWindowPopup.PopupOrQueue(new PopupMessageBase.PopupInfo(LocManager.Translate("generic_insufficient_tokens", true), null,
                LocManager.Translate("generic_insufficient_tokens_message", true), LocManager.Translate("generic_ok", true), PopupWindowContainer.PopupIDs.Default, "", () => { }, null));
            World.Audio.Play("UI_Fail");
            return false;
        }
        ManagersMaster.LiveUIMaster?.UICurrency.UpdateTokenDisplay(tokens - entry.cost, tokens);
        Inventory.Currencies.Subtract(Inventory.CurrencyTypes.Tokens, entry.cost);
        AnalyticEvents.SendTransactionEvent("CristmasTreeSpawnDecoration", [TransactionItem.FromCurrency(Inventory.CurrencyTypes.Tokens, entry.cost, 1)],
            [new TransactionItem { name = "DECORATION", type = entry.name }], null);
        if (entry.isOrnament)
        {
            entry.ornamentIndex = index;
            foreach (var d in decorations) if (d.path == entry.path) d.ornamentUsed = true;
            AddDecoration(entry, ornamentPoints[index].Position);
        }
        else if (Tree is { GO: { } tree })
        {
            var t = tree.Transform.Position;
            var toCamera = GetCameraPosition() - t;
            var unit = toCamera.Length() <= NoDirection ? Vector3.Zero : Vector3.Normalize(toCamera);
            AddDecoration(entry, new Vector3(t.X + unit.X, t.Y, t.Z + unit.Z));
        }
        World.Audio.Play("UI_PaintImpact");
        return true;
    }

    /// <summary>The star takes the last point; any other ornament a random free one below it, when there is one.</summary>
    private bool TryPickOrnamentPoint(ChristmasDecoration entry, out int index)
    {
        index = 0;
        if (ornamentPoints.Length == 0) return false;
        if (entry.IsStar)
        {
            index = ornamentPoints.Length - 1;
            return true;
        }
        UpdateUsedPoints();
        var free = Enumerable.Range(0, ornamentPoints.Length - 1).Where(i => !usedIndexs.Contains(i)).ToList();
        if (free.Count == 0) return false;
        index = free[World.Random.Range(0, free.Count)];
        return true;
    }

    public ChristmasDecoration AddDecoration(ChristmasDecoration entry, Vector3 position)
    {
        var record = new ChristmasDecoration
        {
            name = entry.name,
            path = entry.path,
            spritePath = entry.spritePath,
            isOrnament = entry.isOrnament,
            ornamentIndex = entry.ornamentIndex,
            cost = entry.cost,
            position = ChristmasDecoration.SavedPosition.From(position),
        };
        if (GameObjectManager.GetPrefab(TemplateFolder + entry.path) is { } template)
        {
            var o = template.Instantiate(World);
            o.Transform.Position = position;
            o.Transform.Rotation = GetLookAtRotation(position);
            record.GO = o;
            record.yRotation = Rotation.ToEuler(o.Transform.Rotation).Y;
        }
        currentDecorations.Add(record);
        if (currentDecorations.Count == 1 && record.GO is { } tree)
        {
            GetOrnamentPoints(tree);
            if (GameObjectManager.GetPrefab(PresentsTemplate) is { } presents)
            {
                christmasPresents = presents.Instantiate(World);
                christmasPresents.Transform.Position = position;
                // Turned with the tree, so the presents lie on the side the player sees.
                christmasPresents.Transform.Rotation = GetLookAtRotation(position);
            }
        }
        PlayPlacementPFX(position);
        return record;
    }

    public Quaternion GetLookAtRotation(Vector3 decorationPosition) => FacingCamera(decorationPosition);

    public void GetOrnamentPoints(SceneObject treeGO) =>
        ornamentPoints = treeGO.GetComponentInChildren<ChristmasTreePointHandler>()?.ornamentPoints ?? [];

    public void PlayPlacementPFX(Vector3 position)
    {
        if (decorationPFX is null) return;
        decorationPFX.Transform.Position = position;
        decorationPFX.SetActive(false);
        decorationPFX.SetActive(true);
    }

    /// <summary>The points in use: every standing thing's index, so the tree (and every bought decoration) keeps point 0.</summary>
    public void UpdateUsedPoints()
    {
        usedIndexs.Clear();
        foreach (var d in currentDecorations) usedIndexs.Add(d.ornamentIndex);
    }

    /// <summary>The nearest free point to a spot on the tree, or none when every point is in use.</summary>
    public Vector3? GetNearestOrnamentPoint(Vector3 sourcePoint, out int index)
    {
        index = 0;
        Vector3? best = null;
        float bestDistance = float.MaxValue;
        for (int i = 0; i < ornamentPoints.Length; i++)
        {
            if (usedIndexs.Contains(i)) continue;
            float d = Vector3.Distance(ornamentPoints[i].Position, sourcePoint);
            if (d < bestDistance) { bestDistance = d; best = ornamentPoints[i].Position; index = i; }
        }
        return best;
    }

    /// <summary>
    /// The floor point under the pointer: where its ray meets the level of the placement point. A ray
    /// that never comes down to the floor keeps the last point found.
    /// </summary>
    public Vector3 GetARHitTestPosition(Ray ray)
    {
        float floor = GetPlacementLocation().Y;
        if (ray.Direction.Y < -NoDirection)
        {
            float t = (floor - ray.Origin.Y) / ray.Direction.Y;
            if (t > 0f) lastPos = ray.Origin + ray.Direction * t;
        }
        return lastPos;
    }

    public ChristmasDecoration? StandingFor(SceneObject o) => currentDecorations.FirstOrDefault(d => d.GO == o);

    /// <summary>Writes the room's layout and the ornaments' flags; only a tree that was really placed is saved.</summary>
    public void Save()
    {
        if (!hasRelocalised) return;
        foreach (var d in currentDecorations)
        {
            if (!d.GO.IsAlive()) continue;
            d.position = ChristmasDecoration.SavedPosition.From(d.GO.Transform.Position);
            d.yRotation = Rotation.ToEuler(d.GO.Transform.Rotation).Y;
        }
        SaveHandler.SetString(DecorationsKey, ChristmasDecorationTable.ToJson(currentDecorations, pretty: true));
        SaveHandler.SetBool(MappedKey, true);
        SaveHandler.SetString(OrnamentsKey, ChristmasDecorationTable.ToJson(decorations, pretty: false));
        arCameraManager.SaveWorldMap(WorldMapKey);
        SaveHandler.Flush(false);
    }

    /// <summary>For the camera layer once it recognises the room: the saved layout stands again.</summary>
    public void SpawnDecorationsRelocalized()
    {
        if (ChristmasDecorationTable.FromJson(SaveHandler.GetString(DecorationsKey, ""), DecorationsKey) is not { } saved) return;
        currentDecorations.Clear();
        foreach (var d in saved)
        {
            if (GameObjectManager.GetPrefab(TemplateFolder + d.path) is not { } template) continue;
            var o = template.Instantiate(World);
            o.Transform.Position = d.position.ToVector();
            o.Transform.Rotation = Rotation.Euler(0, d.yRotation, 0);
            d.GO = o;
            currentDecorations.Add(d);
        }
        if (currentDecorations.Count > 0 && currentDecorations[0].GO is { } tree) GetOrnamentPoints(tree);
        hasRelocalised = true;
        UpdateUsedPoints();
    }

    /// <summary>Every ornament comes off (and stays won); the saved tree and room map are forgotten.</summary>
    public void RestartTree()
    {
        foreach (var d in decorations) d.ornamentUsed = false;
        SaveHandler.SetString(OrnamentsKey, ChristmasDecorationTable.ToJson(decorations, pretty: false));
        SaveHandler.DeleteKey(MappedKey);
        SaveHandler.DeleteKey(DecorationsKey);
        SaveHandler.DeleteKey(WorldMapKey);
        RemoveDecorations();
    }

    public void RemoveDecorations()
    {
        foreach (var d in currentDecorations) if (d.GO.IsAlive()) World.Destroy(d.GO);
        currentDecorations.Clear();
        if (christmasPresents.IsAlive()) World.Destroy(christmasPresents);
        christmasPresents = null;
    }

    public void RemoveDecoration(ChristmasDecoration decoration)
    {
        if (!currentDecorations.Remove(decoration))
        {
            Log.Error("Theres no matching decoration in Current Decorations");
            return;
        }
        if (decoration.GO.IsAlive()) World.Destroy(decoration.GO);
        UpdateUsedPoints();
    }

    /// <summary>Three quarters of the price back, halves to the even.</summary>
    public static int Refund(int cost) => (int)Math.Round(cost * RefundShare, MidpointRounding.ToEven);

    protected override void OnQuit() => Save();
}
