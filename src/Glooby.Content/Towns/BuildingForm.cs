namespace Glooby.Content.Towns;

/// <summary>The three looks of every building: fallen down, wrapped in scaffolding, and finished.</summary>
public enum BuildingForm
{
    Ruined,
    Repairing,
    Built,
}
