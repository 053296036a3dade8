/*
 * Checks the sound library on the flight's behalf: each name listed here must have an entry, and
 * the ring chime must step through variants that render.
 */
using Glooby.Content.Sounds;

namespace Glooby.Content.Tests.Minigames.RuvuderorAravid;

public class FlightSoundTests
{
    [Theory]
    [InlineData("Aero_Plane_Idle_Lp")]
    [InlineData("Aero_Ambience_Lp")]
    [InlineData("Aero_Plane_PitchUp")]
    [InlineData("Aero_Tap")]
    [InlineData("Aero_Tap_Off")]
    [InlineData("Aero_Ring")]
    [InlineData("Aero_Impact")]
    [InlineData("Aero_Impact_LargeBird")]
    [InlineData("Aero_Impact_PooBomb")]
    [InlineData("Aero_Seagull_Poop")]
    [InlineData("Aero_Seagull_PooSplat")]
    [InlineData("Aero_PlaneBy")]
    [InlineData("UI_Warning")]
    [InlineData("Music_Aero")]
    [InlineData("Music_Aero_HiPitch")]
    public void Every_sound_the_flight_names_has_a_recipe(string name) => Assert.Contains(name, SoundLibrary.Names);

    [Fact]
    public void The_ring_chime_climbs_a_step_per_ring_and_every_step_renders()
    {
        // Single fails on a missing name and on a duplicate one.
        var ring = SoundLibrary.Items.Single(i => i.Name == "Aero_Ring");
        Assert.Equal(Engine.Audio.VariantMode.Sequence, ring.Mode);
        // One variant is expected per entry in RingSteps, so the two must change together.
        Assert.Equal(Glooby.Content.Sounds.RuvuderorAravid.AeroSounds.RingSteps.Length, ring.Variants.Count);
        // Calling a variant renders it, so a step that throws or yields no samples fails here.
        foreach (var variant in ring.Variants) Assert.True(variant().Samples.Length > 0);
    }
}
