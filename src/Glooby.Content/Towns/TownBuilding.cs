using Glooby.Content.Towns.Kit;
using Glooby.Engine.Rendering.Modelling;
using Glooby.Game.Core;

namespace Glooby.Content.Towns;

/// <summary>
/// One building of a town's catalogue: its id (the key the town tables use), its town and kind, and the
/// design its three forms are made from. Art names are what the tables' art cells hold, under "Buildings/".
/// </summary>
public sealed class TownBuilding(string id, MapType town, BuildingKind kind, Func<TownPalette, BuildingParts> design)
{
    public string Id { get; } = id;
    public MapType Town { get; } = town;
    public BuildingKind Kind { get; } = kind;

    /// <summary>Always built from the start (the hospital and the station): such rows are autoBuild.</summary>
    public bool AlwaysBuilt => Kind is BuildingKind.Station or BuildingKind.Hospital;

    public string ArtName(BuildingForm form) => form switch
    {
        BuildingForm.Ruined => Id + "_ruined",
        BuildingForm.Repairing => Id + "_repairing",
        _ => Id + "_built",
    };

    public BuildingParts Parts() => design(TownPalette.For(Town));

    /// <summary>The model of one form, standing on the origin with its door toward +z.</summary>
    public Shape Build(BuildingForm form) => BuildingForms.Make(Parts(), TownPalette.For(Town), form, StableSeed(Id));

    public override string ToString() => Id;

    /// <summary>A seed from the id that stays the same from run to run, unlike the string hash.</summary>
    internal static int StableSeed(string text)
    {
        uint hash = 2166136261u;
        foreach (char c in text) hash = (hash ^ c) * 16777619u;
        return (int)(hash & 0x7FFFFFFF);
    }
}
