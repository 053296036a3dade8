/*
 * Checks that statues, trophies, chests and the paint bucket match the tables and template paths
 * the game loads them by, and that their meshes are sound and within budget. Rows reads a table as
 * text and the tests pick its columns by position, so moving a column breaks them. Templates are
 * loaded by path, built into scene objects and measured through their MeshRenderer.
 */
using Glooby.Content.Rewards;
using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Modelling;
using Glooby.Engine.Resources;
using Glooby.Engine.Scenes;
using Glooby.Game.Core.Economy;
using Glooby.Game.Core.Economy.ChestSystem;
using Glooby.Game.Core.Progression;
using Glooby.Game.Foundation.Components;

namespace Glooby.Content.Tests.Rewards;

public class RewardModelTests
{
    /// <summary>A prize shows alone or a few at a time, so each may take a few thousand of the frame's triangles.</summary>
    private const int TriangleCeiling = 8_000;

    /// <summary>
    /// xUnit builds a new instance for each test case, so the content is registered before any test
    /// body loads a resource.
    /// </summary>
    public RewardModelTests() => GameContent.Register();

    /// <summary>
    /// Skips the header row and cuts at each comma, so a value containing a comma would shift the
    /// columns after it. The trailing carriage return is trimmed so that the last column compares
    /// cleanly.
    /// </summary>
    private static IEnumerable<string[]> Rows(string table) =>
        ResourceLibrary.LoadText(table)!.Split('\n', StringSplitOptions.RemoveEmptyEntries).Skip(1).Select(l => l.TrimEnd('\r').Split(','));

    /// <summary>
    /// xUnit reads this static list without an instance, so it cannot count on the constructor's
    /// registration; it gathers paths and loads nothing.
    /// </summary>
    public static TheoryData<string> Models()
    {
        var data = new TheoryData<string>();
        foreach (var s in Statues.All) data.Add(s.Path);
        foreach (var t in Trophies.All) data.Add(t.Path);
        foreach (var r in RewardModels.ChestKinds) data.Add(RewardModels.ChestPath(r));
        data.Add(PaintSystem.PaintBucketTemplate);
        return data;
    }

    [Fact]
    public void Every_statue_the_table_names_has_its_town_and_reward_templates()
    {
        // Column 3 holds the template path and column 2, read further down, the tier.
        var paths = Rows(OrnamentSystem.TablePath).Select(c => c[3]).ToList();
        Assert.Equal(18, paths.Count);
        Assert.Equal(paths.Count, paths.Distinct().Count());
        foreach (string path in paths)
        {
            Assert.NotNull(ResourceLibrary.Load<Template>(path));
            var reward = ResourceLibrary.Load<Template>(path + OrnamentSystem.RewardSuffix);
            Assert.NotNull(reward);
            // The chest screen spins the reward about its own origin, so it must sit centred there.
            var mesh = reward.Build().GetComponentInChildren<MeshRenderer>()!;
            var bounds = mesh.WorldBounds!.Value;
            Assert.True(bounds.Center.Length() < 0.05f, $"{path} reward centred, not at {bounds.Center}");
        }
        // The paths were shown to be distinct above, so they can serve as keys. Looking up each
        // modelled statue also fails if the table does not name it, which covers the opposite
        // direction.
        var tiers = Rows(OrnamentSystem.TablePath).ToDictionary(c => c[3], c => c[2]);
        Assert.All(Statues.All, s => Assert.Equal(tiers[s.Path], s.Tier.ToString()));
    }

