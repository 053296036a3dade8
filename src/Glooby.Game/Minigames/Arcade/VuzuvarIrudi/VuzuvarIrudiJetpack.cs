/*
 * Shows thrust and fuel as particle flames and sound, driven from the round's frame update.
 * UpdateJetpackFuelLevel chooses which flame array is active, and ToggleThruster decides whether
 * it emits. The two share activeEmissionModules and isThrusting, so they can be called in either
 * order and the flame still matches both.
 */
using Glooby.Engine.Particles;
using Glooby.Engine.Scenes;

namespace Glooby.Game.Minigames.Arcade.VuzuvarIrudi;

/// <summary>
/// The jetpack on the bean's back: a puff when thrust starts, and a flame that shrinks with the fuel
/// (full, medium and low flames are separate effects), burning only while the player thrusts.
/// </summary>
public sealed class VuzuvarIrudiJetpack : Component
{
    public enum FuelState { Empty = 0, Low = 1, Medium = 2, Full = 3 }

    public ParticleSystem[] initialThrustPfx = [];
    public float mediumFuelMin = 0.25f;
    public float fullFuelMin = 0.75f;
    public ParticleSystem[] lowFuelPfx = [];
    public ParticleSystem[] mediumFuelPfx = [];
    public ParticleSystem[] fullFuelPfx = [];
    public ParticleSystem[] activeEmissionModules = [];
    public FuelState currentFuelState = FuelState.Empty;
    public bool isThrusting;

    protected override void OnEnable() => SwitchAllOff();

    protected override void OnDisable() => SwitchAllOff();

    private void SwitchAllOff()
    {
        EnablePfxArrayEmission(lowFuelPfx, false);
        EnablePfxArrayEmission(mediumFuelPfx, false);
        EnablePfxArrayEmission(fullFuelPfx, false);
    }

    /// <summary>
    /// Acts only when the level changes. The old flame is cut before the new one takes its place,
    /// and the new one emits only if thrust is already on; Empty has no flame, so the active array
    /// becomes empty.
    /// </summary>
    public void UpdateJetpackFuelLevel(float normalized)
    {
        var level = DetermineFuelState(normalized);
        if (level == currentFuelState) return;
        currentFuelState = level;
        EnablePfxArrayEmission(activeEmissionModules, false);
        activeEmissionModules = GetParticleSystemArrayForFuelState(level) ?? [];
        EnablePfxArrayEmission(activeEmissionModules, isThrusting);
    }

    public void ToggleThruster(bool on)
    {
        // Callers may repeat the same value; this return keeps the puff and the start and stop
        // sounds to real changes.
        if (on == isThrusting) return;
        isThrusting = on;
        var audio = World.Audio;
        if (on)
        {
            foreach (var p in initialThrustPfx) p.Play();
            audio.Play("Laser_Jet_Start");
            audio.Play("Laser_Jet_Lp");
        }
        else
        {
            audio.Stop("Laser_Jet_Lp");
            audio.Play("Laser_Jet_Stop");
        }
        EnablePfxArrayEmission(activeEmissionModules, isThrusting);
    }

    /// <summary>
    /// Tests run from the highest threshold down, and each minimum is inclusive. With the defaults,
    /// 0.75 gives Full, 0.5 Medium, 0.1 Low and 0 Empty.
    /// </summary>
    public FuelState DetermineFuelState(float normalized) =>
        normalized >= fullFuelMin ? FuelState.Full
        : normalized >= mediumFuelMin ? FuelState.Medium
        : normalized > 0f ? FuelState.Low
        : FuelState.Empty;

    public ParticleSystem[]? GetParticleSystemArrayForFuelState(FuelState state) => state switch
    {
        FuelState.Low => lowFuelPfx,
        FuelState.Medium => mediumFuelPfx,
        FuelState.Full => fullFuelPfx,
        _ => null,
    };

    public static void EnablePfxArrayEmission(ParticleSystem[] systems, bool on)
    {
        foreach (var p in systems)
        {
            p.EmissionEnabled = on;
            if (on && !p.IsPlaying) p.Play();
        }
    }
}