    [Fact]
    public void Every_trophy_and_tier_metal_the_game_reads_is_there()
    {
        var rows = Rows(TrophyManager.TablePath).ToDictionary(c => c[0], c => c[5]);
        // Both sides are sorted, so order is free, but an id missing from either the table or the
        // models fails.
        Assert.Equal(rows.Keys.Order(), Trophies.All.Select(t => t.Id).Order());
        foreach (var (id, prefab) in rows)
        {
            var trophy = ResourceLibrary.Load<Template>(prefab)!.Build();
            Assert.NotNull(trophy.GetComponent<MeshRenderer>()!.Mesh);
            Assert.Equal(prefab, Trophies.All.Single(t => t.Id == id).Path);
        }
        foreach (var tier in Enum.GetValues<TrophyManager.TrophyData.TrophyState>())
        {
            // The material name is built from the enum member's name, so a new or renamed state
            // needs a material to match. Locked needs one too, but it does not have to shine.
            var metal = ResourceLibrary.Load<Material>("Materials/TrophyTint_" + tier + "_MAT");
            Assert.NotNull(metal);
            if (tier != TrophyManager.TrophyData.TrophyState.Locked) Assert.True(metal.Emission > 0f, $"{tier} shines");
        }
    }

    [Fact]
    public void Chests_open_by_their_lid_and_the_bucket_tints_only_its_paint()
    {
        foreach (var rarity in RewardModels.ChestKinds)
        {
            var chest = ResourceLibrary.Load<Template>(RewardModels.ChestPath(rarity))!.Build();
            // The null-conditional chain turns a missing lid, renderer or mesh into null, so one
            // assertion covers all three.
            Assert.NotNull(chest.Transform.Find(RewardModels.LidChild)?.Object.GetComponent<MeshRenderer>()?.Mesh);
        }
        Assert.Null(ResourceLibrary.Load<Template>(RewardModels.ChestPath(ChestRarities.Locked)));

        var bucket = ResourceLibrary.Load<Template>(PaintSystem.PaintBucketTemplate)!.Build();
        var paint = bucket.GetComponent<PaintBucket>()!.meshRenderer;
        Assert.NotNull(paint);
        // The bucket's renderer field must point at the paint child, because tinting through a
        // renderer on the body would colour the whole bucket.
        Assert.Equal(RewardModels.PaintChild, paint.Object.Name);
        Assert.NotNull(Game.Core.CoreHooks.TintPaintBucket);
    }

    [Theory]
    [MemberData(nameof(Models))]
    public void Every_model_bakes_clean_within_budget(string path)
    {
        var root = ResourceLibrary.Load<Template>(path)!.Build();
        // Gathers meshes from the root and its children, since a chest's lid is a separate object,
        // and the ceiling then applies to their sum. OfType drops objects without a mesh.
        var meshes = root.SelfAndDescendants().Select(o => o.GetComponent<MeshRenderer>()?.Mesh).OfType<Mesh>().ToList();
        Assert.NotEmpty(meshes);
        Assert.True(meshes.Sum(m => m.TriangleCount) is > 0 and <= TriangleCeiling, $"{path}: {meshes.Sum(m => m.TriangleCount)} triangles");
        foreach (var mesh in meshes)
        {
            Assert.All(mesh.Positions, v => Assert.True(float.IsFinite(v.X + v.Y + v.Z), $"{path}: position"));
            // Looser than unit length: a squared length above 0.5 means a length above about 0.71,
            // which rules out collapsed normals.
            Assert.All(mesh.Normals, n => Assert.True(float.IsFinite(n.X + n.Y + n.Z) && n.LengthSquared() > 0.5f, $"{path}: normal"));
        }
    }

    [Fact]
    public void The_statues_stand_on_the_ground_at_a_size_their_town_plinth_holds()
    {
        foreach (var statue in Statues.All)
        {
            var bounds = statue.Build().Bounds;
            Assert.True(bounds.Min.Y is > -0.01f and < 0.01f, $"{statue.Path} stands on the origin, not {bounds.Min.Y}");
            Assert.True(bounds.Size.Y is > 0.8f and < 2.4f, $"{statue.Path} height {bounds.Size.Y}");
            // The wider side decides, so a footprint of 1.2 by 1.8 fails.
            Assert.True(MathF.Max(bounds.Size.X, bounds.Size.Z) < 1.7f, $"{statue.Path} footprint {bounds.Size}");
        }
    }
}
